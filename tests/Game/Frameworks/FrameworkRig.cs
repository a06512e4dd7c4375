/*
 * Runs a host on a temporary data folder so that a test can step frames, wait for jobs and swap
 * catalogue assets. The host's log sink collects errors in one list, which TakeErrors empties and
 * Dispose requires to be empty. Restart makes a new host but keeps the folder, the catalogue and
 * the collected errors.
 */
using Content;

namespace Tests;

/// <summary>A host with the shipped catalogue and an empty scene, for tests that swap assets or expect logged errors.</summary>
internal sealed class FrameworkRig : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vellox-").FullName;
    private readonly List<string> errors = [];
    private Host host;

    /// <summary>
    /// NewHost reads the folder, the catalogue and the error list, which the initializers have set
    /// by the time this body runs.
    /// </summary>
    public FrameworkRig() => host = NewHost();

    public Catalogue Catalogue { get; } = GameContent.CreateCatalogue();

    public void Replace(string key, Func<object> make)
    {
        Catalogue.Remove(key);
        Catalogue.AddAsset(key, make);
    }

    /// <summary>Starts the shipped services, without the scenes.</summary>
    public void StartServices()
    {
        var handler = Scene.Add(new ServiceHandler());
        Step();
        Await(handler.StartServices());
        Step(3);
    }

    public void Restart()
    {
        host.Quit();
        host = NewHost();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            host.Step(1.0 / 60);
        }
    }

    public void Until(Func<bool> condition)
    {
        for (int frame = 0; !condition(); frame++)
        {
            // At 60 frames a second, 1200 frames are 20 simulated seconds.
            Assert.True(frame < 1200, $"Gave up waiting. {string.Join('\n', errors)}");
            Step();
        }
    }

    public void Await(Job job)
    {
        Until(() => job.IsCompleted);
        // Taking the result lets a failed job fail the test here, since completion alone does not
        // mean success.
        job.GetAwaiter().GetResult();
    }

    public T Await<T>(Job<T> job)
    {
        Until(() => job.IsCompleted);
        return job.Result;
    }

    /// <summary>The errors logged so far. Any that a test leaves untaken fail it.</summary>
    public string TakeErrors()
    {
        string taken = string.Join('\n', errors);
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        // The host goes before the folder it works in. The error check comes last, so that its
        // failure leaves no folder behind and errors logged during disposal count too.
        host.Dispose();
        Directory.Delete(folder, recursive: true);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    private Host NewHost() => new(new HostOptions
    {
        DataFolder = folder,
        Catalogue = Catalogue,
        StartTime = new DateTime(2026, 3, 4, 12, 0, 0),
        LogSink = entry => errors.AddRange(entry.Level == LogLevel.Error ? [entry.ToString()] : []),
    });
}
