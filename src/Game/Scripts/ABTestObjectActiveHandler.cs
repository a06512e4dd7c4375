namespace Game;

/// <summary>Hides its node unless a remote switch has the wanted value.</summary>
public sealed class ABTestObjectActiveHandler : Component
{
    public required string key;
    public bool targetValue;

    protected override void OnEnable() => Node.Active = new ConfigValue(key).GetBool() == targetValue;
}
