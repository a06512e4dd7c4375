namespace UI;

/// <summary>Names the main mode's next level in the label on its node.</summary>
public sealed class LevelView : Component
{
    public void UpdateLevelText() => Node.Get<Label>().Text = Caption();

    /// <summary>Names the next level again on every view, also those hidden meanwhile, as when an event changes what comes next.</summary>
    public static void UpdateAll() => Scene.FindAll<LevelView>(includeInactive: true).ForEach(view => view.UpdateLevelText());

    protected override void OnEnable() => UpdateLevelText();

    private static string Caption()
    {
        if (LevelMoments.NextLevelCaption() is { } caption)
        {
            return caption;
        }
        int level = GlobalProperty.CurrentMainLevel;
        return level > DatabaseService.Default.GetLevelData(GlobalProperty.MainMode).Total
            ? "Random Level"
            : $"Level {level.ConvertToLevelFormat(3)}";
    }
}
