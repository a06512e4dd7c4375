namespace Tracking;

/// <summary>Reports the use of a button on the home screen.</summary>
public sealed class HomeClickTracker : Component
{
    protected override void OnEnable() => this.Listen<string>(EventKey.SendHomeClickTracker, Report);

    private void Report(string button) => ActionEvents.ForAction("HomeClick", button).AddLevelToPlay().Push();
}
