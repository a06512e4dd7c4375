namespace DataManagement;

/// <summary>The daily gift streak and its last claims. Whoever claims saves afterwards.</summary>
public sealed class DailyGiftData : SaveData
{
    /// <summary>A century of daily claims; a stored streak beyond it was not claimed.</summary>
    public const int LongestStreak = 36_525;

    public int streak;
    public string lastDailyGiftClaimed = DateText.Never;
    public string lastBonusClaimed = "";

    public override string Key() => SaveKey.DailyGiftData;

    public override void Init() => lastBonusClaimed = DateText.Never;

    /// <summary>A save from before the bonus has no bonus date, which <see cref="FillMissingBonusDate"/> fills.</summary>
    public override bool IsWhole() =>
        DateText.IsDate(lastDailyGiftClaimed) && (lastBonusClaimed.Length == 0 || DateText.IsDate(lastBonusClaimed));

    /// <summary>A streak only grows, one a day, and picks the day's slot.</summary>
    public override void OnStart() => streak = Math.Clamp(streak, 0, LongestStreak);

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
