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

    public void SetUp() => ShowWhenClear().Forget();

    /// <summary>
    /// A dialog opened over the end panel, such as a race's invitation, keeps the player's attention and the buttons at its top,
    /// which the strip would drop over: the strip waits until it has gone. Once the end panel has gone too, the strip has
    /// nothing left to sit over, and gives up its turn unseen.
    /// </summary>
    private async Job ShowWhenClear()
    {
        await Wait.Until(() => !IsDialogOverEndPanel() || !IsOverEndPanel(), WhileAlive);
        if (!IsOverEndPanel())
        {
            Close();
            return;
        }

        Show();
        if (stayTime > 0)
        {
            LeaveLater().Forget();
            // It lies over the counters at the top of the screen, so it steps aside as soon as a reward heads for one.
            CallEvery(0.05f, LeaveForFlight, realTime: true);
        }
    }

    private static bool IsOverEndPanel() => PanelManager.Instance.GetPanelActive<EndGamePanel>() is not null;

    /// <summary>Whether a panel that covers the screen has come on after the end panel.</summary>
    private bool IsDialogOverEndPanel()
    {
        IReadOnlyList<Panel> shown = PanelManager.Instance.Shown;
        int end = -1;
        for (int index = 0; index < shown.Count; index++)
        {
            if (shown[index] is EndGamePanel)
            {
                end = index;
            }
        }

        return shown.Skip(end + 1).Any(panel => panel != this && panel.IsAlive() && panel.Node.FindBelow<LevelCover>() is { Node.ActiveInHierarchy: true });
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
