using System.Diagnostics;
using Database;

namespace DataManagement;

/// <summary>Logs how long it takes to load every table that is not loaded yet.</summary>
public sealed class DatabaseLoadBenchmark : Component
{
    protected override void OnStart()
    {
        var watch = Stopwatch.StartNew();
        foreach (var name in Schema.Tables.Select(schema => schema.Name).Concat(LevelSchemas.Names))
        {
            TableDatabase.Current.Get(name);
        }

        Log.Info($"Database loading: {watch.Elapsed.TotalMilliseconds:0.##} ms");
    }
}
