namespace Dev;

/// <summary>Loads every catalogue key and table row of the current host, and follows every reference among them.</summary>
public sealed class ContentCheck
{
    private readonly List<string> faults = [];

    private ContentCheck()
    {
    }

    /// <summary>One line each, starting with the file and row, or the catalogue key, that is wrong.</summary>
    public IReadOnlyList<string> Faults => [.. faults.Distinct()];

    public int Keys { get; private set; }
    public int Rows { get; private set; }

    /// <summary>Needs a game whose services have been created, since templates and level rows read settings.</summary>
    /// <param name="sources">The folder of the game's source, whose settings are read as well; src/ unless given.</param>
    public static ContentCheck Run(string? sources = null)
    {
        var check = new ContentCheck();
        check.Rows = new TableCheck(check.faults.Add).Run();
        check.Keys = new CatalogueCheck(check.faults.Add).Run();
        new SettingsCheck(check.faults.Add, sources).Run();
        new KeyCheck(check.faults.Add).Run();
        ScrewJamLevels.CheckNames(check.faults.Add);
        return check;
    }

    public override string ToString() => $"{Keys} keys, {Rows} rows, {Faults.Count} faults";
}
