namespace Desktop;

/// <summary>What the game's command line asks for: so far only where its data is kept.</summary>
public sealed record CommandLine(string DataFolder)
{
    public const string Usage = "Usage: Vellox [--data DIR]";

    /// <summary>The folder the game keeps its progress in unless told otherwise.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vellox");

    /// <summary>Reads the arguments; a word it does not know, or an option without its value, is refused.</summary>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        string dataFolder = DefaultDataFolder;
        for (int i = 0; i < args.Count; i++)
        {
            if (args[i] != "--data" || i + 1 >= args.Count || args[i + 1].Length == 0)
            {
                throw new ArgumentException($"\"{args[i]}\" is unknown or lacks its value. {Usage}");
            }

            dataFolder = Path.GetFullPath(args[++i]);
        }

        return new CommandLine(dataFolder);
    }
}
