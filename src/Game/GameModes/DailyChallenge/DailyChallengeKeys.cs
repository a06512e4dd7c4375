/*
 * Names the prefabs that the daily challenge's controller and lesson open as panels; each string
 * must match its prefab's own address.
 */
namespace UI;

// The daily challenge's panels.
public static partial class Key
{
    public const string DailyChallengeGamePanel = "UI/DailyChallengeGamePanel.prefab";
    public const string DailyChallengeEndGamePanel = "UI/DailyChallengeEndGamePanel.prefab";
    public const string DailyChallengeGameTutPanel = "UI/DailyChallengeGameTutPanel.prefab";
    public const string DailyChallengePanel = "UI/DailyChallengePanel.prefab";
}
