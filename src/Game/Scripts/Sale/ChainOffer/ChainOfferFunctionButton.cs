namespace UI;

/// <summary>The home screen's way to the chain offer, one level after its unlock level.</summary>
public sealed class ChainOfferFunctionButton : GameFunctionButton
{
    protected override void OnSelected() => PanelManager.Open<ChainOfferPanel>(Key.ChainOfferPanel, panel => panel.SetUp());

    protected override bool IsAvailable() => LevelUnlock.IsNull() || GlobalProperty.CurrentMainLevel - 1 >= LevelUnlock.GetInt();
}
