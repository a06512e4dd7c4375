namespace Game.GameConfig;

/// <summary>The store of remote values: this run's and the built-in ones first, then those kept from earlier runs.</summary>
public sealed class ConfigDictionary
{
    /// <summary>Built-in remote values. They outrank both the configuration table and what earlier runs fetched.</summary>
    public List<Config> defaultConfigs = [];

    private Dictionary<string, Config>? configDict;

    private Dictionary<string, Config> Index =>
        configDict ??= defaultConfigs.DistinctBy(entry => entry.key).ToDictionary(entry => entry.key);

    public bool HasConfig(string key) => Find(key) is not null;

    public string GetString(string key, string defaultValue = "") => Find(key) ?? defaultValue;

    public int GetInt(string key, int defaultValue = 0) => Find(key) is { } text ? ConfigText.ToInt(text) : defaultValue;

    public long GetLong(string key, long defaultValue = 0) => Find(key) is { } text ? ConfigText.ToLong(text) : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => Find(key) is { } text ? ConfigText.ToFloat(text) : defaultValue;

    public bool GetBool(string key, bool defaultValue = false) => Find(key) is { } text ? ConfigText.ToBool(text) : defaultValue;

    public void SetValue(string key, string value)
    {
        Index[key] = new Config(key, value);
        Prefs.SetString(key, value);
        Log.Info($"SET CONFIG {key}:{value}");
    }

    /// <summary>Drops this run's and the kept value, so that the shipped one holds.</summary>
    public void Forget(string key)
    {
        Index.Remove(key);
        Prefs.Delete(key);
    }

    internal string? Find(string key)
    {
        if (Index.TryGetValue(key, out var entry))
        {
            return entry.value;
        }

        return Prefs.Has(key) ? Prefs.GetString(key) : null;
    }

    public readonly record struct Config(string key, string value);
}
