/*
 * Keeps a separate dictionary for each value type, so one key can hold both an int and a string.
 * The setters store the value and then save the record, while a direct write to a dictionary saves
 * nothing.
 */
namespace DataManagement;

/// <summary>Small named flags and counters that have no record of their own. Every write saves.</summary>
public sealed class PropertyData : SaveData
{
    public Dictionary<string, int> IntValues = [];
    public Dictionary<string, float> FloatValues = [];
    public Dictionary<string, string> StringValues = [];

    public override string Key() => SaveKey.PropertyData;

    /// <summary>
    /// Finds a key of any type, so GetInt may still return its default.
    /// </summary>
    public bool HasKey(string key) => IntValues.ContainsKey(key) || FloatValues.ContainsKey(key) || StringValues.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => IntValues.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => StringValues.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        IntValues[key] = value;
        Save();
    }

    /// <summary>
    /// A missing key counts as 0, so the first call stores 1.
    /// </summary>
    public void Increase(string key) => SetInt(key, GetInt(key) + 1);

    public void SetString(string key, string value)
    {
        StringValues[key] = value;
        Save();
    }
}
