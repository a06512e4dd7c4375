namespace DevelopmentOptions;

/// <summary>Applies the screen switches when enabled and whenever one is flipped.</summary>
public abstract class OptionFollower : Component
{
    protected abstract void Apply(Options options);

    protected override void OnEnable()
    {
        this.Listen<Options>(EventKey.DevelopmentOptionUpdated, Apply);
        Apply(DebugOptions.Options);
    }
}
