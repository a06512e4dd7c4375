using Game.Level;

namespace Dev;

/// <summary>A stored screw-jam solution, won by pointer taps in the real game with the shipped content.</summary>
public static class JamProof
{
    private const int MainLevel = 60;

    /// <summary>Null when the level was won, else what went wrong; and the seconds of game time that the round took.</summary>
    public static (string? Fault, double Seconds) Of(int number, IReadOnlyList<int> taps)
    {
        double start = 0;
        try
        {
            // A player past the main levels that open every pack, or the game would take a new player into its first level.
            using var game = new GameDriver(new DriverOptions());
            Platform.StandIns.Current.Consent.Answer(granted: true);
            game.SetLevel(EGameMode.Normal, MainLevel);
            game.SetLevel(EGameMode.ScrewJam, number);
            game.Until(() => Scene.Name == SceneKey.MENU && LoadingScreen.Instance is null, seconds: 60, what: "the home screen");
            start = game.Seconds;
            Play(game, taps);
            return (null, game.Seconds - start);
        }
        catch (DriverException failure)
        {
            return (failure.Message, 0);
        }
    }

    /// <summary>Starts the player's screw-jam level and wins it.</summary>
    public static void Play(GameDriver game, IReadOnlyList<int> taps)
    {
        bool? won = null;
        Messenger.AddListener<bool, ELoseReason>(EventKey.LevelClear, (result, _) => won ??= result);
        if (Controller.Playing?.gameModeData.gameMode != EGameMode.ScrewJam)
        {
            var controller = Controller.Instance;
            controller.StartLevel(EGameMode.ScrewJam, controller.GetCurrentSession(EGameMode.ScrewJam)).Forget();
        }

        var player = new JamPlayer(game);
        foreach (var bolt in taps)
        {
            player.Tap(bolt);
        }

        game.Until(() => won is not null, seconds: 30, what: "the last tray to leave");
        if (won != true)
        {
            throw new DriverException($"Can't solve {player.Level.levelName}: the round was lost.");
        }
    }
}
