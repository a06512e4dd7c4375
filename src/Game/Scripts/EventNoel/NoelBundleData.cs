namespace Game;

/// <summary>One Christmas bundle: its daily free claims and its single purchase.</summary>
public sealed class NoelBundleData(
    bool isUnlocked, DateTime createdDate, DateTime lastClaimFreeDate, bool iapPurchased, int freeClaimTimes)
{
    public bool isUnlocked = isUnlocked;
    public DateTime createdDate = createdDate;
    public DateTime lastClaimFreeDate = lastClaimFreeDate;
    public bool iapPurchased = iapPurchased;
    public int freeClaimTimes = freeClaimTimes;

    /// <summary>A bundle lasts a whole number of days.</summary>
    public TimeSpan TimeSpanLeft() =>
        createdDate.AddDays(TimeSpan.FromSeconds(GlobalProperty.ChristmasBundleDuration).Days) - TimeManager.Now;

    public bool IsExpired() => TimeSpanLeft() <= TimeSpan.Zero;
}
