namespace Platform;

/// <summary>Attributes advertising cost, once it is told that the cloud services can be used.</summary>
public interface ICostAttribution
{
    void SetCloudInitialized(bool initialized);
}
