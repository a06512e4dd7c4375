namespace DataManagement;

/// <summary>A benefit that lasts from its purchase until its end time.</summary>
public sealed class Subscription
{
    public string startTime;
    public string endTime;
    public string lastDailyGiftClaimed;
    public ESubscription type;

    /// <summary>Part of the stored form only. Ask <see cref="IsActivated"/>.</summary>
    public bool isActivated;

    public Subscription(float durationInSecond, ESubscription type)
    {
        this.type = type;
        startTime = DateText.Now;
        endTime = DateText.Write(TimeManager.Now.AddSeconds(durationInSecond));
        lastDailyGiftClaimed = startTime;
    }

    public bool IsActivated() => TimeActiveLeft() > TimeSpan.Zero;

    /// <summary>Negative once it has ended.</summary>
    public TimeSpan TimeActiveLeft() => DateText.Read(endTime) - TimeManager.Now;

    /// <summary>From its purchase to its end, renewals included.</summary>
    public TimeSpan Length() => DateText.Read(endTime) - DateText.Read(startTime);

    public void AddTime(TimeSpan time) => endTime = DateText.Write(DateText.Read(endTime) + time);
}
