namespace UI;

/// <summary>The slot below a pop-up. No network serves native ads, so it shows the game's own pictures in turn.</summary>
public sealed class NativeAdBanner : Component
{
    private const float SecondsPerPicture = 4;

    public required Image bigAdBanner;
    public List<Sprite> adBannerSprites = [];

    private int index;

    public void ChangeImage()
    {
        if (adBannerSprites.Count > 0)
        {
            bigAdBanner.Sprite = adBannerSprites[index++ % adBannerSprites.Count];
        }
    }

    public void OnRefresh() => Node.Active = AdService.Default is { IsAd: true, SkipsAds: false };

    protected override void OnEnable()
    {
        var adService = AdService.Default;
        adService.onNativeAdRefresh += OnRefresh;
        WhenDisabled(() => adService.onNativeAdRefresh -= OnRefresh);
        ChangeImage();
        CallEvery(SecondsPerPicture, ChangeImage);
        OnRefresh();
    }

    protected override void OnDisable() => CancelCalls();
}
