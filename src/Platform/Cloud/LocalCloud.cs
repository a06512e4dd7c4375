namespace Platform;

/// <summary>The local cloud needs nothing installed.</summary>
public sealed class LocalCloud : ICloud
{
    public async Job<DependencyStatus> CheckAndFixDependencies()
    {
        await Wait.NextFrame();
        return DependencyStatus.Available;
    }
}
