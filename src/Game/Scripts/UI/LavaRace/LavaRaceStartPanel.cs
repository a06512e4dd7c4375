namespace UI;

/// <summary>The invitation to a lava race.</summary>
public sealed class LavaRaceStartPanel : Panel
{
    private static readonly PerHost<bool> blockCreate = new();

    /// <summary>Set while the level flow brings the invitation itself, so that the race doesn't open a second.</summary>
    public static ref bool BlockCreate => ref blockCreate.Value;

    public override void PostInit()
    {
    }

    public void SetUp() => Show();
}
