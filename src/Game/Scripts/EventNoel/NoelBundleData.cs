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

    /// <summary>A bundle lasts "ChristmasBundleDuration" in whole days.</summary>
    public static int DayCount => ChristmasSettings.ChristmasBundleDuration / 86400;

    public TimeSpan TimeSpanLeft() => createdDate.AddDays(DayCount) - TimeManager.Now;

    public bool IsExpired() => TimeSpanLeft().TotalSeconds <= 0;

    /// <summary>
    /// Once a calendar day of the game clock, while fewer claims have been made than the bundle has days. The purchase pays
    /// every day left, so a bought bundle has none.
    /// </summary>
    public bool CanClaimFree() => !iapPurchased && lastClaimFreeDate.Date < TimeManager.Now.Date && freeClaimTimes < DayCount;

    /// <summary>The bundle's state, made and saved the first time that it is asked for.</summary>
    public static NoelBundleData Of(string productId)
    {
        var record = ChristmasEvent.Record;
        if (record.Get(productId) is { } known)
        {
            return known;
        }

        var made = new NoelBundleData(true, TimeManager.Now, DateTime.MinValue, false, 0);
        record.noelBundleDict[productId] = made;
        record.Save();
        return made;
    }
}
