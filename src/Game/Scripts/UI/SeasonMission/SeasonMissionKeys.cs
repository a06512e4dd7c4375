/*
 * Holds the prefab paths that PanelManager.Open receives as keys to the season mission's panels,
 * so each must match where its prefab lies under UI/SeasonMission.
 */
namespace UI;

// The season mission's panels.
public static partial class Key
{
    public const string SeasonMissionEndPanel = "UI/SeasonMission/SeasonMissionEndPanel.prefab";
    public const string SeasonMissionTutPanel = "UI/SeasonMission/SeasonMissionTutPanel.prefab";
    public const string SeasonMissionStartPanel = "UI/SeasonMission/SeasonMissionStartPanel.prefab";
    public const string SeasonMissionOfferPanel = "UI/SeasonMission/SeasonMissionOfferPanel.prefab";
    public const string SeasonMissionPanel = "UI/SeasonMission/SeasonMissionPanel.prefab";
}
