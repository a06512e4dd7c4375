/*
 * Gathers panel paths as compile-time constants, so callers share one spelling and can use the
 * keys where C# demands a constant, such as case labels and attributes. The compiler checks the
 * constant's name but not the path inside it, so a moved or renamed prefab needs its string
 * changed here too. Keys directly under UI come first, followed by those in subfolders.
 */
namespace UI;

/// <summary>The catalogue keys of the panels. Each mode and each live event keeps its own in a part of this class in its folder.</summary>
public static partial class Key
{
    /// <summary>
    /// From here to DrillPanel each path is the constant's own name between "UI/" and ".prefab", so
    /// a new key in this run can be checked by eye.
    /// </summary>
    public const string TicketExchangePanel = "UI/TicketExchangePanel.prefab";
    public const string BombTutPanel = "UI/BombTutPanel.prefab";
    public const string ScrewKeyTutPanel = "UI/ScrewKeyTutPanel.prefab";
    public const string ModeEndPanel = "UI/ModeEndPanel.prefab";
    public const string PreATTPanel = "UI/PreATTPanel.prefab";
    public const string RatePanel = "UI/RatePanel.prefab";
    public const string SalePanel = "UI/SalePanel.prefab";
    public const string HomeSalePanel = "UI/HomeSalePanel.prefab";
    public const string HomePanel = "UI/HomePanel.prefab";
    public const string QuickRewardViewPopUp = "UI/QuickRewardViewPopUp.prefab";
    /// <summary>
    /// Distinct from ShopPanel below: the two keys lead to different prefabs and cannot be swapped.
    /// </summary>
    public const string StorePanel = "UI/StorePanel.prefab";
    public const string ChallengeModePanel = "UI/ChallengeModePanel.prefab";
    public const string RankPanel = "UI/RankPanel.prefab";
    public const string PlayerNameEditPanel = "UI/PlayerNameEditPanel.prefab";
    public const string ProfilePanel = "UI/ProfilePanel.prefab";
    public const string DailyGiftPanel = "UI/DailyGiftPanel.prefab";
    public const string InternetPanel = "UI/InternetPanel.prefab";
    public const string ForceAdNoticePanel = "UI/ForceAdNoticePanel.prefab";
    public const string RemoveAdOfferPanel = "UI/RemoveAdOfferPanel.prefab";
    public const string RemoveBannerAdPanel = "UI/RemoveBannerAdPanel.prefab";
    public const string SpringSalePanel = "UI/SpringSalePanel.prefab";
    public const string Vip1SalePanel = "UI/Vip1SalePanel.prefab";
    public const string Vip2SalePanel = "UI/Vip2SalePanel.prefab";
    public const string RewardPanel = "UI/RewardPanel.prefab";
    public const string IAPBonusRewardPanel = "UI/IAPBonusRewardPanel.prefab";
    public const string ShopPanel = "UI/ShopPanel.prefab";
    public const string MoreLifePanel = "UI/MoreLifePanel.prefab";
    public const string SettingPanel = "UI/SettingPanel.prefab";
    public const string GamePanel = "UI/GamePanel.prefab";
    /// <summary>
    /// The plain key and its Challenge counterpart are separate prefabs, as are LevelClearPanel and
    /// ChallengeLevelClearPanel, so a change to one prefab's path leaves the other key untouched.
    /// </summary>
    public const string EndGamePanel = "UI/EndGamePanel.prefab";
    public const string ChallengeEndGamePanel = "UI/ChallengeEndGamePanel.prefab";
    public const string MessagePanel = "UI/MessagePanel.prefab";
    public const string UpdateGamePanel = "UI/UpdateGamePanel.prefab";
    public const string CoinOfferPanel = "UI/CoinOfferPanel.prefab";
    public const string GameLosePanel = "UI/GameLosePanel.prefab";
    public const string BombLosePanel = "UI/BombLosePanel.prefab";
    public const string TimeOutPanel = "UI/TimeOutPanel.prefab";
    /// <summary>
    /// A key of its own, not a prefix or fallback for GameLosePanel and BombLosePanel.
    /// </summary>
    public const string LosePanel = "UI/LosePanel.prefab";
    /// <summary>
    /// Not the same prefab as UNSCREW_BOOSTER_PANEL, which lies in the Booster folder; HammerPanel
    /// and DrillPanel differ from their booster keys in the same way.
    /// </summary>
    public const string UnscrewPanel = "UI/UnscrewPanel.prefab";
    public const string HammerPanel = "UI/HammerPanel.prefab";
    public const string TimeOfferPanel = "UI/TimeOfferPanel.prefab";
    public const string LevelClearPanel = "UI/LevelClearPanel.prefab";
    public const string ChallengeLevelClearPanel = "UI/ChallengeLevelClearPanel.prefab";
    public const string ExtremeLevelPanel = "UI/ExtremeLevelPanel.prefab";
    public const string StageBanner = "UI/StageBanner.prefab";
    public const string StartGameSalePanel = "UI/StartGameSalePanel.prefab";
    public const string NoticePopUp = "UI/NoticePopUp.prefab";
    public const string LuckySpinPanel = "UI/LuckySpinPanel.prefab";
    public const string LuckyGiftPanel = "UI/LuckyGiftPanel.prefab";
    public const string QuickNoticePopUp = "UI/QuickNoticePopUp.prefab";
    public const string RedeemGiftCodePanel = "UI/RedeemGiftCodePanel.prefab";
    public const string NormalModeRedirectPanel = "UI/NormalModeRedirectPanel.prefab";
    public const string PaintingRewardPanel = "UI/PaintingRewardPanel.prefab";
    public const string GalleryPanel = "UI/GalleryPanel.prefab";
    public const string DrillPanel = "UI/DrillPanel.prefab";

