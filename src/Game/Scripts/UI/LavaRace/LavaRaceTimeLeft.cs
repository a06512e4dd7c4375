namespace UI;

/// <summary>The time left in the open lava race, or "Finished".</summary>
public sealed class LavaRaceTimeLeft : EventTimeLeft
{
    public override string TimeLeft()
    {
        var race = SavePackage.Current.lavaRaceData;
        TimeSpan left = race.isActive ? race.endTime - TimeManager.Now : TimeSpan.Zero;
        return left > TimeSpan.Zero ? left.ToStringTimeFormat(false) : "Finished";
    }
}
