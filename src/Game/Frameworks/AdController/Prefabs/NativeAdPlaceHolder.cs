using Game.GameConfig;

namespace UI;

/// <summary>Switches a pop-up's native ad slot on or off, once the player has reached the level for such ads.</summary>
public sealed class NativeAdPlaceHolder : Component
{
    private static readonly ConfigValue BelowPopUp = new("NativeAd_BelowPopUp");

    public required NativeAdBanner banner;

    protected override void OnStart() => GameConfigDataHandler.GetConfig().Then(config =>
    {
        if (this.IsAlive() && GlobalProperty.CurrentMainLevel >= config?.adConfig.GetProperty(EAdConfigProperty.NATIVEAD_ENABLED))
        {
            banner.Node.Active = BelowPopUp.GetBool();
        }
    }).Forget();
}
