using UIHandler;

namespace UI;

/// <summary>The home screen's way into the daily gift calendar.</summary>
public sealed class DailyGiftFunctionButton : GameFunctionButton
{
    protected override bool IsAvailable() => true;

    protected override void OnSelected() => PanelManager.Open<DailyGiftPanel>(Key.DailyGiftPanel, panel => panel.SetUp());
}
