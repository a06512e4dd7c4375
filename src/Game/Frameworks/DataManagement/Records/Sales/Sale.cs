namespace DataManagement;

/// <summary>One sale at one place. Whoever counts a showing saves afterwards.</summary>
public sealed class Sale
{
    public ESaleID saleID;
    public ESalePlace place;
    public DateTime createdDate;
    public DateTime updatedDate;

    /// <summary>After a load this is a copy, until <see cref="Sales.GetOrCreateNew"/> links the shared one again.</summary>
    public SharedData data = new();

    public void ShowBanner(ESaleID bannerID) => data.ShowBanner(bannerID);

    public int GetBannerShowCount(ESaleID bannerID) => data.GetBannerShowCount(bannerID);
}
