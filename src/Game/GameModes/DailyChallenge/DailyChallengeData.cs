namespace DataManagement;

/// <summary>This month's daily challenges and milestone gifts. Whoever changes them saves afterwards.</summary>
public sealed class DailyChallengeData : SaveData
{
    public GiftProgress[]? giftProgresses;
    public string? lastUpdate;
    public Dictionary<int, DayChallenge> dayChallenges = [];

    public override string Key() => SaveKey.DailyChallengeData;

    /// <summary>A month's gifts are looked up by milestone, one for each row of the table.</summary>
    public override bool IsWhole() =>
        (string.IsNullOrEmpty(lastUpdate) || DateText.IsDate(lastUpdate))
        && (giftProgresses is null
            || (giftProgresses.Length == DailyChallengeTable.Default().Total && giftProgresses.All(gift => gift is not null)))
        && dayChallenges.Values.All(day => day is not null);

    /// <summary>
    /// Builds the calendar when a later month has come. Call it before anything else here. The check only moves forward: a
    /// clock set back keeps the calendar it finds, and going forward again starts no second one.
    /// </summary>
    public void CheckForNewMonth()
    {
        var now = TimeManager.Now;
        if (LastCheck is not { } last || MonthCount(now) > MonthCount(last))
        {
            ResetMonth(now);
        }

        if (LastCheck is not { } latest || now > latest)
        {
            lastUpdate = DateText.Write(now);
        }
    }

    /// <summary>A day that this month does not have, as when a level of last month is won after midnight, is left alone.</summary>
    public void FinishDay(int day)
    {
        if (dayChallenges.TryGetValue(day, out var challenge))
        {
            challenge.isFinished = true;
        }
    }

    /// <summary>
    /// While the clock stands in a month before the calendar's, every day counts as finished: that month's calendar is gone,
    /// and whatever it held was played or passed by.
    /// </summary>
    public bool IsChallengeFinished(int day) =>
        IsClockBehind() || (dayChallenges.TryGetValue(day, out var challenge) && challenge.isFinished);

    public bool IsTodayChallengeFinished(int day) => IsChallengeFinished(day);

    public GiftProgress Get(int index) =>
        giftProgresses?[index] ?? throw new InvalidOperationException("The month has not been checked yet.");

    private DateTime? LastCheck => string.IsNullOrEmpty(lastUpdate) ? null : DateText.Read(lastUpdate);

    private static int MonthCount(DateTime date) => date.Year * 12 + date.Month;

    private bool IsClockBehind() => LastCheck is { } last && MonthCount(TimeManager.Now) < MonthCount(last);

    private void ResetMonth(DateTime now)
    {
        var milestones = Enumerable.Range(0, DailyChallengeTable.Default().Total);
        giftProgresses = [.. milestones.Select(index => new GiftProgress { isClaimed = index == 0 })];
        dayChallenges = Enumerable.Range(1, DateTime.DaysInMonth(now.Year, now.Month))
            .ToDictionary(day => day, day => new DayChallenge { dayOfMonth = day });
        SavePackage.Current.resourceData.Set(EResource.ChallengeToken, 0);
    }
}