    /// <summary>
    /// The word order differs between name and path: the constant ends in AbovePopUp, the prefab in
    /// PopUpAbove. Building the path from the name would miss it.
    /// </summary>
    public const string NoticeAbovePopUp = "UI/NoticePopUpAbove.prefab";

    /// <summary>
    /// From here on the paths include a subfolder that the constant's name does not show, so the
    /// name alone no longer yields the path.
    /// </summary>
    public const string ChainOfferPanel = "UI/Halloween/ChainOfferPanel.prefab";
    public const string PausePanel = "UI/GameUI/PausePanel.prefab";
    public const string QuitGamePanel = "UI/GameUI/QuitGamePanel.prefab";
    public const string GalleryRewardPanel = "UI/Reward/GalleryRewardPanel.prefab";
    public const string ChestRewardPanel = "UI/Reward/ChestRewardPanel.prefab";

    /// <summary>
    /// The general booster key, with no booster kind in its file name, unlike the paired keys
    /// below.
    /// </summary>
    public const string BoosterPanel = "UI/Booster/BoosterPanel.prefab";
    public const string BOOSTER_INTRO_PANEL = "UI/Booster/BoosterIntroPanel.prefab";
    /// <summary>
    /// Each booster kind below has two keys, plain and _SALE, whose paths differ only by "_Sale"
    /// before the extension. A new kind that follows the pattern needs both.
    /// </summary>
    public const string UNSCREW_BOOSTER_PANEL = "UI/Booster/Unscrew_BoosterPanel.prefab";
    public const string UNSCREW_BOOSTER_PANEL_SALE = "UI/Booster/Unscrew_BoosterPanel_Sale.prefab";
    /// <summary>
    /// The underscore inside the kind is dropped in the path: UNLOCK_HOLE becomes UnlockHole, while
    /// the one before BoosterPanel stays.
    /// </summary>
    public const string UNLOCK_HOLE_BOOSTER_PANEL = "UI/Booster/UnlockHole_BoosterPanel.prefab";
    public const string UNLOCK_HOLE_BOOSTER_PANEL_SALE = "UI/Booster/UnlockHole_BoosterPanel_Sale.prefab";
    public const string UNDO_BOOSTER_PANEL = "UI/Booster/Undo_BoosterPanel.prefab";
    public const string UNDO_BOOSTER_PANEL_SALE = "UI/Booster/Undo_BoosterPanel_Sale.prefab";
    public const string HAMMER_BOOSTER_PANEL = "UI/Booster/Hammer_BoosterPanel.prefab";
    public const string HAMMER_BOOSTER_PANEL_SALE = "UI/Booster/Hammer_BoosterPanel_Sale.prefab";
    public const string REPLAY_BOOSTER_PANEL = "UI/Booster/Replay_BoosterPanel.prefab";
    public const string REPLAY_BOOSTER_PANEL_SALE = "UI/Booster/Replay_BoosterPanel_Sale.prefab";
    public const string TIME_BOOSTER_PANEL = "UI/Booster/Time_BoosterPanel.prefab";
    public const string TIME_BOOSTER_PANEL_SALE = "UI/Booster/Time_BoosterPanel_Sale.prefab";
    public const string DRILL_BOOSTER_PANEL = "UI/Booster/Drill_BoosterPanel.prefab";
    public const string DRILL_BOOSTER_PANEL_SALE = "UI/Booster/Drill_BoosterPanel_Sale.prefab";
}
