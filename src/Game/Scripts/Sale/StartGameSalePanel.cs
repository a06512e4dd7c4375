namespace UI;

/// <summary>An offer that takes the place of the stage banner. Its opener brings the close button in, and closes it in the end.</summary>
public sealed class StartGameSalePanel() : LateClosePanel(canCloseAtFirst: true)
{
    public required Label continueText;

    public override void PostInit() { }

    public void SetUp(LevelSession session)
    {
        continueText.Text = $"Continue Level {session.Level + 1}";
        Show();
    }
}
