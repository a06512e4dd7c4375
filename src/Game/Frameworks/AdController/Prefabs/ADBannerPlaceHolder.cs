namespace UI;

/// <summary>Keeps the banner's place and offers ad removal beside it, while ads are on.</summary>
public sealed class ADBannerPlaceHolder : Component
{
    public required Node removeAdBtn;

    public void OnUpdated(bool isAd)
    {
        Node.FindBelow<Image>(includeInactive: true)?.Enabled = isAd;
        removeAdBtn.Active = isAd;
    }

    protected override void OnEnable()
    {
        var adService = AdService.Default;
        adService.onAdStateChange += OnUpdated;
        WhenDisabled(() => adService.onAdStateChange -= OnUpdated);
        OnUpdated(adService is { IsAd: true, IsInitialized: true });

        // A screen that asks for the banner before it has loaded would otherwise be left with an empty frame.
        StartRoutine(token => Wait.Until(adService.IsBannerLoaded, token).Then(adService.ShowBanner));
    }
}
