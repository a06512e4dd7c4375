namespace DataManagement;

/// <summary>The smart race: its times and its racers. Every operation saves.</summary>
public sealed class RaceData : SaveData
{
    private const int YearsUntilUnjoinedRaceEnds = 999;

    public DateTime startTime;
    public DateTime endTime;
    public DateTime availableTime;
    public DateTime disposeTime;
    public bool isJoined;
    public int invitationShowCount;
    public Dictionary<string, RaceUser> racers = [];

    /// <summary>A joined race has ended and its result is still to be shown.</summary>
    public bool IsLastRaceDone { get; set; }

    public override string Key() => SaveKey.RaceData;

    public override void OnStart() => Messenger.AddListener(EventKey.OnFirstLoginOfDay, OnFirstLogin, permanent: true);

    public ERaceState GetState()
    {
        var now = TimeManager.Now;
        if (availableTime == default)
        {
            return ERaceState.Lock;
        }

        if (endTime <= now)
        {
            return ERaceState.Ended;
        }

        // A joined race runs until its end, also while the clock is put back before its start: hiding it would lose its
        // wins, and a win in the meantime would schedule a new race over it.
        if (isJoined)
        {
            return ERaceState.InProgress;
        }

        return availableTime > now ? ERaceState.Waiting : ERaceState.Ready;
    }

    public void CreateRace(int waitTime, int disposeTime)
    {
        isJoined = false;
        racers.Clear();
        availableTime = TimeManager.Now.AddSeconds(waitTime);
        endTime = TimeManager.Now.AddYears(YearsUntilUnjoinedRaceEnds);
        this.disposeTime = availableTime.AddSeconds(disposeTime);
        Save();
    }

    public void JoinRace(int raceTime)
    {
        if (GetState() != ERaceState.Ready)
        {
            return;
        }

        var player = CreatePlayer();
        isJoined = true;
        racers.Add(player.ID, player);
        startTime = TimeManager.Now;
        endTime = startTime.AddSeconds(raceTime);
        Save();
        Messenger.Broadcast(EventKey.OnRaceJoined);
    }

    public void MatchWithOpponents(List<RaceUser> opponents)
    {
        opponents.ForEach(opponent => racers.Add(opponent.ID, opponent));
        Save();
    }

    public void EndRace()
    {
        if (isJoined)
        {
            EventBuilder.Create(TrackingEventKey.SmartRaceRaceFinish).Push();
            IsLastRaceDone = true;
        }
        else
        {
            racers.Clear();
        }

        isJoined = false;
        startTime = endTime = availableTime = disposeTime = default;
        Save();
    }

    /// <summary>Drops the last result and the invitation count. A joined race keeps its racers, also past a day start.</summary>
    public void Clear()
    {
        if (!isJoined)
        {
            racers.Clear();
        }

        invitationShowCount = 0;
        IsLastRaceDone = false;
        Save();
    }

    private void OnFirstLogin() => Clear();

    private static RaceUser CreatePlayer()
    {
        var user = SavePackage.Current.userData;
        return new RaceUser
        {
            mainPlayer = true,
            ID = user.id,
            userName = user.UserName,
            country = GlobalProperty.CountryCode,
            rank = 1,
        };
    }
}
