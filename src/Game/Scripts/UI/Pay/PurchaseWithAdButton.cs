namespace Game;

/// <summary>A price in rewarded advertisements. Those watched so far are saved under the name of the button's node.</summary>
public sealed class PurchaseWithAdButton : PurchaseButton
{
    public string placement = "";

    /// <summary>How many of a price of several have been watched, as "1/3"; hidden for a price of one.</summary>
    public Label? adCountText;

    private static PropertyData Properties => SavePackage.Current.propertyData;

    private string ProgressKey => $"AD_{Node.Name}";

    public override PurchaseButton SetUp(int value, Action<EResource>? onPurchased, Action<EResource>? onFailed, Action? onClicked = null)
    {
        resourceType = EResource.AdToken;
        Keep(value, onPurchased, onFailed, onClicked);
        ShowCount(Properties.GetInt(ProgressKey));
        return this;
    }

    public override void SetUpReward(Reward? reward) => ListOrHide(reward);

    public override void Purchase()
    {
        onClicked?.Invoke();
        AdService.Default.ShowRewardedAd(placement, OnAdEnded);
    }

    private void OnAdEnded(bool isRewarded)
    {
        if (!isRewarded)
        {
            onFailed?.Invoke(resourceType);
            return;
        }
        int watched = Properties.GetInt(ProgressKey) + 1;
        if (watched < value)
        {
            Properties.SetInt(ProgressKey, watched);
            ShowCount(watched);
            return;
        }
        Properties.SetInt(ProgressKey, 0);
        ShowCount(0);
        onPurchased?.Invoke(resourceType);
        onAction?.Invoke();
    }

    private void ShowCount(int watched)
    {
        adCountText?.Text = $"{watched}/{value}";
        adCountText?.Node.Active = value > 1;
    }
}
