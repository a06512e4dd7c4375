/*
 * Builds QuestEntity objects from Quest rows, keyed by the text ID.
 */
using Database;

namespace DataManagement;

/// <summary>The definitions of the missions, by quest id.</summary>
public sealed class QuestTable() : DataTable<string, QuestEntity>("ID")
{
    protected override Table? Meta => DB_Quest.MetaDefault;

    public static QuestTable Default() => SharedTable<QuestTable>.Value;

    /// <summary>
    /// Null for an unknown id, which QuestProgress.IsCompleted turns into false.
    /// </summary>
    public QuestEntity? GetQuestEntity(string? id) => Get(id);

    protected override QuestEntity Read(TableRow row) => new(row);
}
