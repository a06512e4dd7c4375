/*
 * Shows the banner if it is loaded and otherwise starts a load through BackOffLoader, leaving the
 * showing to a later call, while the network's load events keep IsLoaded and the retries up to
 * date.
 */
using Platform;

namespace Game;

/// <summary>The mediation network's banner.</summary>
internal sealed class MediatedBanner
{
    private readonly IBannerAd ad;
    private readonly BackOffLoader loader;

    public MediatedBanner(IBannerAd ad)
    {
        this.ad = ad;
        loader = new BackOffLoader(ad.Load);
        ad.Loaded += () => IsLoaded = true;
        ad.Loaded += loader.OnLoaded;
        // A failed reload also clears the flag, so the next Show loads instead.
        ad.LoadFailed += _ => IsLoaded = false;
        ad.LoadFailed += _ => loader.OnFailed();
    }

    public bool IsLoaded { get; private set; }

    public void Load() => loader.Load();

    public void Show()
    {
        if (IsLoaded)
        {
            ad.Show();
        }
        else
        {
            Load();
        }
    }

    public void Hide() => ad.Hide();

    public void Dispose()
    {
        ad.Hide();
        ad.Dispose();
        IsLoaded = false;
        Log.Info("DISPOSE BANNER");
    }
}
