namespace UI;

/// <summary>Opens the offer to remove ads, and stays away while that is open.</summary>
public sealed class RemoveBannerAdButton : Component
{
    public void Select()
    {
        Node.Active = false;
        PanelManager.Open<Panel>(Key.RemoveAdOfferPanel, offer =>
        {
            LevelPause.HoldUntilClosed(offer);
            offer.onClosed += () => Node.Active = AdService.Default.IsAd;
            offer.Show();
        });
    }
}
