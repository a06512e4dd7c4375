/*
 * Loads and shows the banner for SimulatedAdMediation. A load must succeed before Show has any
 * effect; the strip node doubles as the visibility flag, and the first showing after a load starts
 * Pay.
 */
namespace Platform;

/// <summary>The strip at the bottom of the screen. It pays one impression for each load that gets shown.</summary>
internal sealed class SimulatedBanner(SimulatedAdMediation network) : IBannerAd
{
    private Node? strip;
    private bool isLoaded;
    private bool hasPaid;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;

    public bool IsVisible => strip != null;

    public void Load() => Fill().Forget();

    public void Show()
    {
        // An early Show is dropped, not remembered: call it again once Loaded has come.
        if (!isLoaded || IsVisible)
        {
            return;
        }
        strip = Overlay.Show(views => views.Banner());
        if (!hasPaid)
        {
            hasPaid = true;
            Pay().Forget();
        }
    }

    public void Hide()
    {
        strip?.Destroy();
        strip = null;
    }

    public void Dispose()
    {
        Hide();
        isLoaded = false;
    }

    private async Job Fill()
    {
        if (await network.Fill() is { } error)
        {
            LoadFailed?.Invoke(error);
            return;
        }
        (isLoaded, hasPaid) = (true, false);
        Loaded?.Invoke();
    }

    private async Job Pay()
    {
        // Puts the impression on a later frame than Show, as IAdMediation promises for its events.
        await Wait.NextFrame();
        network.ReportImpression("banner", 0.0004);
    }
}
