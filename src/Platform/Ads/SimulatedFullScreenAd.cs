/*
 * Runs the load and show cycle of one full-screen slot. Load asks the network for a fill and sets
 * isLoaded; Show spends it and awaits network.Play. The answer becomes events: null gives
 * DisplayFailed, anything else gives Closed, joined by Rewarded when a rewarded ad was watched to
 * its end.
 */
namespace Platform;

/// <summary>A rewarded or interstitial slot: each load is good for one show.</summary>
internal sealed class SimulatedFullScreenAd(SimulatedAdMediation network, AdKind kind) : IRewardedAd
{
    private bool isLoaded;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action? Closed;
    public event Action? Rewarded;

    public bool IsReady => isLoaded && !network.NoFill;

    public void Load() => Fill().Forget();

    public void Show(string? placement = null) => Play().Forget();

    public void Dispose() => isLoaded = false;

    private async Job Fill()
    {
        if (await network.Fill() is { } error)
        {
            LoadFailed?.Invoke(error);
            return;
        }
        isLoaded = true;
        Loaded?.Invoke();
    }

    private async Job Play()
    {
        // Read before the flag is cleared, since IsReady depends on it. A failed show uses up the
        // load too.
        var wasReady = IsReady;
        isLoaded = false;
        switch (await network.Play(kind, wasReady, OnDisplayed))
        {
            case null:
                DisplayFailed?.Invoke(AdError.NotDisplayed);
                break;
            case true when kind == AdKind.Rewarded:
                await CloseWithReward();
                break;
            // An interstitial, or a rewarded ad closed early, which earns nothing.
            default:
                Closed?.Invoke();
                break;
        }
    }

    private void OnDisplayed()
    {
        Displayed?.Invoke();
        var (format, revenue) = kind == AdKind.Rewarded ? ("rewarded_video", 0.012) : ("interstitial", 0.006);
        network.ReportImpression(format, revenue);
    }

    private async Job CloseWithReward()
    {
        // With a delay of 2, Closed comes first and Rewarded two real seconds later; without one,
        // Rewarded comes just before Closed.
        if (network.RewardDelay is { } delay)
        {
            Closed?.Invoke();
            await Wait.RealSeconds(delay);
            Rewarded?.Invoke();
        }
        else
        {
            Rewarded?.Invoke();
            Closed?.Invoke();
        }
    }
}
