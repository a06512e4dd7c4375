namespace UI;

/// <summary>
/// The season pass's way to the event pass's page, which tells how the event tokens of a level's blocks climb it. It is open
/// at every level: it asks for nothing and spends nothing, so there is nothing to lock.
/// </summary>
public sealed class EventPassButton : GameFunctionButton
{
    protected override bool IsAvailable() => true;

    protected override void OnSelected() => PanelManager.Open<PlainPanel>(Key.EventPassPanel, panel =>
    {
        panel.previousPanel = localtion;
        panel.Show();
    });
}
