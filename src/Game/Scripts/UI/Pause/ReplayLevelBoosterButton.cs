/*
 * Each time it is enabled, it shows one button: the life button at the full fee if the player can
 * pay, else the advertisement button at a price of one. Payment by either runs ReplayLevel, which
 * blocks the panel's input, saves, reports, and closes the panel after the advertisement step. A
 * failed payment opens the offer of more lives.
 */
namespace UI;

/// <summary>Restarts the level from inside a panel: for a fee in lives, or for an advertisement if the player has too few.</summary>
public sealed class ReplayLevelBoosterButton : Component
{
    public required PurchaseButton adBtn;
    public required PurchaseButton lifeBtn;
    public required ConfigValue ReplayFee;

    public void ReplayLevel(EResource resource)
    {
        Panel panel = Node.FindAbove<Panel>() ?? throw new InvalidOperationException($"'{Node.Path}' is in no panel.");
        panel.RefuseInput();
        SavePackage.Current.resourceData.Save();
        Messenger.Broadcast(EventKey.SendPlayTimeTracker, "ReplayLevelPopup");
        Messenger.Broadcast(EventKey.SendPlayBoosterTracker, EBooster.ReplayLevel, resource);
        Game.Controller.ShowAdWithNotice(() =>
        {
            // Subscribed before Close so that the event can't be missed; the restart begins once
            // the panel has closed.
            panel.onClosed += () => ReplayLevelBooster.Replay().Forget();
            panel.Close();
        });
    }

    public static void OnFailed()
    {
        PanelManager.Open<MoreLifePanel>(Key.MoreLifePanel, offer => offer.SetUp());
        QuickNoticePopUp.Say("Heart depleted");
    }

    protected override void OnEnable()
    {
        // Both are hidden first, since an earlier enabling may have left the other one showing.
        adBtn.Hide();
        lifeBtn.Hide();
        int fee = ReplayFee.GetInt();
        bool canPay = PurchaseHandler.IsValid(EResource.Life, fee);
        Log.Info($"{canPay} >={fee}");
        (canPay ? lifeBtn : adBtn).SetUp(canPay ? fee : 1, ReplayLevel, _ => OnFailed()).Show();
    }
}
