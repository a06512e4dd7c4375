/*
 * Picks the verb named by the first argument and returns its result as the exit code. Bad usage
 * and the expected kinds of failure end with 2, which keeps them apart from the 1 that a verb such
 * as the monkey returns for findings.
 */
namespace Dev;

/// <summary>The developer's tool. Each verb ends with one line of figures and exits non-zero when it finds a fault.</summary>
public static class Program
{
    private static readonly (string Name, string Usage, Func<string[], int> Run)[] Verbs =
    [
        ("play", "[SCRIPT] [--data DIR] [--seed N] [--now DATETIME]", PlayVerb.Run),
        ("generate", "", AccessGenerator.Run),
        ("levels", LevelsVerb.Usage, LevelsVerb.Run),
        ("monkey", MonkeyVerb.Usage, MonkeyVerb.Run),
        ("settings", SettingsVerb.Usage, SettingsVerb.Run),
        ("screens", ScreensVerb.Usage, ScreensVerb.Run),
        ("bench", BenchVerb.Usage, BenchVerb.Run),
    ];

    public static int Main(string[] args)
    {
        try
        {
            // An unknown or missing verb yields a default tuple whose Run is null, which leads to
            // the usage text. A match means there is a first argument, so the slice cannot fail.
            return Verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()).Run is { } run ? run(args[1..]) : ShowUsage();
        }
        catch (Exception failure) when (failure is UsageException or DesignException or DataFolderException or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            return 2;
        }
    }

    private static int ShowUsage()
    {
        Console.Error.WriteLine("usage: dotnet run --project tools/Dev -c Release -- VERB");
        foreach ((string name, string usage, _) in Verbs)
        {
            Console.Error.WriteLine($"  {name} {usage}");
        }
        return 2;
    }
}
