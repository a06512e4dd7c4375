namespace UI;

/// <summary>Asks the player to pick the bolt to take out.</summary>
public sealed class UnscrewPanel : Panel
{
    public override void PostInit() { }
}
