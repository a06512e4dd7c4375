namespace Game.Level;

/// <summary>The settings of a special object, as text. Keys are case-sensitive and the first match counts.</summary>
public sealed class PropertyData
{
    public List<Property> Properties = [];

    public bool Contains(string key) => Get(key) is not null;

    public Property? Get(string key) => Properties.Find(property => property.key == key);

    public string Get(string key, string defaultValue) => Get(key)?.value ?? defaultValue;

    public void Set(string key, string value)
    {
        if (Get(key) is { } existing)
        {
            existing.value = value;
        }
        else
        {
            Properties.Add(new Property { key = key, value = value });
        }
    }
}

/// <summary>One setting of a special object.</summary>
public sealed class Property
{
    public string key = "";
    public string value = "";
}
