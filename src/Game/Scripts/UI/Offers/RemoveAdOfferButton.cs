namespace UI;

/// <summary>Leads to the offer to remove advertisements, while there are any.</summary>
public sealed class RemoveAdOfferButton : GameFunctionButton
{
    private AdService? ads;

    // For as long as it lives, since it must hear of their return while it is hidden.
    protected override void OnCreate()
    {
        ads = AdService.Default;
        ads.onAdStateChange += OnAdStateChange;
    }

    protected override void OnDestroy() => ads?.onAdStateChange -= OnAdStateChange;

    protected override void OnSelected() => PanelManager.Open<RemoveAdOfferPanel>(Key.RemoveAdOfferPanel, offer => offer.SetUp());

    protected override bool IsAvailable() => AdService.Default.IsAd;

    protected override bool IsVisible() => false;

    private void OnAdStateChange(bool isAd) => Node.Active = isAd;
}
