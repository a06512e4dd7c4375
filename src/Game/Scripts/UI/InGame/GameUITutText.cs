namespace UI;

/// <summary>Shows the advice that the Room table has for the round, if any.</summary>
public sealed class GameUITutText : Component
{
    public required Label text;

    protected override void OnEnable() => this.Listen<LevelSession>(EventKey.OnLevelStart, OnLevelStart);

    private void OnLevelStart(LevelSession session)
    {
        var level = DatabaseService.Default.GetLevelData(session.GameMode).GetLevel(session.Level);
        text.Text = level?.GetMap(session.SubLevel, GlobalProperty.LevelPack).description ?? "";
    }
}
