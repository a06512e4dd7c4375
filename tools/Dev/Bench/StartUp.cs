using System.Diagnostics;

namespace Dev;

/// <summary>Times the shipped game from its process start to the first frame that shows the loading screen.</summary>
internal static class StartUp
{
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(20);

    /// <summary>The seconds until a look at the window first found a picture on it, or null if none was found in time.</summary>
    /// <param name="failure">Why none was found: the game's exit and the last it wrote, or the time that ran out.</param>
    public static double? Measure(out string? failure)
    {
        failure = null;
        string game = Path.Combine(Repository.Root, "artifacts", "bin", "Desktop", "release", "Vellox");
        if (!File.Exists(game))
        {
            throw new UsageException($"Build the game first: {game} is missing.");
        }
        DirectoryInfo data = Directory.CreateTempSubdirectory("vellox-bench-");
        var start = new ProcessStartInfo(game) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = data.FullName;
        var watch = Stopwatch.StartNew();
        using Process process = Process.Start(start)!;
        string? lastWritten = null;
        process.OutputDataReceived += (_, line) => lastWritten = string.IsNullOrWhiteSpace(line.Data) ? lastWritten : line.Data;
        process.ErrorDataReceived += (_, line) => lastWritten = string.IsNullOrWhiteSpace(line.Data) ? lastWritten : line.Data;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            while (watch.Elapsed < Longest && !process.HasExited)
            {
                double looked = watch.Elapsed.TotalSeconds;
                if (WindowOf(process.Id) is { } window && ShowsAPicture(window))
                {
                    return looked;
                }
                Thread.Sleep(5);
            }
            if (process.HasExited)
            {
                process.WaitForExit();
            }
            failure = process.HasExited
                ? $"the game exited with code {process.ExitCode} after {watch.Elapsed.TotalSeconds:0.0} s{(lastWritten is null ? "" : $", last writing \"{lastWritten}\"")}"
                : $"no window of the game showed a picture in {Longest.TotalSeconds:0} s";
            return null;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static string? WindowOf(int process) =>
        Run("xdotool", "search", "--onlyvisible", "--pid", process.ToString()).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .FirstOrDefault();

    /// <summary>An empty window, or one cleared to a single colour, has no spread of brightness.</summary>
    private static bool ShowsAPicture(string window) =>
        double.TryParse(
            Run("import", "-silent", "-window", window, "-colorspace", "Gray", "-format", "%[fx:standard_deviation]", "info:"),
            System.Globalization.CultureInfo.InvariantCulture, out double spread)
        && spread > 0.02;

    private static string Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using Process process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : "";
    }
}
