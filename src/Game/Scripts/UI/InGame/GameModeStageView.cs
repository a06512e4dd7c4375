namespace UI;

/// <summary>The level's number and the mode's title, for the displays of the side modes.</summary>
public sealed class GameModeStageView : Component
{
    public required Label levelText;
    public required Label modeText;

    protected override void OnEnable() => this.Listen<LevelSession>(EventKey.OnLevelInit, session => ShowTitle(session).Forget());

    private async Job ShowTitle(LevelSession session)
    {
        levelText.Text = $"Level {session.Level + 1}";
        modeText.Text = (await GameModeData.Load(session.GameMode)).title;
    }
}
