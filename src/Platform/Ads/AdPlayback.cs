namespace Platform;

public enum AdKind
{
    Rewarded,
    Interstitial,
    AppOpen,
}

/// <summary>One simulated full-screen ad. It runs on real time and closes itself, unless the player does so first.</summary>
public sealed class AdPlayback(AdKind kind)
{
    private readonly double startedAt = Time.RealNow;
    private bool isClosedEarly;

    public AdKind Kind => kind;

    public float Seconds => kind switch { AdKind.Rewarded => 4, AdKind.Interstitial => 3, _ => 2 };

    public float SecondsLeft => Math.Max(0, Seconds - (float)(Time.RealNow - startedAt));

    public void Close() => isClosedEarly = true;

    /// <summary>Shows the card and tells whether it was watched to its end.</summary>
    internal async Job<bool> Run()
    {
        var card = Overlay.Show(views => views.AdCard(this));
        await Wait.Until(() => isClosedEarly || SecondsLeft == 0);
        card.Destroy();
        return SecondsLeft == 0;
    }
}
