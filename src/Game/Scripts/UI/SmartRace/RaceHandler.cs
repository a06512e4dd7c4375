using System.Globalization;
using Game.GameConfig;
using Service;

namespace Game;

/// <summary>
/// The smart race: a daily race of ten main-mode levels against four simulated opponents. It schedules the race after the
/// day's wins, times the player's levels, ranks everybody every two seconds, and ends the race when its clock runs out.
/// </summary>
public sealed class RaceHandler : Component
{
    public const int Opponents = 4;
    public const float Filler = 99999;

    private const float PollSeconds = 2;
    private const float ResultDelay = 1.5f;
    private const float NameChance = 0.7f;
    private const string NotificationTitle = "S.M.A.R.T.R.A.C.E";

    public required ConfigValue levelUnlock;
    public required ConfigValue winRequire;
    public required ConfigValue raceTimeLimit;
    public required ConfigValue startWaitingTime;
    public required ConfigValue disposeTime;
    public required ConfigValue showInvitationCount;
    public required ConfigValue smartRaceEnable;

    private readonly List<RaceUser> racers = [];
    private readonly Dictionary<RaceUser, int> finishCount = [];
    private RaceData raceData = null!;
    private ProgressData progressData = null!;
    private Routine? poll;

    /// <summary>The reward list of a rank, from 1.</summary>
    public static string RewardsOf(int rank) => new ConfigValue($"RaceRewards_{rank}").GetString();

    public void UpdateData()
    {
        switch (raceData.GetState())
        {
            case ERaceState.Waiting when (int)(raceData.availableTime - TimeManager.Now).TotalSeconds is var wait and >= 0:
                Messenger.Broadcast(EventKey.OnRaceCountDownToStart, wait);
                break;
            case ERaceState.Ready:
                Messenger.Broadcast(EventKey.OnRaceReady);
                break;
            case ERaceState.InProgress:
                int left = (int)(raceData.endTime - TimeManager.Now).TotalSeconds;
                if (left < 0)
                {
                    EndRace();
                    break;
                }

                CalculateRank();
                Messenger.Broadcast(EventKey.OnRaceCountDownToEnd, left);
                break;
            case ERaceState.Ended when !raceData.IsLastRaceDone:
                EndRace();
                break;
        }
    }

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
            while (racer.timeToSolveALevel.Count < GlobalProperty.SmartRaceTotalLevel)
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

    public void CheckSmartRaceStart(LevelSession session)
    {
        // An unclaimed result stays until it is claimed: a new race would take its racers.
        if (session.Level >= levelUnlock.GetInt() && progressData.totalRaceOfDay == 0
            && progressData.totalWinOfDay >= winRequire.GetInt() && !raceData.IsLastRaceDone)
        {
            progressData.totalRaceOfDay++;
            CreateRace();
            Notify("The race has started. Play now!!!", startWaitingTime.GetInt());
        }

        progressData.Save();
    }

    public void CreateRace()
    {
        raceData.CreateRace(startWaitingTime.GetInt(), disposeTime.GetInt());
        Messenger.Broadcast(EventKey.OnRaceCreated, this);
    }

    public void FindAndMatchOpponents()
    {
        var names = DatabaseService.Default.SmartRaceTable;
        var opponents = new List<RaceUser>();
        for (int i = 1; i <= Opponents; i++)
        {
            string country = names.GetRandomCountry();
            var opponent = new RaceUser
            {
                ID = $"User{i}",
                country = country,
                userName = names.GetItem(country) is { } known && Rng.Value < NameChance
                    ? known.GetRandom()
                    : $"Player{Rng.Range(0, 9999)}",
                rank = i + 1,
            };
            var (min, max) = TimeRange(i);
            for (int level = 0; level < GlobalProperty.SmartRaceTotalLevel; level++)
            {
                opponent.FinishLevel(Rng.Range(min, max));
            }

            opponent.totalTime = Math.Min(opponent.totalTime, raceTimeLimit.GetInt());
            opponents.Add(opponent);
        }

        raceData.MatchWithOpponents(opponents);
    }

