namespace Tracking;

/// <summary>Reports what becomes of a sale below a pop-up.</summary>
public sealed class FlashSaleBelowPopUpTracker : Component
{
    protected override void OnEnable() => this.Listen<string, string, string>(EventKey.SendFlashSaleBelowPopUpTracker, Report);

    private void Report(string action, string pack, string popUp) =>
        ActionEvents.ForAction("SaleBelowPopup", action).Add("Pack", pack).Add("PopUp", popUp).AddSavedLevel().Push();
}
