using Database;

namespace DataManagement;

/// <summary>A prize of the lucky wheel.</summary>
public sealed class LuckySpinRewardEntity(TableRow row)
{
    public readonly int id = row.Get<int>("ID");
    public readonly string itemID = row.Get<string>("Item");
    public readonly int total = row.Get<int>("Total");
}
