/*
 * Reports the start and end of levels in the main and challenge modes, and turns wins into
 * progress. A challenge win may move that mode's tier on, and is saved at once. A main win raises
 * the day's count, reports milestones and checks again which challenge packs are open. That check
 * also runs whenever the component is enabled.
 */
namespace Game;

/// <summary>Reports levels as they start and end. It alone counts the day's wins and moves the challenge tiers on.</summary>
public sealed class LevelTracker : Component
{
    private const string AppsflyerLevelCompleteFormat = "level_complete_{0}";
    private const int LevelsPerPack = 5;

    /// <summary>
    /// Level numbers counted from one, to match wonLevel.
    /// </summary>
    private static readonly int[] s_appsflyerFinishLevels = [10, 20, 30, 40, 60, 80, 100, 150];

    private static PlayData PlayData => SavePackage.Current.playData;

    protected override void OnEnable()
    {
        this.Listen<LevelSession>(EventKey.OnLevelCreated, OnLevelCreated);
        this.Listen<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished);
        CheckChallengeModeProgress().Forget();
    }

    /// <summary>
    /// Both handlers ask this first, so other modes give no event, win or tier. OnGameFinished also
    /// relies on it: a win that is not a challenge must then be a main one.
    /// </summary>
    private static bool IsReported(EGameMode mode) => mode == GlobalProperty.MainMode || mode.IsChallenge;

    private static EventBuilder LevelEvent(string name, EGameMode mode, int levelIndex) => EventBuilder.Create(name)
        .Add(TrackingEventKey.Level, $"{levelIndex + 1}")
        .Add(TrackingEventKey.TRACKING_MODE, mode.TrackingLabel);

    private void OnLevelCreated(LevelSession session)
    {
        if (IsReported(session.GameMode))
        {
            LevelEvent(TrackingEventKey.LEVEL_START_CC, session.GameMode, session.Level).Push();
        }
    }

    /// <summary>
    /// Also runs for a level left in an earlier run, which SessionTracker broadcasts as a loss
    /// after the next start.
    /// </summary>
    private void OnGameFinished(LevelSession session, bool win, ELoseReason reason)
    {
        if (!IsReported(session.GameMode))
        {
            return;
        }

        LevelEvent("level_end", session.GameMode, session.CurrentLevel)
            .Add(TrackingEventKey.LOSE_REASON, reason.ToString())
            .Add("success", win.ToString())
            .Push();
        if (win && session.GameMode.IsChallenge)
        {
            // GetProgressNow needs no await, so the tier is set and saved before this handler
            // returns.
            AdvanceTierIfFull(ChallengeModeProgressHandler.GetProgressNow(session.GameMode), session.GameMode);
            PlayData.Save();
        }
        else if (win)
        {
            CountMainWin();
            ReportMilestones(session);
        }
    }

    private static void CountMainWin()
    {
        var progress = SavePackage.Current.progressData;
        progress.totalWinOfDay++;
        progress.Save();
        // The win may have brought the main level up to the next unlock.
        CheckChallengeModeProgress().Forget();
    }

    private static void ReportMilestones(LevelSession session)
    {
        var adjust = ServiceHandler.GetService<AdjustService>();
        if (session.Level % LevelsPerPack == 0)
        {
            adjust.TrackPackFinish(session.Level / LevelsPerPack - 1);
        }

        adjust.TrackLevelFinish();
        // CurrentLevel counts from zero: 9 becomes 10, which is in the list and sends
        // level_complete_10.
        int wonLevel = session.CurrentLevel + 1;
        if (s_appsflyerFinishLevels.Contains(wonLevel))
        {
            ServiceHandler.GetService<AppsflyerService>().SendEvent(string.Format(AppsflyerLevelCompleteFormat, wonLevel));
        }
    }

    /// <summary>
    /// Runs in the frame of the win, which has saved the level, so that a kill keeps both or neither. A tier left behind
    /// by a save from before that catches up all at once.
    /// </summary>
    private static void AdvanceTierIfFull(ChallengeModeProgress progress, EGameMode mode)
    {
        if (progress.isFull)
        {
            // Worked out from the whole progress, not by adding one: 15 levels at 5 per tier give
            // tier 3, whatever was stored before. The caller has to save PlayData.
            PlayData.GetData(mode).currentTier = progress.progress / progress.levelPerTier;
        }
    }

    /// <summary>Opens every pack of the challenge modes that the player's main level has reached.</summary>
    private static async Job CheckChallengeModeProgress()
    {
        foreach (var mode in GlobalProperty.ChallengeModes)
        {
            var progress = await ChallengeModeProgressHandler.GetProgress(mode);
            AdvanceTierIfFull(progress, mode);
            // Counting stops at the first level not reached, so levelUnlocks must be in ascending
            // order. With unlocks at 10, 20 and 30, main level 20 gives 2. A count of zero leaves
            // maxTier as it was.
            int reached = progress.levelUnlocks.TakeWhile(level => GlobalProperty.CurrentMainLevel >= level).Count();
            if (reached > 0)
            {
                PlayData.GetData(mode).maxTier = reached;
            }
        }

        // One save covers the tiers of all modes, after the last of them has been awaited.
        PlayData.Save();
    }
}
