/*
 * Runs one background job from OnStarted that fetches, activates and then applies the remote
 * values. The entry named by GameConfigKey goes to GameConfigDataHandler; the others are checked
 * against the ConfigTable and stored or refused. A ServiceException while fetching or activating
 * does not stop the job, so isReady and onReady still follow.
 */
using Game.GameConfig;
using Platform;

namespace Service;

/// <summary>Fetches the remote settings once a run, alongside start-up, and stores those that the Config table knows.</summary>
public sealed class RemoteConfigService : ServiceSO
{
    private const string GameConfigKey = "Config";

    private static readonly TimeSpan FetchTimeout = TimeSpan.FromMinutes(1);

    public event Action? onReady;

    public bool isReady { get; private set; }

    public override Job OnCreated()
    {
        isReady = false;
        return Job.Completed;
    }

    public override Job OnStarted()
    {
        GetDataAndActive().Forget();
        return Job.Completed;
    }

    public override Job OnDestroyed() => Job.Completed;

    private async Job GetDataAndActive()
    {
        try
        {
            await Outside.RemoteSettings.Configure(FetchTimeout, minimumFetchInterval: TimeSpan.Zero);
            await Outside.RemoteSettings.Fetch(cacheExpiration: TimeSpan.Zero);
        }
        catch (ServiceException error)
        {
            Log.Warning($"REMOTE failed  {error.Message}");
        }
        // Stands outside the try so that it also runs after a failed fetch, with whatever values
        // can still be activated.
        await FetchComplete();
    }

    private async Job FetchComplete()
    {
        Log.Info("REMOTE Fetching data  ");
        var values = await ActiveValues();
        // Taken out of the dictionary so that the loop below does not treat it as a single
        // setting.
        if (values.Remove(GameConfigKey, out var gameConfig))
        {
            GameConfigDataHandler.ApplyData(gameConfig);
        }

        Log.Info("LOAD REMOTE");
        var table = ServiceHandler.GetService<DatabaseService>().ConfigTable;
        var configs = RemoteConfigDataHandler.GetConfig().configs;
        foreach (var (key, value) in values)
        {
            // The shipped value is what the remote one is checked against, so a key without one is
            // skipped.
            if (table.Get(key)?.value is not { } shipped)
            {
                continue;
            }
            if (SettingForm.Fits(key, value, shipped))
            {
                configs.SetValue(key, value);
            }
            else
            {
                // Nor does a value kept from an earlier fetch stand any longer: the service meant this one.
                ConfigValue.Refuse(key, value, shipped);
                configs.Forget(key);
            }
        }
        // Set before the event, so listeners see it as true. Whoever subscribes later must check
        // it, as the event is not raised again.
        isReady = true;
        onReady?.Invoke();
    }

    private static async Job<Dictionary<string, string>> ActiveValues()
    {
        try
        {
            await Outside.RemoteSettings.Activate();
            // Empty values are dropped here, so their keys are neither set nor forgotten.
            return Outside.RemoteSettings.AllValues.Where(entry => entry.Value != "").ToDictionary();
        }
        catch (ServiceException)
        {
            return [];
        }
    }
}
