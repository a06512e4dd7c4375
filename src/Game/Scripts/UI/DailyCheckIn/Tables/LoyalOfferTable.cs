/*
 * Builds a LoyalOfferEntity from each LoyalOffer row, keyed by its integer ID; callers go through
 * Default and must handle a null lookup.
 */
using Database;

namespace DataManagement;

/// <summary>The loyalty chests, by their position.</summary>
public sealed class LoyalOfferTable() : DataTable<int, LoyalOfferEntity>("ID")
{
    protected override Table? Meta => DB_LoyalOffer.MetaDefault;

    public static LoyalOfferTable Default() => SharedTable<LoyalOfferTable>.Value;

    public LoyalOfferEntity? GetLoyalOfferEntity(int id) => Get(id);

    protected override LoyalOfferEntity Read(TableRow row) => new(row);
}
