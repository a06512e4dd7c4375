namespace Game.Level;

/// <summary>A piece of a level beyond bolts, holes and blocks. Once it has its settings it works on its own, driven by the bus.</summary>
public abstract class SpecialObject : Component, ISpecialObject
{
    public LevelMap? levelMap { get; set; }

    /// <summary>The inverse of <see cref="ApplyProperties"/>; null for an object that has no settings.</summary>
    public abstract PropertyData? Properties();

    /// <exception cref="FormatException">A setting is missing or makes no sense.</exception>
    public abstract void ApplyProperties(PropertyData properties);

    // A level is still playable without a faulty object, but not with one that is half set up.
    void ISpecialObject.ApplyProperties(PropertyData properties)
    {
        try
        {
            ApplyProperties(properties);
        }
        catch (FormatException fault)
        {
            Log.Error($"[Game] A {GetType().Name} of the level \"{levelMap?.Node.Name}\" is left out. {fault.Message}");
            Enabled = false;
            Node.Destroy();
        }
    }

    protected override void OnEnable() => levelMap ??= Node.FindAbove<LevelMap>();
}
