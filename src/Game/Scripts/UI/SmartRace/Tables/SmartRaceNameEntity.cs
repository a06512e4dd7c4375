/*
 * Splits a row's UserName text at line feeds once, on construction, and draws names from the
 * result.
 */
using Database;

namespace DataManagement;

/// <summary>The opponent names of one country.</summary>
public sealed class SmartRaceNameEntity(TableRow row)
{
    public readonly string Country = row.Get<string>("Country");
    public readonly string[] Names = row.Get<string>("UserName").Split('\n');

    public string GetRandom() => Rng.Pick(Names);
}
