/*
 * Turns the saved record of the day's quests into running Quest objects and ties them to game
 * events. Start-up, a finished level and the home button build them once, guarded by
 * QuestInitialized, while a new day builds them again whatever that flag says. InitQuest draws new
 * missions only if a later day has begun, and its closing broadcast makes the quest board refresh.
 * An update from a listed quest saves the record, and closing the queued quest panel sends a token
 * flying to the home button.
 */
using Game.Pool;
using UIHandler;

namespace Service;

/// <summary>
/// The daily quests: draws one quest for each quest level once a game day, keeps them counting, saves their progress, and
/// after a level queues the quest panel while some quest waits to be claimed.
/// </summary>
public sealed class DailyCheckInService : ServiceSO
{
    public const string DAILY_QUEST_TOKEN = "DailyQuestToken";

    public ConfigValue dailyCheckInNumQuest;
    public ConfigValue levelUnlock;

    public List<Quest> Quests { get; private set; } = [];

    public bool QuestInitialized { get; set; }

    public static DailyCheckInService Default => ServiceHandler.GetService<DailyCheckInService>();

    private static DailyCheckInData Data => SavePackage.Current.dailyCheckInData;

    public override Job OnCreated() => Job.Completed;

    public override Job OnStarted()
    {
        Log.Info("[Game] [Daily check in] Start");
        QuestInitialized = false;
        dailyCheckInNumQuest = new ConfigValue("DailyCheckInNumQuest");
        levelUnlock = new ConfigValue("DailyCheckInLevelUnlock");
        Messenger.AddListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished, permanent: true);
        Messenger.AddListener<Quest>(EventKey.OnQuestUpdated, OnQuestUpdated, permanent: true);
        Messenger.AddListener(EventKey.OnFirstLoginOfDay, OnNewDay, permanent: true);
        Messenger.AddListener<LevelSession>(EventKey.OnEndGameShow, OnEndGameShow, permanent: true);
        // Comes last, because it reads the flag and the config values set above.
        InitOnce();
        return Job.Completed;
    }

    public override Job OnDestroyed()
    {
        Messenger.RemoveListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished, permanent: true);
        Messenger.RemoveListener<Quest>(EventKey.OnQuestUpdated, OnQuestUpdated, permanent: true);
        Messenger.RemoveListener(EventKey.OnFirstLoginOfDay, OnNewDay, permanent: true);
        Messenger.RemoveListener<LevelSession>(EventKey.OnEndGameShow, OnEndGameShow, permanent: true);
        ClearQuestList();
        return Job.Completed;
    }

    public bool IsDailyCheckInValid() => DailyCheckInSettings.DailyCheckIn_Enable && GlobalProperty.CurrentMainLevel >= levelUnlock.GetInt();

    /// <summary>
    /// True for an empty list as well, so with no quests the panel is not queued.
    /// </summary>
    public bool IsAllQuestClaimed() => Quests.TrueForAll(quest => quest.IsClaimed());

    /// <summary>Rebuilds the day's quests from the record, drawing new ones first when the record holds another day's.</summary>
    public void InitQuest()
    {
        Log.Info("[Game] [Daily check in] Init quest");
        // The count is also the highest level drawn: with 5 configured and a highest level of 3,
        // levels 1 to 3 get a quest each; a negative setting gives none.
        int count = Math.Clamp(dailyCheckInNumQuest.GetInt(), 0, DailyCheckInTable.Default().HighestLevel);
        // The previous quests are destroyed before their successors exist, so a rebuild never
        // leaves two sets in place.
        ClearQuestList();
        DailyCheckInData data = Data;
        if (!data.IsTodaySignedIn())
        {
            Log.Info("[Game] [Daily check in] Create new quests");
            data.lastDaySignIn = TimeManager.Now;
            data.questSave = new QuestSave();
            for (int level = 1; level <= count; level++)
            {
                if (DailyCheckInTable.Default().GetRandomMission(level) is { } mission)
                {
                    data.AddQuestProgress(new QuestProgress(mission.id, level, 0, 0, false));
                }
                else
                {
                    Log.Warning($"[Daily check in] No mission for quest level {level}");
                }
            }
            // Saved even before the quests are built, so a restart on the same day finds this draw
            // instead of making another.
            data.Save();
        }

        foreach (QuestProgress progress in data.questSave?.quests ?? [])
        {
            // A saved id that no longer leads to a quest is skipped, so Quests can be shorter than
            // the record and their indexes can differ.
            if (DailyCheckInTable.Default().GetDailyCheckInEntity(progress.id)?.GetQuestEntity() is { } entity
                && Quest.Create(entity, progress) is { } quest)
            {
                Quests.Add(quest);
            }
        }

        // Started only once all are listed, since OnQuestUpdated ignores a quest that Quests does
        // not contain. The broadcast follows, so its listeners read the full list.
        Quests.ForEach(quest => quest.Start());
        Messenger.Broadcast(EventKey.OnDailyQuestInitialized);
    }

    private void InitOnce()
    {
        if (IsDailyCheckInValid() && !QuestInitialized)
        {
            QuestInitialized = true;
            InitQuest();
        }
    }

    private void ClearQuestList()
    {
        Quests.ForEach(quest => quest.Destroy());
        Quests = [];
    }

    /// <summary>
    /// The finished level may have brought the player to the unlock level, so the first build is
    /// tried again here.
    /// </summary>
    private void OnGameFinished(LevelSession session, bool isWin, ELoseReason reason) => InitOnce();

    private void OnNewDay()
    {
        if (IsDailyCheckInValid())
        {
            InitQuest();
        }
    }

    private void OnQuestUpdated(Quest quest)
    {
        // Quests outside the daily list raise the same event and must not trigger a save of this
        // record.
        if (Quests.Contains(quest))
        {
            Data.Save();
        }
    }

    private void OnEndGameShow(LevelSession session)
    {
        // Asks whether quests are claimed, not whether they are completed, so one still in
        // progress also brings up the panel.
        if (!IsDailyCheckInValid() || !QuestInitialized || IsAllQuestClaimed())
        {
            return;
        }

        Log.Info("[Game] [Daily check in] Create quest panel");
        ShowQuestPanel().Forget();
    }

    private static async Job ShowQuestPanel()
    {
        DailyQuestPanel panel = await PanelManager.Instance.Queue<DailyQuestPanel>(Key.DailyQuestPanel, order: 1);
        panel.SetUp();
        panel.onClosed += () => FlyToken().Forget();
    }

    private static async Job FlyToken()
    {
        // Without the home button in the scene the token has nowhere to land, so nothing is
        // spawned.
        if (Scene.Find<DailyCheckInFunctionButton>() is not { } button)
        {
            return;
        }

        var scatter = (await GameObjectSpawner.Instance.GetAsync(RewardFlight.ScatterKey)).Node.Get<CoinScatter>();
        // The button can be destroyed while the token flies, hence the check when it lands.
        await scatter.SetUp(DAILY_QUEST_TOKEN, 0.04f, Vector2.Zero, 1, button, null, () =>
            button.OrNull()?.Node.FindBelow<StateHandler>()?.SetState(StateHandler.StatusState.Unlock));
    }
}
