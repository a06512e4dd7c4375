namespace Platform;

/// <summary>Opens nothing, and tells the player which address a phone would have opened.</summary>
public sealed class SimulatedBrowser : IBrowser
{
    public void Open(string address) => Overlay.Toast("Simulated browser", address).Forget();
}
