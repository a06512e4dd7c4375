using Platform;

namespace Game;

/// <summary>Tells cost attribution when the cloud services can be used.</summary>
public sealed class AttributionFirebaseListener : Component
{
    protected override void OnStart() => FirebaseService.onInit += OnCloudReady;

    protected override void OnDestroy() => FirebaseService.onInit -= OnCloudReady;

    private void OnCloudReady()
    {
        FirebaseService.onInit -= OnCloudReady;
        Outside.CostAttribution.SetCloudInitialized(true);
    }
}
