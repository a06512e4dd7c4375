namespace UI;

/// <summary>Names the main mode's next level in the label on its node.</summary>
public sealed class LevelView : Component
{
    public void UpdateLevelText() => Node.Get<Label>().Text = Caption();

    protected override void OnEnable()
    {
        this.Listen(EventKey.OnLavaRaceFinished, UpdateLevelText, permanent: true);
        UpdateLevelText();
    }

    private static string Caption()
    {
        if (LavaRaceHandler.IsLavaRaceValid() && LavaRaceHandler.IsInLavaRace() && LavaRaceHandler.IsNextLevelSpecial())
        {
            return "Special Gift Level";
        }
        int level = GlobalProperty.CurrentMainLevel;
        return level > DatabaseService.Default.GetLevelData(GlobalProperty.MainMode).Total
            ? "Random Level"
            : $"Level {level.ConvertToLevelFormat(3)}";
    }
}
