/*
 * Fills the quest rows from the service's list, reusing rows and adding more only when they run
 * short. It draws once on enabling, for quests built earlier, and again at each broadcast of a
 * finished build.
 */
namespace UI;

/// <summary>One row for each of the day's quests, refreshed in place when a new day draws new ones.</summary>
public sealed class DailyQuestBoard : Component
{
    public required Node missionParent;
    public required Func<DailyQuestItem> questItemPrefab;
    public required Sprite?[] questChestIcons;

    private List<DailyQuestItem> _questItems = [];

    public void ShowQuest()
    {
        // The smaller count keeps the index inside Quests: 3 saved quests of which 2 could be
        // built give 2 rows.
        int count = Math.Min(SavePackage.Current.dailyCheckInData.QuestNum(), DailyCheckInService.Default.Quests.Count);
        for (int i = 0; i < count; i++)
        {
            if (i >= _questItems.Count)
            {
                DailyQuestItem row = questItemPrefab();
                row.Node.SetParent(missionParent);
                _questItems.Add(row);
            }

            Quest quest = DailyCheckInService.Default.Quests[i];
            if (DailyCheckInTable.Default().GetDailyCheckInEntity(quest.QuestId) is { } mission)
            {
                _questItems[i].Show();
                // Level 1 takes the first icon, and a level beyond the icons takes the last.
                _questItems[i].SetData(quest, mission, questChestIcons[Math.Clamp(mission.level - 1, 0, questChestIcons.Length - 1)]);
            }
        }
    }

    public void SequenceShow() { }

    protected override void OnEnable()
    {
        // Adopts rows already under the parent, inactive ones included, so enabling again does not
        // add duplicates.
        _questItems = [.. missionParent.FindAllBelow<DailyQuestItem>(includeInactive: true)];
        ShowQuest();
        this.Listen(EventKey.OnDailyQuestInitialized, ShowQuest);
    }
}
