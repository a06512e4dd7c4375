using Game.GameConfig;

namespace Game;

// The advertisement that end screens run before they move on, now and then with a word of warning.
public sealed partial class Controller
{
    private const float SecondsBetweenNotices = 60;

    /// <summary>Calls <paramref name="onFinish"/> exactly once, whether or not an advertisement was shown.</summary>
    public static void ShowAdWithNotice(Action? onFinish) => ShowAd(onFinish).Forget();

    private static async Job ShowAd(Action? onFinish)
    {
        var rules = (await GameConfigDataHandler.GetConfig())?.gameConfig;
        var ads = AdService.Default;
        if (ads.CanShowInterstitial() && PlayerDataService.Default.IsAd() && (!IsNoticeDue(rules) || await GiveNotice()))
        {
            ads.ShowInterstitial(onFinish);
        }
        else
        {
            onFinish?.Invoke();
        }
    }

    private static bool IsNoticeDue(GameConfig.GameConfig? rules) =>
        rules is not null
        && Time.Now - GlobalProperty.LastShowForcedAdPopUp > SecondsBetweenNotices
        && GlobalProperty.CurrentMainLevel > rules.adNoticeStartLevel
        && AdService.Default.TotalInterstitialCount - GlobalProperty.LastShowInterCount > Math.Max(0, rules.adNoticeCount);

    /// <summary>Ends with whether the player went on to the advertisement.</summary>
    private static async Job<bool> GiveNotice()
    {
        GlobalProperty.LastShowForcedAdPopUp = Time.Now;
        GlobalProperty.LastShowInterCount = AdService.Default.TotalInterstitialCount;
        Input.Enabled = true;
        return await (await PanelManager.CreateAsync<ForceAdNoticePanel>(Key.ForceAdNoticePanel)).SetUp();
    }
}
