namespace UI;

/// <summary>
/// The day's quest board, queued after a level while some quest waits to be claimed. It sits clear of the end panel's
/// buttons and leaves by itself, so the player can go on at any moment and later pop-ups get their turn.
/// </summary>
public sealed class DailyQuestPanel : Panel
{
    /// <summary>Seconds on screen before it leaves by itself; 0 keeps it until it is closed.</summary>
    public float stayTime;

    public override void PostInit() { }

    public void SetUp()
    {
        Show();
        if (stayTime > 0)
        {
            LeaveLater().Forget();
            // It lies over the counters at the top of the screen, so it steps aside as soon as a reward heads for one.
            CallEvery(0.05f, LeaveForFlight, realTime: true);
        }
    }

    private void LeaveForFlight()
    {
        if (RewardFlight.IsAnyFlying && Node.Active)
        {
            CancelCalls();
            Close();
        }
    }

    private async Job LeaveLater()
    {
        await Wait.RealSeconds(stayTime, WhileAlive);
        if (Node.Active)
        {
            Close();
        }
    }
}
