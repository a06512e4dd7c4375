namespace UI;

/// <summary>An offer that takes the place of the stage banner. Its opener brings the close button in, and closes it in the end.</summary>
public sealed class StartGameSalePanel : Panel
{
    public required Node closeBtn;
    public required Label continueText;
    public bool canClose = true;

    public override void PostInit() { }

    public void SetUp(LevelSession session)
    {
        continueText.Text = $"Continue Level {session.Level + 1}";
        Show();
    }

    public void ActiveClose() => canClose = closeBtn.Active = true;

    public void Next()
    {
        if (canClose)
        {
            closeBtn.Active = false;
            Close();
        }
    }
}
