using Content;

namespace Tests;

/// <summary>The driver, with the starting points that tests share. Any error that the game logs fails the test.</summary>
public sealed partial class TestGame(DriverOptions options) : GameDriver(options)
{
    /// <summary>An empty stage: the engine and the shipped catalogue, with no scene and no services.</summary>
    public static TestGame Empty(Action<Catalogue>? register = null) => new(Options(register) with { FirstScene = null });

    /// <summary>The shipped game for a new player, before its first frame.</summary>
    public static TestGame Launch(Action<Catalogue>? register = null) => new(Options(register));

    /// <summary>The shipped game once its loading screen has gone.</summary>
    /// <param name="arrange">Runs before the first frame; touching the save in it runs the game until that is loaded.</param>
    public static TestGame Started(Action<TestGame>? arrange = null) => Start(Launch(), arrange);

    /// <summary>Like <see cref="Started"/>, but the main scene opens neither a level nor the home screen.</summary>
    public static TestGame Idle(Action<TestGame>? arrange = null) => Start(Launch(LeaveOutHomeLoader), arrange);

    /// <summary>The shipped game on its home screen, for a player on that level of the main mode.</summary>
    public static TestGame AtHome(int level = 5, Action<TestGame>? arrange = null, Action<Catalogue>? register = null)
    {
        TestGame game = Start(Launch(register), starting =>
        {
            AnswerConsent();
            arrange?.Invoke(starting);
            starting.SetLevel(EGameMode.Normal, level);
        });
        game.Until<HomePanel>(seconds: 10);
        game.Wait(1.5);
        return game;
    }

    public void UntilStarted() => Until(() => Scene.Name == SceneKey.MENU && LoadingScreen.Instance is null, seconds: 60);

    // Otherwise the consent form would come up over the first early win.
    private static void AnswerConsent() => Platform.StandIns.Current.Consent.Answer(granted: true);

    private static TestGame Start(TestGame game, Action<TestGame>? arrange)
    {
        arrange?.Invoke(game);
        game.UntilStarted();
        return game;
    }

    private static void LeaveOutHomeLoader(Catalogue catalogue)
    {
        catalogue.Remove(SceneKey.MENU);
        catalogue.AddScene(SceneKey.MENU, () => MainScene.Build().Where(root => root is not LoadHomePanel));
    }

    private static DriverOptions Options(Action<Catalogue>? register) => new()
    {
        Catalogue = () =>
        {
            Catalogue catalogue = GameContent.CreateCatalogue();
            register?.Invoke(catalogue);
            return catalogue;
        },
    };
}
