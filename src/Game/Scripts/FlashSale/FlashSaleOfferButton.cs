namespace UI;

/// <summary>The home screen's way to the home sale, which glows while a hot deal runs for a player who has not paid.</summary>
public sealed class FlashSaleOfferButton : GameFunctionButton
{
    private Routine? timer;

    protected override void OnEnable()
    {
        base.OnEnable();
        timer?.Stop();
        timer = CallEvery(1, ShowDeal);
    }

    protected override void OnDisable() => timer?.Stop();

    protected override void OnSelected() => Messenger.Broadcast(EventKey.OnFlashSalePopUpCreated);

    protected override bool IsAvailable() => true;

    private void ShowDeal()
    {
        var save = SavePackage.Current;
        bool on = save.saleData.GetDeal(ESaleID.HotDealList1) is { } deal
            && TimeManager.Now < deal.expireDate
            && save.progressData.TotalPurchase == 0;
        Node.FindBelow<StateHandler>(includeInactive: true)?.SetState(on ? StateHandler.StatusState.Special : StateHandler.StatusState.Unlock);
    }
}
