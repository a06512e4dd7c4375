using Database;

namespace DataManagement;

/// <summary>A mission of the daily pool.</summary>
public sealed class DailyCheckInEntity(TableRow row)
{
    public const string QUEST_ID = "QuestID";

    public readonly string id = row.Get<string>(QUEST_ID);

    /// <summary>The mission slot, from 1, that this mission can fill.</summary>
    public readonly int level = row.Get<int>("Level");

    public readonly Reward[] rewards = row.Parse("Reward", RewardHandler.GetRewards) ?? [];
    public readonly string questIcon = row.Get<string>("Icon");

    public async Job<Sprite?> GetQuestIcon() => questIcon == "" ? null : await Assets.LoadAsync<Sprite>(questIcon);

    public QuestEntity? GetQuestEntity() => QuestTable.Default().GetQuestEntity(id);
}
