/*
 * Sends the player to the shop's VIP tab, and counts as available at any time.
 */
namespace UI;

/// <summary>Opens the shop.</summary>
public sealed class ShopFunctionButton : GameFunctionButton
{
    protected override void OnSelected() => ShopPanel.Open(ShopPanel.VipTab, localtion);

    protected override bool IsAvailable() => true;
}
