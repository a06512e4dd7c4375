namespace UI;

/// <summary>How the lava race works. Showing it is all it does.</summary>
public sealed class LavaRaceTutPanel : Panel
{
    public override void PostInit() { }
}
