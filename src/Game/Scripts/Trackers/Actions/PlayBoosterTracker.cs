/*
 * Answers each SendPlayBoosterTracker message by pushing the booster's event, if it has one, and
 * then raising its counter in the saved property data.
 */
namespace Tracking;

/// <summary>Counts the uses of every booster, and reports those of a few.</summary>
public sealed class PlayBoosterTracker : Component
{
    public const string CounterKey = "BoosterActive_{0}";

    protected override void OnEnable() => this.Listen<EBooster, EResource>(EventKey.SendPlayBoosterTracker, Report);

    private void Report(EBooster booster, EResource paidWith)
    {
        EventFor(booster)?.Push();
        SavePackage.Current.propertyData.Increase(string.Format(CounterKey, booster));
    }

    /// <summary>
    /// Null marks a booster that is only counted: Report skips the push but still raises the
    /// counter.
    /// </summary>
    private static EventBuilder? EventFor(EBooster booster) => booster switch
    {
        EBooster.Replay => EventBuilder.Create("use_replay"),
        EBooster.Drill => EventBuilder.Create("use_drill"),
        EBooster.Skip => EventBuilder.Create(string.Format(TrackingEventKey.USE_BOOSTER, booster)).AddLevelAndRound(),
        _ => null,
    };
}
