using Newtonsoft.Json;

namespace Game.GameConfig;

/// <summary>Holds the game configuration: the built-in asset until a remote document replaces it.</summary>
public static class GameConfigDataHandler
{
    public const string ResourceName = "GameConfig_Production";

    private static readonly PerHost<State> state = new(() => new State());

    public delegate void OnUpdate(Config config);

    public static event OnUpdate? onUpdate
    {
        add => state.Value.onUpdate += value;
        remove => state.Value.onUpdate -= value;
    }

    /// <summary>The current configuration, or null when the built-in asset is missing.</summary>
    public static async Job<Config?> GetConfig()
    {
        var held = state.Value;
        if (held.configData is null && Assets.Contains(ResourceName))
        {
            var builtIn = await Assets.LoadAsync<Config>(ResourceName);
            held.configData ??= builtIn;
        }

        return held.configData;
    }

    /// <summary>Replaces the configuration by a JSON document. A malformed one is logged and changes nothing.</summary>
    public static void ApplyData(string data) => Replace(data).Forget();

    private static async Job Replace(string data)
    {
        if (await GetConfig() is not { } held || Parse(data) is not { } fetched)
        {
            return;
        }

        fetched.FillGapsFrom(held);
        state.Value.configData = fetched;
        state.Value.onUpdate?.Invoke(fetched);
    }

    private static Config? Parse(string data)
    {
        try
        {
            return JsonConvert.DeserializeObject<Config>(data);
        }
        catch (JsonException error)
        {
            Log.Warning($"The remote \"Config\" is malformed: {error.Message}", always: true);
            return null;
        }
    }

    private sealed class State
    {
        public Config? configData;
        public OnUpdate? onUpdate;
    }
}
