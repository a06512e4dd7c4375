/*
 * Serves the offer's steps by a running index that wraps around at the number of records.
 */
using Database;

namespace DataManagement;

/// <summary>The steps of the chain offer, which repeat without end.</summary>
public sealed class ChainOfferTable() : DataTable<int, ChainOfferEntity>("ID")
{
    public int Total => Dictionary.Count;

    protected override Table? Meta => DB_ChainOffer.MetaDefault;

    public Dictionary<int, ChainOfferEntity> Get() => Dictionary;

    /// <summary>
    /// With 5 steps, index 7 gives the step with ID 2, so IDs must run from 0 to Total - 1 without
    /// gaps.
    /// </summary>
    public ChainOfferEntity GetItem(int index) =>
        Total > 0 ? Dictionary[index % Total] : throw new KeyNotFoundException("The chain offer has no steps.");

    protected override ChainOfferEntity Read(TableRow row) => new(row);
}
