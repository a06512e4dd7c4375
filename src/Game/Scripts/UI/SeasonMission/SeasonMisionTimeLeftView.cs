namespace UI;

/// <summary>The time left in the running season, brought up to date every 15 seconds and when a season starts.</summary>
public sealed class SeasonMisionTimeLeftView : Component
{
    public const string Format = Countdown.Format;

    public required Label timeText;

    private static SeasonMissionData Mission => SavePackage.Current.seasonMissionData;

    public static string Text(TimeSpan left) => Countdown.Text(left);

    public void UpdateTime()
    {
        if (!Mission.HasSeasonEnded())
        {
            timeText.Text = Countdown.Text(Mission.endDate - TimeManager.Now, Mission.endDate - Mission.createDate);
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
