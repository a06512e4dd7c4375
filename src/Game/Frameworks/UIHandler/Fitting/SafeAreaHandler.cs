namespace UI;

/// <summary>Stretches its node over the screen's safe area, and keeps it above the banner while there is one.</summary>
public sealed class SafeAreaHandler : Component
{
    /// <summary>The room left for the banner, in canvas units.</summary>
    public const float AdOffset = 200;

    public bool offsetForAd = true;

    /// <summary>Keeps the top edge at the top of the canvas, whatever covers it.</summary>
    public bool lockMaxY;

    private static AdService? Ads => ServiceHandler.FindService<AdService>();

    private static bool IsBannerShown => Ads is { IsAd: true, IsInitialized: true };

    protected override void OnEnable()
    {
        Fit();
        if (Ads is { } ads)
        {
            ads.onAdStateChange += OnAdStateChanged;
            WhenDisabled(() => ads.onAdStateChange -= OnAdStateChanged);
        }
    }

    private void OnAdStateChanged(bool isAd) => Fit();

    private void Fit()
    {
        Rect safe = Device.SafeArea;
        float lift = offsetForAd && IsBannerShown ? AdOffset : 0;
        Node.AnchorMin = (safe.Min + new Vector2(0, lift)) / Canvas.Size;
        Node.AnchorMax = new Vector2(safe.Max.X, lockMaxY ? Canvas.Height : safe.Max.Y) / Canvas.Size;
    }
}
