/*
 * Names the prefab path of each panel here, so that PanelManager's callers pass a constant; a
 * prefab that moves needs its path changed here too.
 */
namespace UI;

// The lava race's panels.
public static partial class Key
{
    public const string LavaRacePanel = "UI/LavaRace/LavaRacePanel.prefab";
    public const string LavaRaceStartPanel = "UI/LavaRace/LavaRaceStartPanel.prefab";
    public const string LavaRaceIntroPanel = "UI/LavaRace/Intro/LavaRaceIntroPanel.prefab";
    public const string LavaRaceTutPanel = "UI/LavaRace/Tutorial/LavaRaceTutPanel.prefab";
    /// <summary>
    /// The prefab's own name is shorter than the constant's, so the path can't be derived from it.
    /// </summary>
    public const string LavaRaceCongratulationPanel = "UI/LavaRace/Congratulation/LavaCongratulationPanel.prefab";
    public const string LavaRaceLosePanel = "UI/LavaRace/LavaRaceLosePanel.prefab";
    public const string LAVA_RACE_REPLAY_PANEL = "UI/LavaRace/LavaRaceReplayPanel.prefab";
    public const string LAVA_RACE_TIME_OFFER_PANEL = "UI/LavaRace/LavaRaceTimeOfferPanel.prefab";
    public const string CreateAvatarPanel = "UI/LavaRace/CreateAvatar/CreateAvatarPanel.prefab";
}
