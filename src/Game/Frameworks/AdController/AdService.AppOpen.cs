/*
 * Loads and plays app-open ads through the networks in adHandlers. ShowOpenAd and the return from
 * a pause both pass CanShowOpenAd before RunOpenAd covers the game, waits for an ad and plays it.
 * The outcome goes to the ad events and into timeUntilShowOpenAd, which BlockOpenAd sets and
 * CanShowOpenAd reads.
 */
namespace Service;

// App-open ads: at start-up and on coming back from the background.
public sealed partial class AdService
{
    private const int OpenAdFillSeconds = 4;

    /// <summary>A network that has said nothing for this long is not going to.</summary>
    private const float OpenAdReportSeconds = 8;

    private static readonly ConfigValue OpenAdCoolDown = new("OpenAdCoolDown");
    private static readonly ConfigValue OpenAdLevel = new("OpenAdLevel");

    /// <summary>Any full-screen ad sends the game to the background, and coming back must not bring another.</summary>
    private static readonly TimeSpan OpenAdPause = TimeSpan.FromSeconds(10);

    /// <summary>
    /// A moment on the clock of Time.Now, not a number of seconds left.
    /// </summary>
    private float timeUntilShowOpenAd;

    private bool ServesOpenAds => ServesAds && IsOpenAdValid;

    /// <summary>No app-open ad for that long. A block is never shortened.</summary>
    public void BlockOpenAd(TimeSpan span) => timeUntilShowOpenAd = Later(timeUntilShowOpenAd, span);

    public bool IsOpenAdAvailable() => adHandlers.Exists(network => network.IsOpenAdAvailable());

    /// <summary>
    /// The level bound is at least 1, so a setting of 0 still keeps these ads from a player whose
    /// LevelProgress is 0.
    /// </summary>
    public bool CanShowOpenAd() =>
        ServesOpenAds
        && !SkipsAds
        && !isBusy
        && Time.Now >= timeUntilShowOpenAd
        && LevelProgress >= Math.Max(1, OpenAdLevel.GetInt());

    public void LoadOpenAd()
    {
        if (ServesOpenAds)
        {
            adHandlers.ForEach(network => network.LoadOpenAd());
        }
    }

    public void ShowOpenAd()
    {
        if (CanShowOpenAd())
        {
            RunOpenAd().Forget();
        }
    }

    private async Job RunOpenAd()
    {
        if (!IsOpenAdAvailable())
        {
            LoadOpenAd();
        }

        // Blocks before the first wait, so a return from the background during this run fails
        // CanShowOpenAd instead of starting a second one.
        BlockOpenAd(OpenAdPause);
        try
        {
            var overlay = WaitingPanel.ShowAsync(timeout: OpenAdFillSeconds);
            onAdStarted?.Invoke(EAdType.Open);
            await overlay;
            await WaitForFill(IsOpenAdAvailable, OpenAdFillSeconds);
            OnOpenAdEnded(await PlayOpenAd());
            await Wait.RealSeconds(0.25f);
        }
        finally
        {
            WaitingPanel.Hide();
        }
    }

    private async Job<bool> PlayOpenAd()
    {
        var show = ShowOnFirstWilling((network, done) => network.ShowOpenAd(done));
        await Job.WhenAny(show, Wait.RealSeconds(OpenAdReportSeconds));
        // Without a report after 8 seconds the ad counts as not shown, and a later report no
        // longer changes the outcome. Awaiting the finished job yields its result or rethrows its
        // failure.
        return show.IsCompleted && await show;
    }

    private void OnOpenAdEnded(bool isShown)
    {
        if (isShown)
        {
            onAdFinished?.Invoke(EAdType.Open);
            BlockOpenAd(TimeSpan.FromSeconds(OpenAdCoolDown.GetInt()));
        }
        else
        {
            onAdFailed?.Invoke(EAdType.Open);
            BlockOpenAd(OpenAdPause);
        }
    }

    private void OnPause(bool pause)
    {
        adHandlers.ForEach(network => network.OnApplicationPause(pause));
        if (!pause)
        {
            // The conditions are checked after the delay, so a block set within those 0.3 seconds
            // still counts.
            Wait.Seconds(0.3f).Then(ShowOpenAd).Forget();
        }
    }
}
