/*
 * Hands each attribution callback on unchanged to the service given to Create, and holds nothing
 * but that reference.
 */
using Platform;

namespace Game;

/// <summary>The scene object that receives install attribution's callbacks and passes them to the service.</summary>
public sealed class AppsflyerObject : Component, IConversionListener
{
    public required AppsflyerService service;

    public static AppsflyerObject Create(AppsflyerService service)
    {
        var relay = new AppsflyerObject { service = service };
        // With no parent and surviving scene loads, the relay is still there for a callback that
        // comes after a scene change.
        relay.Node.SurvivesSceneLoad = true;
        relay.Node.SetParent(null);
        return relay;
    }

    public void onConversionDataSuccess(string data) => service.onConversionDataSuccess(data);

    public void onConversionDataFail(string error) => service.onConversionDataFail(error);

    public void onAppOpenAttribution(string data) => service.onAppOpenAttribution(data);

    public void onAppOpenAttributionFailure(string error) => service.onAppOpenAttributionFailure(error);
}
