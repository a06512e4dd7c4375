namespace DataManagement;

/// <summary>The daily gift streak and its last claims. Whoever claims saves afterwards.</summary>
public sealed class DailyGiftData : SaveData
{
    public int streak;
    public string lastDailyGiftClaimed = DateText.Never;
    public string lastBonusClaimed = "";

    public override string Key() => SaveKey.DailyGiftData;

    public override void Init() => lastBonusClaimed = DateText.Never;

    public bool IsReady() => HasNewDayBegunSince(lastDailyGiftClaimed);

    public bool IsBonusReady() => HasNewDayBegunSince(lastBonusClaimed);

    public void Claim()
    {
        streak++;
        lastDailyGiftClaimed = DateText.Now;
    }

    public void ClaimBonus() => lastBonusClaimed = DateText.Now;

    /// <summary>A save without a bonus date gets its first bonus at the next day start.</summary>
    internal void FillMissingBonusDate()
    {
        if (lastBonusClaimed.Length == 0)
        {
            lastBonusClaimed = DateText.Write(TimeManager.Now.Date);
        }
    }

    private static bool HasNewDayBegunSince(string claim) => TimeManager.Now >= GameDay.NextStart(DateText.Read(claim));
}
