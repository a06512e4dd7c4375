namespace Tracking;

/// <summary>Reports the answer to the offer of coins for an ad.</summary>
public sealed class ReplayCoinOfferTracker : Component
{
    protected override void OnEnable() => this.Listen<string>(EventKey.SendReplayOfferCoinTracker, Report);

    private void Report(string action) => ActionEvents.ForAction("Replay", action).AddLevelToPlay().Push();
}
