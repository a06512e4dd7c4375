/*
 * Builds the config object that OutsideContent registers under ConfigHandler.Path: a version text
 * and a list that pairs each EIDType with a text. Create is handed over as a method, and each call
 * of it builds a new object with a new list, so two results share no state.
 */
using Game.SDK;

namespace Content;

/// <summary>The build's version and identifiers. The stand-ins accept anything, so these name no real account.</summary>
public static class IdConfiguration
{
    /// <summary>
    /// Joins twenty tokens, numbered from 0, into one comma-separated text: demo-pack-0,demo-pack-1
    /// and so on to demo-pack-19. A token must hold no comma itself, or the text would split into
    /// more parts than there are packs.
    /// </summary>
    private static string LevelPackTokens => string.Join(',', Enumerable.Range(0, 20).Select(pack => $"demo-pack-{pack}"));

    public static Game.SDK.Config Create() => new()
    {
        version = "1.0.0",
        ids = new IDs
        {
            ids =
            [
                new(EIDType.PRODUCT_NAME, "Vellox"),
                new(EIDType.PACKAGE_NAME, "example.vellox"),
                new(EIDType.VersionCode, "1"),
                new(EIDType.ADMOB_OPEN_AD, "demo-open-unit"),
                new(EIDType.ADMOB_NATIVE_AD, "demo-native-unit"),
                new(EIDType.IRONSOURCE_APP_KEY, "demo-mediation-key"),
                new(EIDType.IRONSOURCE_INTERSTITIAL_AD, "demo-interstitial-unit"),
                new(EIDType.IRONSOURCE_REWARD_AD, "demo-rewarded-unit"),
                new(EIDType.IRONSOURCE_BANNER_AD, "demo-banner-unit"),
                new(EIDType.ADJUST_APP_TOKEN, "demo-app-token"),
                new(EIDType.ADJUST_INTERSTITIAL_AD, "demo-interstitial-revenue"),
                new(EIDType.ADJUST_REWARD_AD, "demo-rewarded-revenue"),
                new(EIDType.ADJUST_IAP_PURCHASE, "demo-purchase"),
                new(EIDType.ADJUST_LEVEL_TRACKING, LevelPackTokens),
                new(EIDType.ADJUST_Total_Ad_Revenue, "demo-ad-revenue"),
                new(EIDType.ADJUST_Finish_Level, "demo-level-finish"),
                new(EIDType.FACEBOOK_APPID, "demo-social-app"),
                new(EIDType.FACEBOOK_CLIENTTOKEN, "demo-social-token"),
                new(EIDType.APPSFLYER_DEV_KEY, "demo-developer-key"),
                new(EIDType.APPSFLYER_APP_ID, "demo-attribution-app"),
            ],
        },
    };
}
