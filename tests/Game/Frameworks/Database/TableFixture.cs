using Database;

namespace Tests;

/// <summary>A host with the shipped content and the database service, whose tables a test replaces before it reads them.</summary>
public abstract class TableFixture : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    protected TableFixture()
    {
        Scene.Add(new ServiceHandler { services = new Services { services = [new DatabaseService()] } });
        Host.Current.Step(0.02);
    }

    protected static DatabaseService Tables => DatabaseService.Default;

    public void Dispose() => game.Dispose();

    /// <summary>Replaces a table's rows, keeping its header.</summary>
    protected static void Supply(string table, string rows) =>
        TableDatabase.Current.Supply(table, $"{Shipped(table).Split('\n')[0]}\n{rows}");

    protected static string Shipped(string table) => Assets.Files.Get($"tables/{table}.csv").ReadText();
}
