/*
 * Opens the adventure panel on selection, without waiting for the panel's set-up to finish.
 */
namespace UI;

/// <summary>The home screen's way into the adventure.</summary>
public sealed class AdventureFunctionButton : GameFunctionButton
{
    public Label? levelText;

    public void Play() => PanelManager.Open<AdventureModePanel>(Key.AdventureModePanel, panel => panel.SetUp().Forget());

    protected override void OnSelected() => Play();

    protected override void OnFailed() => QuickNoticePopUp.Say("Keep playing to unlock");

    /// <summary>
    /// A locked area does not matter here, as the panel shows that state itself.
    /// </summary>
    protected override bool IsAvailable() => true;
}
