using Content;
using Database;

namespace Tests;

/// <summary>A host with the shipped content and the database service, whose tables a test replaces before it reads them.</summary>
public abstract class TableFixture : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vellox-tables-");
    private readonly Host host;

    protected TableFixture()
    {
        host = new Host(new HostOptions
        {
            DataFolder = folder.FullName,
            Catalogue = GameContent.CreateCatalogue(),
            StartTime = new DateTime(2026, 1, 1),
        });
        Scene.Add(new ServiceHandler { services = new Services { services = [new DatabaseService()] } });
        host.Step(0.02);
    }

    protected static DatabaseService Tables => DatabaseService.Default;

    public void Dispose()
    {
        host.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>Replaces a table's rows, keeping its header.</summary>
    protected static void Supply(string table, string rows) =>
        TableDatabase.Current.Supply(table, $"{Shipped(table).Split('\n')[0]}\n{rows}");

    protected static string Shipped(string table) => Assets.Files.Get($"tables/{table}.csv").ReadText();
}
