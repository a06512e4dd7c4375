/*
 * Plays the game in a window until the player closes it, the game asks to end or a signal arrives.
 * Main owns the window and one cancellation source and lends both to Play; if that throws a
 * DataFolderException, ShowRefusal reuses them to put the message on screen. The exit code is 0
 * after play, 1 after a refusal and 2 for bad arguments, which end it before a window is made.
 */
using System.Runtime.InteropServices;
using Content;

namespace Desktop;

/// <summary>Starts the game in its window.</summary>
public static class Program
{
    private static readonly TimeSpan RefusalShownFor = TimeSpan.FromSeconds(5);

    public static int Main(string[] args)
    {
        CommandLine commandLine;
        try
        {
            commandLine = CommandLine.Parse(args);
        }
        catch (ArgumentException wrong)
        {
            Console.Error.WriteLine(wrong.Message);
            return 2;
        }

        // Declared first so that it is disposed last, after the signal registrations whose
        // handlers cancel it.
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        Task.Run(() => Renderer.Preload(ContentFiles.Shipped));
        using var window = new GameWindow();
        try
        {
            Play(window, commandLine.DataFolder, stop.Token);
            return 0;
        }
        catch (DataFolderException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            // The time runs from here, so setting up the second host uses some of it. A signal or
            // the window's close button can end it sooner.
            stop.CancelAfter(RefusalShownFor);
            ShowRefusal(window, refusal.Message, stop.Token);
            return 1;
        }
    }

    private static void Play(GameWindow window, string dataFolder, CancellationToken stop)
    {
        using Host host = NewHost(dataFolder, GameContent.CreateCatalogue());
        using var speakers = new Speakers(ContentFiles.Shipped);
        Audio.Output = speakers.Mixer;
        Scene.Open(GameContent.FirstScene);
        // Well before the first win, whose code would otherwise be compiled in its frames.
        CodeWarmUp.Start(CodeWarmUp.OfTheGame(typeof(GameContent).Assembly));
        Notice.Watch(() => Prefs.WriteFailure, Anchor.Bottom);
        window.Run(host, stop);
        host.Quit();
    }

    private static void ShowRefusal(GameWindow window, string message, CancellationToken stop)
    {
        try
        {
            DirectoryInfo scratch = Directory.CreateTempSubdirectory("vellox");
            // This block disposes the host before its folder is deleted.
            using (Host host = NewHost(scratch.FullName, new Catalogue(ContentFiles.Shipped)))
            {
                Notice.Watch(() => message, Anchor.Center);
                window.Run(host, stop);
            }
            scratch.Delete(recursive: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DataFolderException)
        {
            // Nothing at all can be written, so the line on the console has to do.
        }
    }

    private static Host NewHost(string dataFolder, Catalogue catalogue) => new(new HostOptions
    {
        DataFolder = dataFolder,
        Catalogue = catalogue,
        StartTime = DateTime.Now,
        Seed = Random.Shared.Next(),
        LogSink = entry => (entry.Level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(entry),
    });

    /// <summary>Makes a signal close the game as cleanly as the window's own button does.</summary>
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Read before cancelling: the first signal finds no stop requested, so true holds off
            // the system's own termination and the loop ends by itself. A second finds it
            // requested, and false lets the system end a process that hangs.
            context.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        });
}
