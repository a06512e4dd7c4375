namespace Game.SDK;

/// <summary>The build's version and identifiers.</summary>
public sealed class Config
{
    public required string version;
    public required IDs ids;

    public string this[EIDType key] => ids.GetID(key).GetValue();
}
