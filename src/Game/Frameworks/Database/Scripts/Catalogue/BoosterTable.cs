/*
 * Keeps booster records under the int in BoosterID, so both lookups use the same key and give null
 * when no row has it.
 */
using Database;

namespace DataManagement;

/// <summary>The boosters, by their <see cref="EBooster"/> number.</summary>
public sealed class BoosterTable() : DataTable<int, BoosterEntity>("BoosterID")
{
    protected override Table? Meta => DB_Booster.MetaDefault;

    public BoosterEntity? GetBooster(int key) => Get(key);

    public BoosterEntity? GetBooster(EBooster booster) => Get((int)booster);

    protected override BoosterEntity Read(TableRow row) => new(row);
}
