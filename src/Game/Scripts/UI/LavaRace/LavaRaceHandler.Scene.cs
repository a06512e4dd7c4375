namespace Game;

// The race in the scene: it opens races, settles losses and expiry, greets a new day, and plays the race's music.
public sealed partial class LavaRaceHandler : Component
{
    public const string SPECIAL_LEVEL = "Special Gift Level";
    public const int MIN_AI_DROP_PER_LEVEL = 3;
    public const int MAX_AI_DROP_PER_LEVEL = 10;

    private const int StartPanelOrder = 8;
    private const int BoardOrder = 6;

    private static readonly ConfigValue winLevelRestart = new("LavaRaceLevelsAfterWinRestart");
    private static readonly ConfigValue reward = new("LavaRaceReward");
    private static readonly PerHost<bool> loseBackHome = new();
    private static readonly PerHost<bool> invitationComing = new();

    /// <summary>Seconds between two looks at the race's end time.</summary>
    public float checkExpireRate = 10;

    /// <summary>Its <see cref="Sound.SoundData.menuTheme"/> is the race's music.</summary>
    public required Sound.SoundData soundData;

    private Routine? expiryCheck;

    /// <summary>Main-mode wins after a won race before the next opens.</summary>
    public static int WinLevelRestart => winLevelRestart.GetInt();

    /// <summary>A race level was left through the home button; the next home load settles it as lost.</summary>
    public static ref bool LoseBackHome => ref loseBackHome.Value;

    /// <summary>The whole prize, before the survivors share it.</summary>
    public static Reward? GrandPrize() => RewardHandler.GetRewards(reward.GetString())?.FirstOrDefault();

    /// <summary>Opens a new race when the rules say that one is due. True when it did.</summary>
    public static bool CheckToActiveNewLavaRace()
    {
        if (!IsNewRaceDue())
        {
            return false;
        }

        Race.ActiveNewRace();
        return true;
    }

    /// <summary>Invites the player to the open race, unless they have already joined it.</summary>
    public static void CheckShowStartPanel()
    {
        if (!IsLavaRaceValid() || Race is not { isActive: true, completed: false } || Race is { startPanelShowed: true, userStarted: true })
        {
            return;
        }

        Race.startPanelShowed = true;
        ShowStartPanel();
    }

    /// <summary>Queues the invitation. There is never more than one, open or on its way.</summary>
    public static void ShowStartPanel() => Invite().Forget();

    private static async Job Invite()
    {
        // One the race brings after a win of its own is on its way through the home's pop-ups too.
        if (invitationComing.Value || HomePopUp.IsOnItsWay(Key.LavaRaceStartPanel) || PanelManager.Instance.GetPanelActive<LavaRaceStartPanel>() is not null)
        {
            return;
        }

        invitationComing.Value = true;
        try
        {
            // It is for the home screen only: should the player go into a level first, it waits for the next home load.
            (await HomePopUp.Queue<LavaRaceStartPanel>(Key.LavaRaceStartPanel, StartPanelOrder))?.SetUp();
        }
        finally
        {
            invitationComing.Value = false;
        }
    }

