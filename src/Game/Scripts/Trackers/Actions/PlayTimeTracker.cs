namespace Tracking;

/// <summary>Reports a choice that leaves or restarts a level, with how long its rounds took.</summary>
public sealed class PlayTimeTracker : Component
{
    protected override void OnEnable() => this.Listen<string>(EventKey.SendPlayTimeTracker, Report);

    private void Report(string action) =>
        EventBuilder.Create("PlayTime").Add("ActionClick", action).AddLevelAndRound().AddRoundTimes().Push();
}
