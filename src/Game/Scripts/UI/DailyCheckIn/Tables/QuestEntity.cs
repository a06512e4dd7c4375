/*
 * Turns a Quest row into read-only fields, splitting its single Mission cell into type and target.
 */
using Database;

namespace DataManagement;

/// <summary>What a mission counts, and how far.</summary>
public sealed class QuestEntity
{
    public readonly string id;
    public readonly string title;
    public readonly EQuest questType;
    /// <summary>
    /// Inclusive: with a target of 5, progress of 5 completes the quest.
    /// </summary>
    public readonly int target;

    public QuestEntity(TableRow row)
    {
        id = row.Get<string>("ID");
        title = row.Get<string>("Title");
        (questType, target) = row.Parse("Mission", CellText.ToPair<EQuest>);
    }
}
