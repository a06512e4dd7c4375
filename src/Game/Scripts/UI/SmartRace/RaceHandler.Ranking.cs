namespace Game;

// Where everybody stands: the levels each racer has finished by now, and the order they put the racers in.
public sealed partial class RaceHandler
{
    private readonly List<RaceUser> racers = [];
    private readonly Dictionary<RaceUser, int> finishCount = [];

    /// <summary>Counts each racer's levels finished by now, and ranks: more levels first, then less time on them.</summary>
    public void CalculateRank()
    {
        double elapsed = (TimeManager.Now - raceData.startTime).TotalSeconds;
        Refill();
        var moved = new List<RaceUser>();
        foreach (var racer in racers)
        {
            finishCount.TryAdd(racer, 0);
            (racer.totalFinishedLevel, racer.totalSuccessSolveTime) = (0, 0);
            double sum = 0;
            foreach (float time in racer.timeToSolveALevel)
            {
                sum += time;
                if (elapsed >= sum)
                {
                    racer.totalFinishedLevel++;
                    racer.totalSuccessSolveTime += time;
                }
            }

            if (finishCount[racer] != racer.totalFinishedLevel)
            {
                finishCount[racer] = racer.totalFinishedLevel;
                moved.Add(racer);
            }
        }

        Rank();

        // Told once the ranks hold, so that a listener sees where the racer now stands.
        moved.ForEach(racer => Messenger.Broadcast(EventKey.OnRacerFinishLevel, racer));
    }

    /// <summary>The result: opponents finish what fits into the race's time, the player what they won before the end.</summary>
    public void CalculateFinalRank()
    {
        Refill();
        foreach (var racer in racers)
        {
            while (racer.timeToSolveALevel.Count < RaceHandler.SmartRaceTotalLevel)
            {
                racer.FinishLevel(Filler);
            }

            (racer.totalFinishedLevel, racer.totalSuccessSolveTime) = (0, 0);
            double sum = 0;
            foreach (float time in racer.timeToSolveALevel)
            {
                sum += time;
                if (time != Filler && (long)sum <= (long)racer.totalTime)
                {
                    racer.totalFinishedLevel++;
                    racer.totalSuccessSolveTime += time;
                }
            }
        }

        Rank();
    }

    /// <summary>Times the player's won level from the end of the last. A race without the player counts nothing.</summary>
    private void FinishPlayerLevel()
    {
        if (raceData.racers.Values.FirstOrDefault(racer => racer.mainPlayer) is not { } player
            || player.timeToSolveALevel.Count >= RaceHandler.SmartRaceTotalLevel)
        {
            return;
        }

        // Under a clock put back before the race's start the level took no time of the race, rather than less than none.
        player.FinishLevel(Math.Max(0, (float)(TimeManager.Now - raceData.startTime).TotalSeconds - player.totalTime));
        raceData.Save();
    }

    private void Refill()
    {
        racers.Clear();
        racers.AddRange(raceData.racers.Values);
    }

    private void Rank()
    {
        racers.Sort((a, b) => a.totalFinishedLevel != b.totalFinishedLevel
            ? b.totalFinishedLevel.CompareTo(a.totalFinishedLevel)
            : a.totalSuccessSolveTime.CompareTo(b.totalSuccessSolveTime));
        for (int i = 0; i < racers.Count; i++)
        {
            racers[i].rank = i + 1;
        }
    }
}
