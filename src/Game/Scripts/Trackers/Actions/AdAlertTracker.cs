namespace Tracking;

/// <summary>Reports the answer to the notice before an interstitial.</summary>
public sealed class AdAlertTracker : Component
{
    private const string EventName = "AlertForcedAds";

    protected override void OnEnable() => this.Listen<string>(EventKey.SendAdAlertTracker, Report);

    private void Report(string action)
    {
        ActionEvents.ForAction(EventName, action).AddLevelToPlay().Push();
        EventBuilder.Create($"{EventName}_{action}").Push();
    }
}
