namespace Tracking;

/// <summary>Reports what becomes of a sale pop-up on the home screen.</summary>
public sealed class FlashSalePopUpTracker : Component
{
    protected override void OnEnable() => this.Listen<string, string>(EventKey.SendFlashSalePopUpTracker, Report);

    private void Report(string action, string pack) =>
        ActionEvents.ForAction("SalePopupHome", action).Add("Pack", pack).AddSavedLevel().Push();
}
