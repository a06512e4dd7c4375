namespace Game;

/// <summary>The sale groups that the distributor knows, each a list of banners that take turns.</summary>
public sealed class SaleBannerGroup
{
    public SaleBannerList[] groups = [];

    public SaleBannerList? GetGroup(ESaleID id) => Array.Find(groups, group => group.id == id);
}

/// <summary>One sale group: its banners in turn, each with an optional rule of its own.</summary>
public sealed class SaleBannerList
{
    public ESaleID id;
    public ESaleID[] bannerIds = [];

    /// <summary>Lines up with <see cref="bannerIds"/>; may be shorter, and a banner beyond its end has no rule.</summary>
    public Condition[] bannerConditions = [];

    /// <summary>An index of -1 picks a place at random.</summary>
    public (ESaleID banner, Condition? condition) GetBanner(int index)
    {
        int random = Rng.Range(0, bannerIds.Length);
        int at = index == -1 ? random : (int)((uint)index % (uint)bannerIds.Length);
        return (bannerIds[at], at < bannerConditions.Length ? bannerConditions[at] : null);
    }
}
