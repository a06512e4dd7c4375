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
