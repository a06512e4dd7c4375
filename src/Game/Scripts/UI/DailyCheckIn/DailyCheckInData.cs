namespace DataManagement;

/// <summary>The quests of one game day.</summary>
public sealed class DailyCheckInData : SaveData
{
    /// <summary>When the quests were drawn.</summary>
    public DateTime lastDaySignIn;
    public QuestSave? questSave;

    public override string Key() => SaveKey.DailyCheckInData;

    public override bool IsWhole() => questSave?.quests.All(quest => quest is not null) ?? true;

    /// <summary>A quest is never further than its target, nor the progress already shown further than the progress.</summary>
    public override void OnStart()
    {
        foreach (var quest in questSave?.quests ?? [])
        {
            int target = QuestTable.Default().GetQuestEntity(quest.id)?.target ?? int.MaxValue;
            quest.currentProgress = Math.Clamp(quest.currentProgress, 0, Math.Max(target, 0));
            quest.previousProgress = Math.Clamp(quest.previousProgress, 0, quest.currentProgress);
        }
    }

    /// <summary>Only a later day draws new quests: a clock set back keeps these, and their chests.</summary>
    public bool IsTodaySignedIn() => !GameDay.HasLaterDayBegun(lastDaySignIn);

    public void AddQuestProgress(QuestProgress progress) => (questSave ??= new QuestSave()).Add(progress);

    public QuestProgress GetQuestProgress(int index) =>
        questSave?.quests[index] ?? throw new InvalidOperationException("No quests have been drawn yet.");

    public int QuestNum() => questSave?.QuestNum() ?? 0;

    public bool HasUnclaimed() => questSave?.HasUnclaimed() ?? false;
}
