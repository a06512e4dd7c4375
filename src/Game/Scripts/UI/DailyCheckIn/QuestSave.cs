namespace DataManagement;

/// <summary>The progress of a day's quests, in ascending quest level.</summary>
public sealed class QuestSave
{
    public List<QuestProgress> quests = [];

    public void Add(QuestProgress progress) => quests.Add(progress);

    public int QuestNum() => quests.Count;

    public bool HasUnclaimed() => quests.Exists(quest => !quest.rewardClaimed && quest.IsCompleted());
}
