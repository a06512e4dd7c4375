/*
 * Moves the saved race through its states, which RaceData.GetState works out from the stored times
 * at each call. A win in Lock may schedule a race, the join message brings in the opponents, and a
 * win in InProgress records a level. UpdateData runs on enable, on each poll and on the return
 * from a pause: it broadcasts readiness and countdowns to the views and ends a race that has run
 * out. A joined race leaves a result, which is shown shortly after enabling or at an end screen.
 */
using System.Globalization;
using Game.GameConfig;
using Service;

namespace Game;

/// <summary>
/// The smart race: a daily race of ten main-mode levels against four simulated opponents. It schedules the race after the
/// day's wins, times the player's levels, ranks everybody every two seconds, and ends the race when its clock runs out.
/// This part schedules the race; the opponents are found in RaceHandler.Matchmaking.cs and ranked in RaceHandler.Ranking.cs.
/// </summary>
public sealed partial class RaceHandler : Component
{
    /// <summary>
    /// Each opponent reads its own SmartRace_OpponentTimeRequire_ setting, numbered from 1; with
    /// the player, the ranks run from 1 to 5.
    /// </summary>
    public const int Opponents = 4;

    /// <summary>The levels of a race: whoever finishes them first wins.</summary>
    public const int SmartRaceTotalLevel = 10;
    /// <summary>
    /// Seconds that stand for a level without a real time. CalculateFinalRank pads short lists with
    /// it and skips it by exact comparison, so both sides must use this constant.
    /// </summary>
    public const float Filler = 99999;

    private const float PollSeconds = 2;
    private const float ResultDelay = 1.5f;
    private const string NotificationTitle = "S.M.A.R.T.R.A.C.E";

    public required ConfigValue levelUnlock;
    public required ConfigValue winRequire;
    public required ConfigValue raceTimeLimit;
    public required ConfigValue startWaitingTime;
    public required ConfigValue disposeTime;
    public required ConfigValue showInvitationCount;
    public required ConfigValue smartRaceEnable;

    /// <summary>
    /// Set in OnEnable only when smartRaceEnable is on; the methods that read it need that to have
    /// happened.
    /// </summary>
    private RaceData raceData = null!;
    private ProgressData progressData = null!;
    private Routine? poll;

    /// <summary>The reward list of a rank, from 1.</summary>
    public static string RewardsOf(int rank) => new ConfigValue($"RaceRewards_{rank}").GetString();

    public void UpdateData()
    {
        switch (raceData.GetState())
        {
            // The cap matters when the clock is put back: with a wait of 60 seconds and a clock
            // set back an hour, 3660 would be left, but 60 is sent.
            case ERaceState.Waiting when (int)(raceData.availableTime - TimeManager.Now).TotalSeconds is var wait and >= 0:
                Messenger.Broadcast(EventKey.OnRaceCountDownToStart, Math.Min(wait, startWaitingTime.GetInt()));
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
                // Capped at the race's full length for the same reason: a clock before startTime
                // would otherwise show more time than the race has.
                Messenger.Broadcast(EventKey.OnRaceCountDownToEnd, Math.Min(left, (int)(raceData.endTime - raceData.startTime).TotalSeconds));
                break;
            // Reached by a race that ran out while nothing was polling. EndRace resets the times,
            // so the next GetState returns Lock and the race is not ended twice.
            case ERaceState.Ended when !raceData.IsLastRaceDone:
                EndRace();
                break;
        }
    }

    public void CheckSmartRaceStart(LevelSession session)
    {
        // An unclaimed result stays until it is claimed: a new race would take its racers.
        if (session.Level >= levelUnlock.GetInt() && progressData.totalRaceOfDay == 0
            && progressData.totalWinOfDay >= winRequire.GetInt() && !raceData.IsLastRaceDone)
        {
            // Counted before the save below, so that another win finds totalRaceOfDay above 0 and
            // schedules no second race.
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

    public void ShowLastRaceResult()
    {
        if (!raceData.IsLastRaceDone || PanelManager.Instance.GetPanelActive<SmartRaceProgressPanel>() is not null)
        {
            return;
        }

        // Can run again after EndRace has reset the start time, because the final ranking uses
        // just the racers' own level times and totals.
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
        // Ends a race that ran out while the game was closed, before the delayed call below looks
        // for a result. The poll therefore waits one full interval before its first run.
        UpdateData();
        poll = CallEvery(PollSeconds, UpdateData, firstAfter: PollSeconds);
        CallAfter(ResultDelay, ShowLastRaceResult);
        this.Listen<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished);
        this.Listen<LevelSession>(EventKey.OnEndGameShow, OnEndGameShow);
        this.Listen(EventKey.OnRaceJoined, OnRaceJoined);
        Device.PauseChanged += OnPauseChanged;
        // Without this removal, each further enable would add another subscription.
        WhenDisabled(() => Device.PauseChanged -= OnPauseChanged);
    }

    protected override void OnDisable() => poll?.Stop();

    private static void Notify(string message, int seconds) =>
        ServiceHandler.FindService<NotificationService>()?.PushNotification(NotificationTitle, message, TimeSpan.FromSeconds(seconds));

    private void OnPauseChanged(bool paused)
    {
        if (!paused)
        {
            UpdateData();
        }
    }

    private void EndRace()
    {
        // Ranks first, because raceData.EndRace saves the racers with their ranks. The broadcast
        // comes last, so that listeners already find IsLastRaceDone set.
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

        // A win while the race is Waiting or Ready changes nothing: a race is scheduled already,
        // and levels count only after joining.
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

    private void OnEndGameShow(LevelSession session)
    {
        if (session.GameMode != EGameMode.Normal)
        {
            return;
        }

        if (raceData.GetState() == ERaceState.Ready)
        {
            raceData.invitationShowCount++;
            // Equality opens the invitation at one end screen and not at those after it: with a
            // setting of 3, the third one in Ready opens it and the fourth does not.
            // RaceData.Clear sets the count back to 0.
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
}