    protected override void OnEnable()
    {
        // A new scene has no queue: nothing of the last one is still on its way.
        invitationComing.Value = false;
        LevelMoments.Join(this, this);
        this.Listen<int>(EventKey.OnHomeLoaded, OnHomeLoaded, permanent: true);
        this.Listen(EventKey.OnLevelPrepared, OnLevelPrepared, permanent: true);
        this.Listen<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished, permanent: true);
        this.Listen(EventKey.OnFirstLoginOfDay, OnFirstLoginOfDay, permanent: true);
        // The play button no longer calls the next level a gift.
        this.Listen(EventKey.OnLavaRaceFinished, LevelView.UpdateAll, permanent: true);
        expiryCheck = CallEvery(checkExpireRate, CheckExpire, firstAfter: 0);
    }

    protected override void OnDisable() => expiryCheck?.Stop();

    private static bool AtHome => HomePanel.Instance.OrNull() is { Node.ActiveInHierarchy: true };

    private static bool IsNewRaceDue()
    {
        if (!IsLavaRaceValid())
        {
            return false;
        }

        if (Race.IsExpired())
        {
            return true;
        }

        return Race.IsCompleted() ? Race.levelAfterWinPassed >= WinLevelRestart : !Race.isActive && !Race.completed;
    }

    private static void OpenNextRace()
    {
        CheckToActiveNewLavaRace();
        CheckShowStartPanel();
    }

    private void OnGameFinished(LevelSession session, bool win, ELoseReason reason)
    {
        if (session.GameMode != EGameMode.Normal)
        {
            return;
        }

        // A replay keeps the gift level a gift level.
        if (reason != ELoseReason.Replay)
        {
            IsPlayingSpecialLevel = false;
            if (!win && reason == ELoseReason.BackHome)
            {
                LoseBackHome = true;
                return;
            }
        }

        if (win && Race.IsCompleted())
        {
            Race.levelAfterWinPassed++;
        }

        CheckToActiveNewLavaRace();
    }

    private void OnHomeLoaded(int _)
    {
        if (!LavaRaceSettings.LavaRaceEnable)
        {
            return;
        }

        bool lostBackHome = LoseBackHome;
        LoseBackHome = false;
        if (Race.HasPendingPrize)
        {
            ShowPendingPrize().Forget();
        }
        else if (!lostBackHome)
        {
            OpenNextRace();
        }
        else if (IsLavaRaceValid())
        {
            SettleBackHomeLoss().Forget();
        }
    }

    /// <summary>
    /// A race won but not yet claimed, as when the game ended in between: the prize comes first. Should the player go into a
    /// level before it shows, the prize stays pending for the next home load.
    /// </summary>
    private static async Job ShowPendingPrize()
    {
        if (await HomePopUp.Queue<LavaRaceCongratulationPanel>(Key.LavaRaceCongratulationPanel, BoardOrder, first: true) is not { } panel)
        {
            return;
        }
        panel.onClosed += OpenNextRace;
        await panel.SetUp();
    }

    private static async Job SettleBackHomeLoss()
    {
        if (!IsInLavaRace())
        {
            CheckToActiveNewLavaRace();
            if (Race is { isActive: true, completed: false, startPanelShowed: false })
            {
                Race.startPanelShowed = true;
                ShowStartPanel();
            }

            return;
        }

        Race.LoseRace();
        // The loss is settled already. Should the player go into a level before the board shows, it is not shown later: by
        // then the race record may hold the next race. That level's end and the next home load open the next race.
        if (await HomePopUp.Queue<LavaRacePanel>(Key.LavaRacePanel, BoardOrder, first: true, thisVisit: true) is not { } board)
        {
            return;
        }
        board.onClosed += OpenNextRace;
        board.SetUp(canPlay: false, isLose: true);
    }

    private void CheckExpire()
    {
        if (!Race.IsExpired())
        {
            return;
        }

        Messenger.Broadcast(EventKey.OnLavaRaceExpired);
        Race.LoseRace();
        if (!AtHome)
        {
            return;
        }

        if (PanelManager.Instance.GetPanelActive<LavaRacePanel>() is { } board)
        {
            board.onClosed += OpenIfActivated;
            board.Close();
        }
        else
        {
            OpenIfActivated();
        }
    }

    private static void OpenIfActivated()
    {
        if (CheckToActiveNewLavaRace())
        {
            CheckShowStartPanel();
        }
    }

    private void OnFirstLoginOfDay()
    {
        if (IsInLavaRace())
        {
            return;
        }

        Race.ActiveNewRace();
        Race.lastRaceState = false;
        Race.Save();

        // Never over a level: the next home load invites the player instead. At launch that is the only invitation.
        if (AtHome)
        {
            CheckShowStartPanel();
        }
    }

    private void OnLevelPrepared()
    {
        if (Controller.Playing?.Session.GameMode == EGameMode.Normal && IsInLavaRace() && soundData.menuTheme.Length > 0)
        {
            Sound.Controller.Instance?.PlayMusic(soundData.menuTheme.Random(), 1);
        }
    }
}
