/*
 * Prefab paths that callers hand to PanelManager, HomePopUp or EventScreens to open the event's
 * panels.
 */
namespace UI;

// The Christmas event's panels.
public static partial class Key
{
    public const string EndGamePanel_Christmas = "UI/Christmas/Christmas_1/EndGamePanel_Christmas.prefab";
    public const string ChristmasChooseThemePanel = "UI/Christmas/ChooseTheme/ChooseThemePanel.prefab";
    public const string ChristmasIntroPanel = "UI/Christmas/Chapters/ChristmasIntroPanel.prefab";
    public const string ChristmasHeroPanel = "UI/Christmas/Chapters/ChristmasHeroPanel.prefab";
    /// <summary>
    /// The constant's name differs from its prefab's: it opens NoelBundlePanel, one layout that
    /// takes each bundle's content through SetUp.
    /// </summary>
    public const string ChristmasBundlePanel = "UI/Christmas/Bundles/NoelBundlePanel.prefab";
    public const string ChristmasUnlockPanel = "UI/Christmas/ChristmasUnlockPanel.prefab";
    public const string ChristmasTutPanel = "UI/Christmas/ChristmasTutPanel.prefab";
}
