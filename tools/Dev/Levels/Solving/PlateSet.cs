/*
 * Keeps plate indices as bits of one number, so sets compare by content and combine with plain
 * bitwise operations.
 */
namespace Dev;

/// <summary>Some of a board's plates, by their places in its list.</summary>
public readonly record struct PlateSet(ulong Bits)
{
    public const int Capacity = 64;

    public int Count => BitOperations.PopCount(Bits);
    public bool IsEmpty => Bits == 0;

    public static PlateSet Of(IEnumerable<int> plates) => plates.Aggregate(default(PlateSet), (set, plate) => set.With(plate));

    public bool Has(int plate) => (Bits >> plate & 1) != 0;

    public bool Meets(PlateSet other) => (Bits & other.Bits) != 0;

    /// <summary>
    /// Indices must be 0 to 63: the shift count wraps, so 64 would set plate 0.
    /// </summary>
    public PlateSet With(int plate) => new(Bits | 1UL << plate);

    public PlateSet Except(PlateSet other) => new(Bits & ~other.Bits);

    public IEnumerable<int> Members()
    {
        // Each pass clears the lowest set bit: 0b1010 yields 1, then 3.
        for (ulong rest = Bits; rest != 0; rest &= rest - 1)
        {
            yield return BitOperations.TrailingZeroCount(rest);
        }
    }
}
