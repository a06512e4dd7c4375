/*
 * Builds wheel prizes from LuckyWheel rows, keyed by the ID column; GetItem passes on a null
 * look-up without logging it.
 */
using Database;

namespace DataManagement;

/// <summary>The prizes of the lucky wheel.</summary>
public sealed class LuckySpinRewardTable() : DataTable<int, LuckySpinRewardEntity>("ID")
{
    protected override Table? Meta => DB_LuckyWheel.MetaDefault;

    public LuckySpinRewardEntity? GetItem(int id) => Get(id);

    protected override LuckySpinRewardEntity Read(TableRow row) => new(row);
}
