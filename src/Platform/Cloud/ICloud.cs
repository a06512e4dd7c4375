namespace Platform;

/// <summary>What remote settings, documents and analytics need on the device.</summary>
public interface ICloud
{
    Job<DependencyStatus> CheckAndFixDependencies();
}

public enum DependencyStatus
{
    Available = 0,
    Missing = 1,
    UnavailableOther = 7,
}
