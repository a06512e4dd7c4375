using Database;

namespace DataManagement;

/// <summary>The gift of one day of the cycle.</summary>
public sealed class DailyGiftEntity(TableRow row)
{
    public readonly int day = row.Get<int>("Day");
    public readonly string rewards = row.Get<string>("Rewards");
    public readonly string description = row.Get<string>("Description");
    public readonly string icon = row.Get<string>("Icon");
}
