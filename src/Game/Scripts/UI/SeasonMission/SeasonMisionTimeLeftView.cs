namespace UI;

/// <summary>The time left in the running season, brought up to date every 15 seconds and when a season starts.</summary>
public sealed class SeasonMisionTimeLeftView : Component
{
    public const string Format = "{0}D {1}:{2}";

    public required Label timeText;

    private static SeasonMissionData Mission => SavePackage.Current.seasonMissionData;

    public static string Text(TimeSpan left) => string.Format(Format, (int)left.TotalDays, left.Hours.ToString("00"), left.Minutes.ToString("00"));

    public void UpdateTime()
    {
        if (!Mission.HasSeasonEnded())
        {
            timeText.Text = Text(Mission.endDate - TimeManager.Now);
        }
    }

    protected override void OnEnable()
    {
        SeasonMissionData mission = Mission;
        mission.onCreated += UpdateTime;
        WhenDisabled(() => mission.onCreated -= UpdateTime);
        CallEvery(15, UpdateTime, firstAfter: 0);
        WhenDisabled(CancelCalls);
    }
}
