/*
 * Builds gift records from DailyGift rows, keyed by the Day column; GetItem logs a day whose
 * look-up gives null, then still returns that null, so callers must check.
 */
using Database;

namespace DataManagement;

/// <summary>The daily gifts, by day from 1.</summary>
public sealed class DailyGiftTable() : DataTable<int, DailyGiftEntity>("Day")
{
    protected override Table? Meta => DB_DailyGift.MetaDefault;

    public DailyGiftEntity? GetItem(int day)
    {
        var gift = Get(day);
        if (gift is null)
        {
            Log.Info($"Error in {nameof(DailyGiftTable)} :  {day}");
        }

        return gift;
    }

    protected override DailyGiftEntity Read(TableRow row) => new(row);
}
