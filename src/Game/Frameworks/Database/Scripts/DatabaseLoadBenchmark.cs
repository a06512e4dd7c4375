using System.Diagnostics;
using Database;

namespace DataManagement;

/// <summary>Logs how long it takes to load every table that is not loaded yet.</summary>
public sealed class DatabaseLoadBenchmark : Component
{
    protected override void OnStart()
    {
        var watch = Stopwatch.StartNew();
        foreach (var schema in Schema.Tables)
        {
            TableDatabase.Current.Get(schema.Name);
        }

        Log.Info($"Database loading: {watch.Elapsed.TotalMilliseconds:0.##} ms");
    }
}
