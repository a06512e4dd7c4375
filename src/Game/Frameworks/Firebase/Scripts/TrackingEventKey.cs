/*
 * Holds the literal text of analytics event names and parameter keys, in the form that
 * EventBuilder takes: a name goes to Create, a key to Add. Both pass the text on as it stands, so
 * a template has to go through string.Format first, or its braces are sent as part of the name.
 * The text is all that analytics sees. Renaming a constant therefore changes nothing there, while
 * editing its value starts a different event or parameter.
 */
namespace Game;

/// <summary>Names of analytics events and their parameters. The caller fills any {0} and {1}.</summary>
public static class TrackingEventKey
{
    // Resources
    public const string Resource_Earn = "resource_earn";
    public const string Resource_Spend = "resource_spend";
    public const string ResourceName = "name";
    public const string ResourceAmount = "amount";
    public const string ResourceBalance = "balance";

    // Levels and rounds
    public const string LEVEL_START_CC = "level_start";
    public const string Level = "level";
    /// <summary>
    /// The same text as REASON further down, so both write to one parameter key and cannot be
    /// separate cases of one switch.
    /// </summary>
    public const string LOSE_REASON = "reason";
    public const string TRACKING_MODE = "level_mode";
    public const string TRACKING_LEVEL = "Tracking_Level";
    public const string TRACKING_LEVELROUND = "Tracking_Round";
    /// <summary>
    /// Filled with 3 it gives "LEVEL_REPLAYROUND_3", so each different argument makes an event name
    /// of its own, not a parameter value.
    /// </summary>
    public const string REPLAY_ROUND = "LEVEL_REPLAYROUND_{0}";
    public const string ROUND = "ROUND";
    public const string USE_BOOSTER = "BOOSTER_{0}";
    /// <summary>
    /// Lies outside the "BOOSTER_{0}" pattern, so a search by that prefix does not find it.
    /// </summary>
    public const string USE_BLUE_GEM = "use_gem_booster";
    public const string ModeEndSelecct = "ModeEnd_{0}";

    // Advertising
    public const string AD_START = "AD_START_{0}";
    /// <summary>
    /// Pairs with AD_START only when both are filled with the same argument.
    /// </summary>
    public const string AD_FINISH = "AD_FINISH_{0}";
    public const string AD_IMPRESSION = "ad_impression";
    public const string AD_REVENUE_SDK = "ad_revenue_sdk";
    public const string AD_OPEN_NATIVE_IMPRESSION = "cc_openad_native_revenue";
    public const string AD_REWARD_GGCAMP = "ad_reward_ggcamp";
    public const string PLATFORM_KEY = "ad_platform";
    public const string NETWORK_KEY = "ad_network";
    public const string UNIT_KEY = "ad_unit_name";
    public const string FORMAT_KEY = "ad_format";
    public const string PLACEMENT_KEY = "placement";
    public const string CURRENCY_KEY = "currency";
    public const string VALUE_KEY = "value";

    // Purchases and sales
    public const string TRY_PURCHASE = "tryiap_{0}";
    public const string PURCHASE_CANCEL = "cancel_purchase";
    public const string INAPPPURCHASECOUNTEVENT = "item_purchase";
    public const string TrackIAP = "iap_sdk";
    public const string PRODUCTID = "product_id";
    public const string PRODUCT = "product";
    public const string ITEM = "item";
    public const string REASON = "reason";
    public const string DAY = "day";
    public const string COUNT = "count";
    public const string TrackSale_Open = "iap_sale_open";
    public const string TrackSale_Click = "iap_sale_click";
    public const string TrackSale_Success = "iap_sale_success";
    /// <summary>
    /// The three StartSale names differ only in their step. With the same argument they line up as
    /// one sequence: 2 gives "StartSale_Show_2", "StartSale_Click_2" and "StartSale_Success_2".
    /// </summary>
    public const string STARTSALE_SHOW = "StartSale_Show_{0}";
    public const string STARTSALE_CLICKBUY = "StartSale_Click_{0}";
    public const string STARTSALE_SUCCESS = "StartSale_Success_{0}";
    public const string RemoveAdInGame_Show = "RemoveAd_Button_InGame_Show";
    public const string RemoveAdInGame_Click = "RemoveAd_Button_InGame_Click";
    public const string RemoveAdInGame_Success = "RemoveAd_Button_InGame_Success";
    public const string RemoveAdNative_Show = "RemoveAd_Button_NativeAd_Show";
    public const string RemoveAdNative_Click = "RemoveAd_Button_NativeAd_Click";
    public const string RemoveAdNative_Success = "RemoveAd_Button_NativeAd_Success";

    // End of level and rating
    public const string ENDGAME_REWARD_SHOW = "Endgame_Reward_Show_x{0}";
    public const string ENDGAME_REWARD_CLICK = "Endgame_Reward_Click_x{0}";
    public const string ENDGAME_REWARD_WATCHAD = "Endgame_Reward_WatchAd_x{0}";
    public const string RATE_SHOW = "Rate_Show";
    public const string RATE_FINISH = "Rate_Finish";
    public const string RATE_STAR = "Rate_Star_{0}";
    /// <summary>
    /// The middle word keeps this apart from RATE_STAR: an argument of 4 gives "Rate_Level_4" here
    /// and "Rate_Star_4" there.
    /// </summary>
    public const string RATE = "Rate_Level_{0}";

    // Live events
    public const string SmartRaceOpenShowEndGame = "race_endgame_show";
    public const string SmartRaceOpenClickEndGame = "race_endgame_click";
    public const string SmartRacePopUpShow = "race_popup_show";
    public const string SmartRacePlayerJoin = "race_popup_join";
    public const string SmartRaceRaceFinish = "race_finish";
    public const string SmartRaceRewardClaim = "race_claim";
    public const string GalleryRewardPicture = "GalleryRewardPicture_{0}";
    public const string GalleryRewardChapter = "GalleryRewardChapter_{0}";
    /// <summary>
    /// Takes two arguments, and string.Format throws if given only one. The underscore between them
    /// keeps pairs distinct: 1 and 12 give "SeasonMission_1_12", 11 and 2 give
    /// "SeasonMission_11_2".
    /// </summary>
    public const string SeasonPassClaimGift = "SeasonMission_{0}_{1}";
    public const string LuckySpinStart = "LuckySpinStart";
    public const string LuckySpinShow = "LuckySpinShow";
    public const string LuckySpinMoreSpin = "LuckySpinMoreSpin";
    public const string JOIN_CHRISTMAS = "join_noel";
    /// <summary>
    /// The digit is fixed text and no placeholder, so a further check-in name needs its own
    /// constant.
    /// </summary>
    public const string CLAIM_CHECK_IN_1 = "claim_checkin_1";
    public const string CLAIM_CHECK_IN_2 = "claim_checkin_2";
    public const string CLAIM_CHECK_IN_3 = "claim_checkin_3";
    public const string CLAIM_1_SEASON_PASS = "claim_1_season_pass";
    public const string CLAIM_SEASON_PASS = "claim_season_pass";

    // Lives and notifications
    public const string HEART_TIME = "heart_time";
    public const string HEART_NUMBERS = "heart_numbers";
    public const string NotificationOpen = "NotificationOpen";
}
