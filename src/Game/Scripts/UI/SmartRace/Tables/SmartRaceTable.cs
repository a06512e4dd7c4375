/*
 * Turns the rows of the SmartRace table into name entities keyed by the Country column.
 */
using Database;

namespace DataManagement;

/// <summary>The opponents of the smart race, by country code.</summary>
public sealed class SmartRaceTable() : DataTable<string, SmartRaceNameEntity>("Country")
{
    protected override Table? Meta => DB_SmartRace.MetaDefault;

    public static SmartRaceTable Default() => SharedTable<SmartRaceTable>.Value;

    public SmartRaceNameEntity? GetItem(string? country) => Get(country);

    public bool HasKey(string? country) => Get(country) is not null;

    /// <summary>
    /// Draws among the country keys, whatever number of names each one holds.
    /// </summary>
    public string GetRandomCountry() => Rng.Pick(Dictionary.Keys.ToList());

    protected override SmartRaceNameEntity Read(TableRow row) => new(row);
}
