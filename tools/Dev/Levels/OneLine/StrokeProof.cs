using Content;

namespace Dev;

/// <summary>Every one-line level played in the real game by a pointer drag along its stored stroke, each to its win.</summary>
public static class StrokeProof
{
    /// <summary>The failures, each naming its level; none when every level was won.</summary>
    public static List<string> Play(int levels, ContentFiles? content = null)
    {
        List<string> failures = [];
        using var game = new GameDriver(new DriverOptions
        {
            Catalogue = () => content is null ? GameContent.CreateCatalogue() : GameContent.CreateCatalogue(content),
        });
        Platform.StandIns.Current.Consent.Answer(granted: true);
        game.GoOnUntil(() => Situation.IsAtHome || Situation.IsPlaying, "the game to start");
        for (int level = 0; level < levels; level++)
        {
            try
            {
                Win(game, level);
            }
            catch (DriverException failure)
            {
                failures.Add($"One line level {level + 1}: {failure.Message}");
            }
        }
        return failures;
    }

    /// <summary>Starts the level, as the debug console does, and draws it.</summary>
    public static void Win(GameDriver game, int level)
    {
        game.SetLevel(EGameMode.OneLine, level + 1);
        game.Host.MakeCurrent();
        bool? isWon = null;
        Controller.Instance.StartLevel(EGameMode.OneLine, Controller.Instance.GetCurrentSession(EGameMode.OneLine)).Forget();
        game.Until(() => GameDriver.IsDrawing && Controller.Playing!.Session.Level == level, seconds: 60, what: "the level to start");
        Messenger.AddListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, won, _) => isWon ??= won);
        game.DrawStroke();
        game.Until(() => isWon is not null, seconds: 20, what: "the level to end");
        if (isWon != true)
        {
            throw new DriverException("The stroke was drawn, but the level was lost.");
        }
    }
}
