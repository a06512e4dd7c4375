namespace Game;

/// <summary>Asks the player to pick a place to drill.</summary>
public sealed class DrillPanel : Panel
{
    public override void PostInit() { }
}
