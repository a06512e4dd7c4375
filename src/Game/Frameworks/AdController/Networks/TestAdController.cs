namespace Game;

/// <summary>For builds without an ad network: shows nothing, and every rewarded ad and interstitial succeeds.</summary>
public sealed class TestAdController : ADNetworkSO
{
    public override void Init() => isReady = true;

    public override bool IsRewardAvailable() => true;

    public override bool IsInterstitialLoaded() => true;

    public override bool ShowBanner() => true;

    /// <summary>Never reports, so it hides any app-open network listed after it.</summary>
    public override bool ShowOpenAd(Action<bool> onShow) => true;

    public override bool ShowRewardedAd(string place, string placement, Action<bool> onRewarded)
    {
        Invoke(() => onRewarded(true), 1);
        return true;
    }

    public override bool ShowInterstitial(Action<bool> onShow, Action onClose)
    {
        Invoke(() => onShow(true), 1);
        Invoke(onClose, 1.4f);
        return true;
    }

    private static void Invoke(Action action, float seconds) => Wait.Seconds(seconds).Then(action).Forget();
}
