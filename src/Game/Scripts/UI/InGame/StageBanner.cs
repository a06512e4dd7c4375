namespace UI;

/// <summary>The banner before a level, with its name and how many players pass it.</summary>
public sealed class StageBanner() : LateClosePanel(canCloseAtFirst: false)
{
    public required Label levelText;
    public required Label descriptionText;

    private const float EasyPassRate = 90;

    public override void PostInit() { }

    public void SetUp(LevelSession session)
    {
        float passRate = session.LevelEntity?.PassRate ?? 0;
        levelText.Text = session.isRandomLevel ? "RANDOM LEVEL" : session.LevelName ?? "";
        string only = passRate < EasyPassRate ? "Only " : "";
        descriptionText.Text = FormattableString.Invariant($"{only}{passRate}% of player can pass this level");
        Show();
    }
}
