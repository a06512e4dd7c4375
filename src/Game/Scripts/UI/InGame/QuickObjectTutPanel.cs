namespace UI;

/// <summary>The one-screen lesson about a special object, which the player closes with its button.</summary>
public sealed class QuickObjectTutPanel : Panel
{
    public override void PostInit() { }

    public void SetUp() => Show();
}
