namespace DataManagement;

/// <summary>The counters that all places of one sale share.</summary>
public sealed class SharedData
{
    public ESaleID saleID;
    public int showCount;

    /// <summary>Where the sale's banner rotation stands.</summary>
    public int index;
    public Dictionary<ESaleID, int> bannerShowCount = [];

    public void ShowBanner(ESaleID bannerID) => bannerShowCount[bannerID] = GetBannerShowCount(bannerID) + 1;

    public int GetBannerShowCount(ESaleID bannerID) => bannerShowCount.GetValueOrDefault(bannerID);
}
