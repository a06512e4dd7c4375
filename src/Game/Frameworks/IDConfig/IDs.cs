namespace Game.SDK;

public enum EPlatform
{
    Android,
    IOS,
    Test,
}

/// <summary>The table of identifiers that the game hands to outside services.</summary>
public sealed class IDs
{
    public List<ID> ids = [];

    private Dictionary<EIDType, ID>? idDict;

    /// <summary>The last entry of that key, or an empty one.</summary>
    public ID GetID(EIDType key)
    {
        idDict ??= ids.GroupBy(id => id.key).ToDictionary(same => same.Key, same => same.Last());
        return idDict.GetValueOrDefault(key) ?? new ID(key);
    }

    /// <summary>One identifier, with a value for each <see cref="EPlatform"/>.</summary>
    public sealed record ID(EIDType key, params string[] values)
    {
        public string GetValue() => values.FirstOrDefault() ?? "";
    }
}
