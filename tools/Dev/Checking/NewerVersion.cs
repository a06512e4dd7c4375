using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Dev;

/// <summary>
/// A remote setting that asks for a newer version than this build bars the way at start, as it is meant to: the update panel
/// is then the expected end of a settings trial, and anything else that stands in the way is still a dead end.
/// </summary>
public static class NewerVersion
{
    private const string Key = "LatestVersion";

    /// <param name="value">As JSON, as a trial sets it. A number too big for a whole number is no version, and is refused.</param>
    public static bool IsAskedFor(string key, string value) =>
        key == Key && JToken.Parse(value) is JValue { Type: JTokenType.Integer, Value: long number } && number > BuildVersion && number <= int.MaxValue;

    private static int BuildVersion =>
        int.Parse(Content.IdConfiguration.Create()[Game.SDK.EIDType.VersionCode], CultureInfo.InvariantCulture);

    /// <summary>Starts the game and tries to get past the update panel, which must be all that bars the way.</summary>
    public static Outing Play(DriverOptions options)
    {
        using var game = new GameDriver(options);
        var panels = new HashSet<string>();
        game.FrameEnded += () => panels.UnionWith(Sight.OpenPanels().Select(panel => panel.Node.Name));
        string? finding = null;
        try
        {
            game.Audit();
            game.Escape();
            finding = "A newer version is asked for, but nothing bars the way.";
        }
        catch (DriverException deadEnd) when (deadEnd.Message.StartsWith("Dead end", StringComparison.Ordinal) && IsBarredByUpdate())
        {
        }
        catch (Exception failure)
        {
            finding = failure is DriverException ? failure.Message : failure.ToString();
        }
        return new Outing(options.Seed, ["escape"], finding, panels, new HashSet<EGameMode>(), game.Seconds / 60, 0);
    }

    /// <summary>The update panel is open, and nothing lies over it.</summary>
    private static bool IsBarredByUpdate() =>
        Scene.Find<UpdateGamePanel>() is { } update && Situation.Cover?.FindAbove<UpdateGamePanel>() == update;
}
