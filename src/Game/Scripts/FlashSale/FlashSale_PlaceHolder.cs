/*
 * Asks for a banner by broadcasting a FlashSaleContent, waits until it names one, then loads that
 * banner's template and places a copy under this component. It starts on enabling if the setting
 * allows it, or else once the game config has arrived and the level is below its native-ad level.
 * When a banner's time runs out, the request is made again a second later.
 */
using Game.AssetLoader;
using Game.GameConfig;

namespace Game;

/// <summary>Carries a flash-sale banner below a pop-up's content, where a native ad would otherwise sit.</summary>
public sealed class FlashSale_PlaceHolder : Component
{
    private static readonly ConfigValue BelowPopUp = new("FlashSale_BelowPopUp");

    public FlashSaleBanner? targetFlashSale;
    public AddressableAssetLoader? loader;

    protected override void OnEnable()
    {
        WhenDisabled(() =>
        {
            Messenger.RemoveListener(EventKey.OnFlashSaleTimeOut, OnTimeOut);
            loader?.ReleaseAll();
        });
        if (BelowPopUp.GetBool())
        {
            Begin();
            return;
        }
        GameConfigDataHandler.GetConfig().Then(config =>
        {
            // The config may arrive after this component was disabled or destroyed. Without a
            // config the comparison with null is false, so nothing begins.
            if (this.IsAlive() && Enabled && GlobalProperty.CurrentMainLevel < config?.adConfig.GetProperty(EAdConfigProperty.NATIVEAD_ENABLED))
            {
                Begin();
            }
        }).Forget();
    }

    public async Job LoadBanner()
    {
        var content = new FlashSaleContent { banner = targetFlashSale };
        // Listeners receive this same object and answer by filling in its banner and duration. A
        // preset targetFlashSale ends the wait below at once.
        Messenger.Broadcast(EventKey.OnSaleRequested, content);
        await Wait.Until(() => content.banner is not null, WhileRunning);
        await Load(content);
    }

    public async Job Load(FlashSaleContent content)
    {
        loader = new AddressableAssetLoader();
        var template = await loader.LoadAsync<Template>(content.banner!.BannerName);
        // Checked again because the pop-up can be closed while the template loads.
        if (template is null || !this.IsAlive() || !Enabled)
        {
            return;
        }
        Node shown = template.Instantiate(this);
        shown.Active = true;
        // A duration of 0 leaves the banner's timer as the template has it.
        if (shown.FindBelow<FlashSale_Timer>() is { } timer && content.duration != 0)
        {
            timer.SetTime(content.duration);
        }
        string panelName = Node.FindAbove<Panel>()?.Node.Name ?? "";
        Messenger.Broadcast(EventKey.SendFlashSaleBelowPopUpTracker, "Show", shown.Name, panelName);
    }

    private void Begin()
    {
        Messenger.AddListener(EventKey.OnFlashSaleTimeOut, OnTimeOut);
        LoadBanner().Forget();
    }

    private void OnTimeOut() => CallAfter(1, () => LoadBanner().Forget());
}
