/*
 * Holds the prefab paths under which PanelManager opens the race's panels and its banner.
 */
namespace UI;

// The smart race's panels.
public static partial class Key
{
    public const string SmartRaceProgressPanel = "UI/SmartRaceProgressPanel.prefab";
    public const string SmartRaceStartBanner = "UI/SmartRaceStartBanner.prefab";
    public const string SmartRaceStartPanel = "UI/SmartRaceStartPanel.prefab";
}
