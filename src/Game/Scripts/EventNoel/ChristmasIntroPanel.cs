namespace UI;

/// <summary>The story that opens the Christmas event. Its opener closes it.</summary>
public sealed class ChristmasIntroPanel : Panel
{
    /// <summary>Runs when the story has faded out.</summary>
    public Action? onDone;

    public override void PostInit()
    {
    }

    public void SetUp() => Show();
}
