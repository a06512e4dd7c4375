using Game.AssetLoader;

namespace Game;

/// <summary>The islands of the adventure, in island order: each with its title and the picture of its keys.</summary>
public sealed class WorldData
{
    public World[] worlds = [];

    public int TotalWorld => worlds.Length;

    /// <exception cref="IndexOutOfRangeException">No island has this number.</exception>
    public World Get(int world) => worlds[world];

    public sealed class World
    {
        /// <summary>The key that the island's zones hide.</summary>
        public required Sprite itemSrite;

        public required string title;
    }
}

/// <summary>Loads the island list once a run; a failed load is tried again on the next call.</summary>
public static class WorldDataHandler
{
    public const string Address = "WorldData";

    private static readonly PerHost<WorldData?> config = new();

    public static async Job<WorldData> GetConfig()
    {
        if (config.Value is { } cached)
        {
            return cached;
        }

        var loaded = await new AddressableAssetLoader().LoadAsync<WorldData>(Address)
            ?? throw new AssetException($"There is no \"{Address}\".");
        config.Value = loaded;
        return loaded;
    }

    /// <summary>The island of the running level, or the first one at home.</summary>
    public static int RunningWorld => Controller.Playing?.Session.World ?? 0;
}
