namespace UI;

/// <summary>The time left in the open lava race, never more than a race lasts, or "Finished".</summary>
public sealed class LavaRaceTimeLeft : EventTimeLeft
{
    public override string TimeLeft()
    {
        var race = SavePackage.Current.lavaRaceData;
        TimeSpan left = race.isActive ? race.endTime - TimeManager.Now : TimeSpan.Zero;
        TimeSpan length = TimeSpan.FromSeconds(Math.Max(LavaRaceHandler.LavaRaceDuration, 0));
        return left > TimeSpan.Zero ? Countdown.Capped(left, length).ToStringTimeFormat(includeDays: true) : "Finished";
    }
}
