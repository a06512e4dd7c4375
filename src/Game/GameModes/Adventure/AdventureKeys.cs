/*
 * Gathers the prefab paths of the adventure's panels into the shared partial Key class. Callers
 * such as AdventureGameController and AdventureLevelMap hand them to PanelManager, which creates
 * or opens the panel from that path.
 */
namespace UI;

// The adventure's panels.
public static partial class Key
{
    public const string AdventureKeyPanel = "UI/AdventureKeyPanel.prefab";
    public const string AdventureMapPreviewPanel = "UI/AdventureMapPreviewPanel.prefab";
    public const string AdventureModePanel = "UI/AdventureModePanel.prefab";
    public const string Adventure_GamePanel = "UI/Adventure_GamePanel.prefab";
    public const string AdventureNewLevelPanel = "UI/AdventureNewLevelPanel.prefab";
    public const string AdventureEndGamePanel = "UI/AdventureEndGamePanel.prefab";
    public const string Adventure_LosePanel = "UI/Adventure_LosePanel.prefab";
    public const string AdventureReplayBoosterPanel = "UI/AdventureReplayBoosterPanel.prefab";
}
