namespace Tests;

public sealed partial class TestGame
{
    /// <summary>The controller of the level being played.</summary>
    public ChallengeGameController Level
    {
        get
        {
            Host.MakeCurrent();
            return Game.Controller.Playing as ChallengeGameController ?? throw new DriverException($"No level is running.\n{Look()}");
        }
    }

    /// <summary>The shipped game in a level of the main mode, counted from 1, as its first round's countdown starts.</summary>
    /// <param name="number">The level.</param>
    /// <param name="arrange">Runs before the main scene is shown.</param>
    /// <param name="register">Changes the catalogue.</param>
    public static TestGame InLevel(int number, Action<TestGame>? arrange = null, Action<Catalogue>? register = null)
    {
        TestGame game = Launch(register);
        AnswerConsent();

        // The home load that a new run brings first would leave its sales waiting for the next one.
        game.Configure(SalePopUpLevel, "99999");
        game.Configure(FlashSaleLevel, "99999");
        arrange?.Invoke(game);
        game.SetLevel(EGameMode.Normal, number);
        game.UntilStarted();

        // A new player is on the way into the first level already.
        if (!Game.Controller.Instance.IsGameLoaded())
        {
            Game.Controller.Instance.StartMainLevel().Forget();
        }

        game.UntilPlaying();
        return game;
    }

    /// <summary>The first shipped level of the main mode, counted from 1, that has so many rounds.</summary>
    public static int FirstLevelOfRounds(int rounds)
    {
        using TestGame tables = Idle();
        var levels = DatabaseService.Default.GetLevelData(EGameMode.Normal);
        return 1 + Enumerable.Range(0, levels.Total).First(row => levels.GetLevel(row)!.GetTotalMap(LevelEntity.BASE) == rounds);
    }

    /// <summary>Runs until a round's countdown runs.</summary>
    public void UntilPlaying() =>
        Until(() => Game.Controller.Playing is { isFinished: false, LevelTimer: not null }, seconds: 30, "a round to start");

    /// <summary>Lets the countdown run out at its next tick.</summary>
    public void RunOutOfTime() => Level.LevelTimer?.Time = 0;
}
