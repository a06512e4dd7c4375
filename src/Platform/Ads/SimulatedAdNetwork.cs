namespace Platform;

/// <summary>What the simulated ad networks share: the ways a load or a show can go wrong.</summary>
public abstract class SimulatedAdNetwork
{
    private protected SimulatedAdNetwork(ServiceLink link) => Link = link;

    /// <summary>Every load fails and what was loaded is gone.</summary>
    public bool NoFill { get; set; }

    /// <summary>Ads load, but every show fails.</summary>
    public bool FailsToDisplay { get; set; }

    /// <summary>The full-screen ad on screen, if any.</summary>
    public AdPlayback? Playing { get; private set; }

    /// <summary>Every full-screen ad displayed in this run.</summary>
    public List<AdKind> Shown { get; } = [];

    private protected ServiceLink Link { get; }

    internal async Job<AdError?> Fill() => !await Link.TryReach() ? AdError.Unreachable : NoFill ? AdError.NoFill : null;

    /// <summary>Gives whether the ad was watched to its end, or null when it could not be displayed.</summary>
    internal async Job<bool?> Play(AdKind kind, bool isLoaded, Action displayed)
    {
        // A loaded ad is on the device already, so a slow line does not hold it up.
        await Wait.NextFrame();
        if (!isLoaded || FailsToDisplay || Link.IsFailing || Playing != null)
        {
            return null;
        }

        Playing = new AdPlayback(kind);
        Shown.Add(kind);
        var run = Playing.Run();
        displayed();
        var watched = await run;
        Playing = null;
        return watched;
    }
}
