namespace UI;

/// <summary>Asks the player to pick the block to smash.</summary>
public sealed class HammerPanel : Panel
{
    public override void PostInit() { }
}
