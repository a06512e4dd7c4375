namespace UI;

/// <summary>The home screen's way to the wheel. A tap collects one free ticket that is due, then opens the wheel.</summary>
public sealed class LuckySpinButton : GameFunctionButton
{
    protected override void OnSelected()
    {
        if (!LuckySpinHandler.CollectTicket() && !LuckySpinHandler.HasTicket())
        {
            string message = LuckySpinHandler.IsPastLastMark()
                ? "No more free spins"
                : $"Complete {LuckySpinHandler.LevelBound().Next - LuckySpinHandler.CurrentLevel()} more levels to spin";
            NoticePopUp.Say(message, this);
            return;
        }
        StartLuckySpin();
    }

    public void StartLuckySpin()
    {
        if (!LuckySpinHandler.HasTicket())
        {
            QuickNoticePopUp.Say("Not available");
            return;
        }
        PanelManager.Open<LuckySpinPanel>(Key.LuckySpinPanel, panel =>
        {
            panel.previousPanel = localtion;
            panel.SetUp();
        });
    }
}