    public void ShowLastRaceResult()
    {
        if (!raceData.IsLastRaceDone || PanelManager.Instance.GetPanelActive<SmartRaceProgressPanel>() is not null)
        {
            return;
        }

        CalculateFinalRank();
        PanelManager.Open<SmartRaceProgressPanel>(Key.SmartRaceProgressPanel, panel => panel.SetUp());
    }

    protected override void OnEnable()
    {
        progressData = SavePackage.Current.progressData;
        RemoteConfigDataHandler.GetConfig();
        if (!smartRaceEnable.GetBool())
        {
            return;
        }

        raceData = SavePackage.Current.raceData;
        UpdateData();
        poll = CallEvery(PollSeconds, UpdateData, firstAfter: PollSeconds);
        CallAfter(ResultDelay, ShowLastRaceResult);
        this.Listen<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished);
        this.Listen<LevelSession>(EventKey.OnEndGameShow, OnEndGameShow);
        this.Listen(EventKey.OnRaceJoined, OnRaceJoined);
        Device.PauseChanged += OnPauseChanged;
        WhenDisabled(() => Device.PauseChanged -= OnPauseChanged);
    }

    protected override void OnDisable() => poll?.Stop();

    private static void Notify(string message, int seconds) =>
        ServiceHandler.FindService<NotificationService>()?.PushNotification(NotificationTitle, message, TimeSpan.FromSeconds(seconds));

    /// <summary>The seconds that one level takes an opponent, from a setting such as "30-60".</summary>
    private static (float Min, float Max) TimeRange(int opponent)
    {
        string text = new ConfigValue($"SmartRace_OpponentTimeRequire_{opponent}").GetString();
        string[] parts = text.Split('-');
        if (parts.Length == 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float min)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float max))
        {
            return (Math.Min(min, max), Math.Max(min, max));
        }

        // An opponent with no readable pace never finishes a level.
        Log.Warning($"The smart race's opponent {opponent} has no time range: \"{text}\"");
        return (Filler, Filler);
    }

    private void OnPauseChanged(bool paused)
    {
        if (!paused)
        {
            UpdateData();
        }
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

    private void EndRace()
    {
        CalculateFinalRank();
        raceData.EndRace();
        Messenger.Broadcast(EventKey.OnRaceEnded);
    }

    private void OnGameFinished(LevelSession session, bool win, ELoseReason reason)
    {
        if (!win || session.GameMode != EGameMode.Normal)
        {
            return;
        }

        switch (raceData.GetState())
        {
            case ERaceState.Lock:
                // The day's win count is raised by another listener of this broadcast: read it once all have run.
                Wait.NextFrame(WhileAlive).Then(() => CheckSmartRaceStart(session)).Forget();
                break;
            case ERaceState.InProgress:
                FinishPlayerLevel();
                break;
        }
    }

    /// <summary>Times the player's won level from the end of the last. A race without the player counts nothing.</summary>
    private void FinishPlayerLevel()
    {
        if (raceData.racers.Values.FirstOrDefault(racer => racer.mainPlayer) is not { } player
            || player.timeToSolveALevel.Count >= GlobalProperty.SmartRaceTotalLevel)
        {
            return;
        }

        player.FinishLevel((float)(TimeManager.Now - raceData.startTime).TotalSeconds - player.totalTime);
        raceData.Save();
    }

    private void OnEndGameShow(LevelSession session)
    {
        if (session.GameMode != EGameMode.Normal)
        {
            return;
        }

        if (raceData.GetState() == ERaceState.Ready)
        {
            raceData.invitationShowCount++;
            if (raceData.invitationShowCount == showInvitationCount.GetInt())
            {
                PanelManager.Open<SmartRaceStartPanel>(Key.SmartRaceStartPanel, invitation => invitation.SetUp());
            }
        }
        else if (raceData.IsLastRaceDone)
        {
            ShowLastRaceResult();
        }
    }

    private void OnRaceJoined()
    {
        Notify("The race has ended. Get your rewards now!!!", raceTimeLimit.GetInt());
        FindAndMatchOpponents();
    }
}
