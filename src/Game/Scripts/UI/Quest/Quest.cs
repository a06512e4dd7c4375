/*
 * Turns messages from the level flow into progress on daily quests. Create picks the class for an
 * entity's type, Start subscribes it to its message, and Destroy has to be called to end that
 * subscription. Each handler adds to the progress entry, up to the target, and then broadcasts the
 * quest through OnUpdated. The entry also keeps a previous progress, which UpdatePreviousProgress
 * moves on separately, so both fractions can be read.
 */
using System.Globalization;

namespace Game;

/// <summary>A daily quest: counts its own progress from the level flow into its saved entry.</summary>
public abstract class Quest(QuestEntity questEntity, QuestProgress questProgress)
{
    protected readonly QuestEntity _questEntity = questEntity;
    /// <summary>
    /// Progress lives in this entry alone; the quest changes it in place, and writing it to storage
    /// is left to others.
    /// </summary>
    public readonly QuestProgress questProgress = questProgress;

    public int Target => _questEntity.target;
    public string Title => _questEntity.title;
    public string QuestId => _questEntity.id;
    public int QuestLevel => questProgress.questLevel;

    /// <summary>
    /// Gives null for a type with no class here, so the result needs a check before Start. The new
    /// quest counts nothing until then.
    /// </summary>
    public static Quest? Create(QuestEntity entity, QuestProgress progress) => entity.questType switch
    {
        EQuest.InGameTime => new InGameTimeQuest(entity, progress),
        EQuest.RemoveBlock => new RemoveBlockQuest(entity, progress),
        EQuest.CompleteLevel => new CompleteLevelQuest(entity, progress),
        _ => null,
    };

    public virtual void Start() { }

    public virtual void Destroy() { }

    public virtual string FormatProgress() => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", questProgress.currentProgress, Target);

    public bool IsCompleted() => questProgress.IsCompleted();

    public bool IsClaimed() => questProgress.rewardClaimed;

    public void SetClaimed()
    {
        // Only marks the entry and announces it; the reward itself is not given here.
        questProgress.rewardClaimed = true;
        OnUpdated();
    }

    /// <summary>
    /// Stops at the target: 4 plus 3 with a target of 5 gives 5. It broadcasts nothing, so the
    /// handlers call OnUpdated after it.
    /// </summary>
    public void AddToProgress(int value) => questProgress.currentProgress = Math.Min(questProgress.currentProgress + value, Target);

    public void OnUpdated() => Messenger.Broadcast(EventKey.OnQuestUpdated, this);

    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fraction: 3 of 4 gives
    /// 0.75, not 0.
    /// </summary>
    public float PreviousProgressValue() => (float)questProgress.previousProgress / Target;

    public float ProgressValue() => (float)questProgress.currentProgress / Target;

    public void UpdatePreviousProgress()
    {
        if (questProgress.UpdatePreviousProgress())
        {
            OnUpdated();
        }
    }
}

/// <summary>Seconds played in finished level plays, won or lost.</summary>
public sealed class InGameTimeQuest(QuestEntity questEntity, QuestProgress questProgress) : Quest(questEntity, questProgress)
{
    public override void Start() => Messenger.AddListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished, permanent: true);

    /// <summary>
    /// Has to name the same event, handler and permanent flag as Start, so change the two together.
    /// </summary>
    public override void Destroy() => Messenger.RemoveListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished, permanent: true);

    /// <summary>Minutes: "1.5/5".</summary>
    public override string FormatProgress() => FormatMinutes(questProgress.currentProgress, Target);

    /// <summary>
    /// The minutes played, cut down to a tenth rather than rounded, so that a quest a few seconds short of its target never reads
    /// as done: 299 of 300 seconds is "4.9/5".
    /// </summary>
    public static string FormatMinutes(int seconds, int targetSeconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.#}/{1}", Math.Floor(seconds / 6.0) / 10, targetSeconds / 60);

    private void OnGameFinished(LevelSession session, bool isWin, ELoseReason reason)
    {
        // The result and the reason are ignored, so a level given up through LevelExit counts its
        // time as well. The entry holds seconds; only the display turns them into minutes.
        AddToProgress(session.TotalTime());
        OnUpdated();
    }
}

/// <summary>Plates collected, in any mode.</summary>
public sealed class RemoveBlockQuest(QuestEntity questEntity, QuestProgress questProgress) : Quest(questEntity, questProgress)
{
    public override void Start() => Messenger.AddListener<Block>(EventKey.OnBlockCollected, OnBlockCollected, permanent: true, order: 0);

    public override void Destroy() => Messenger.RemoveListener<Block>(EventKey.OnBlockCollected, OnBlockCollected, permanent: true);

    private void OnBlockCollected(Block block)
    {
        Log.Info("[Game] [Daily quest] Block collected");
        // One for each message, whatever the block.
        AddToProgress(1);
        OnUpdated();
    }
}

/// <summary>Levels won, in any mode.</summary>
public sealed class CompleteLevelQuest(QuestEntity questEntity, QuestProgress questProgress) : Quest(questEntity, questProgress)
{
    public override void Start() => Messenger.AddListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished, permanent: true);

    public override void Destroy() => Messenger.RemoveListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished, permanent: true);

    private void OnGameFinished(LevelSession session, bool isWin, ELoseReason reason)
    {
        // A loss, which includes giving up, changes nothing and broadcasts no update.
        if (isWin)
        {
            AddToProgress(1);
            OnUpdated();
        }
    }
}
