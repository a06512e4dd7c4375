namespace UI;

/// <summary>Shows the advice that the Room table has for the round, if any.</summary>
public sealed class GameUITutText : Component
{
    public required Label text;

    protected override void OnEnable() => this.Listen<LevelSession>(EventKey.OnLevelStart, OnLevelStart);

    private void OnLevelStart(LevelSession session)
    {
        // The session's own row: a daily level is not the one that its number names in the mode's table.
        var level = session.LevelEntity;
        text.Text = level?.GetMap(session.SubLevel, GlobalProperty.LevelPack).description ?? "";
    }
}
