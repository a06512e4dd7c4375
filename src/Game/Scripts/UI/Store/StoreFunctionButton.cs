/*
 * Opens the store panel and fills it through SetUp, which starts on the backgrounds.
 */
namespace UI;

/// <summary>Opens the cosmetic store.</summary>
public sealed class StoreFunctionButton : GameFunctionButton
{
    protected override void OnSelected() => PanelManager.Open<StorePanel>(Key.StorePanel, store => store.SetUp());

    protected override bool IsAvailable() => true;
}
