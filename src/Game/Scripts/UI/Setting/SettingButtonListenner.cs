/*
 * Opens the settings panel with a callback that runs its SetUp, which fills the switches and shows
 * it.
 */
namespace UI;

/// <summary>Opens the settings.</summary>
public sealed class SettingButtonListenner : Component
{
    public void Select() => PanelManager.Open<SettingPanel>(Key.SettingPanel, panel => panel.SetUp());
}
