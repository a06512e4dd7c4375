namespace Tracking;

/// <summary>Reports the use of a button inside a level.</summary>
public sealed class ButtonClickTracker : Component
{
    protected override void OnEnable() => this.Listen<EGameAction, object?>(EventKey.SendGameAction, Report);

    private void Report(EGameAction action, object? argument) =>
        ActionEvents.ForAction("PlayClick", action.ToString()).AddLevelAndRound().AddRoundTimes().Push();
}
