using Content;

namespace Tests;

/// <summary>The driver, with the starting points that tests share. Any error that the game logs fails the test.</summary>
public sealed partial class TestGame(DriverOptions options) : GameDriver(options)
{
    /// <summary>An empty stage: the engine and the shipped catalogue, with no scene and no services.</summary>
    public static TestGame Empty(Action<Catalogue>? register = null) => new(Options(register) with { FirstScene = null });

    /// <summary>The shipped game for a new player, before its first frame.</summary>
    /// <remarks>
    /// The Christmas event ships switched on, and its invitation, theme choice and tutorial come between the screens of other
    /// features; their tests play without it, and the event's own tests switch it on with <see cref="WithChristmas"/>. So does
    /// the season mission, whose new seasons greet the player between levels: <see cref="WithSeasonMission"/>.
    /// </remarks>
    /// <param name="prepare">Runs on each new host before its first scene, as when tables are supplied.</param>
    /// <param name="now">The game clock's start; the driver's usual day when null.</param>
    public static TestGame Launch(Action<Catalogue>? register = null, Action? prepare = null, DateTime? now = null)
    {
        DriverOptions options = Options(register) with { Prepare = prepare };
        var game = new TestGame(now is { } start ? options with { Now = start } : options);
        game.Configure("ChristmasHero_Enable", "false");
        game.Configure("EventHolliday_Enable", "false");
        game.Configure("SeasonMission_Enable", "false");
        return game;
    }

    /// <summary>Switches the season mission on, as it ships.</summary>
    public void WithSeasonMission() => Configure("SeasonMission_Enable", "true");

    /// <summary>Switches the Christmas event and its holiday theme on, as they ship.</summary>
    public void WithChristmas()
    {
        Configure("ChristmasHero_Enable", "true");
        Configure("EventHolliday_Enable", "true");
    }

    /// <summary>The shipped game once its loading screen has gone.</summary>
    /// <param name="arrange">Runs before the first frame; touching the save in it runs the game until that is loaded.</param>
    public static TestGame Started(Action<TestGame>? arrange = null) => Start(Launch(), arrange);

    /// <summary>Like <see cref="Started"/>, but the main scene opens neither a level nor the home screen.</summary>
    public static TestGame Idle(Action<TestGame>? arrange = null) => Start(Launch(LeaveOutHomeLoader), arrange);

    /// <summary>The shipped game on its home screen, for a player on that level of the main mode.</summary>
    /// <param name="register">Changes the catalogue.</param>
    /// <param name="prepare">Runs on each new host before its first scene.</param>
    /// <param name="settle">Seconds of play on the home screen before the test takes over.</param>
    public static TestGame AtHome(
        int level = 5, Action<TestGame>? arrange = null, Action<Catalogue>? register = null, Action? prepare = null, DateTime? now = null,
        double settle = 1.5)
    {
        TestGame game = Start(Launch(register, prepare, now), starting =>
        {
            AnswerConsent();
            arrange?.Invoke(starting);
            starting.SetLevel(EGameMode.Normal, level);
        });
        game.Until<HomePanel>(seconds: 10);
        game.Wait(settle);
        return game;
    }

    public void UntilStarted() => Until(() => Scene.Name == SceneKey.MENU && LoadingScreen.Instance is null, seconds: 60);

    /// <summary>Waits for the reward panel, taps its OK and waits for it to go.</summary>
    public void SeeRewardsOff(double seconds = LongestWait)
    {
        Until<RewardPanel>(seconds);
        Tap("OK");
        UntilGone<RewardPanel>();
    }

    // Otherwise the consent form would come up over the first early win.
    private static void AnswerConsent() => Platform.StandIns.Current.Consent.Answer(granted: true);

    private static TestGame Start(TestGame game, Action<TestGame>? arrange)
    {
        game.Configure(SalePopUpLevel, "99999");
        game.Configure(FlashSaleLevel, "99999");
        arrange?.Invoke(game);
        game.UntilStarted();
        return game;
    }

    private static void LeaveOutHomeLoader(Catalogue catalogue)
    {
        catalogue.Remove(SceneKey.MENU);
        catalogue.AddScene(SceneKey.MENU, () => MainScene.Build().Where(root => root is not LoadHomePanel));
    }

    /// <summary>The home screen's sale pop-ups stay away unless a test asks for them, as most tests tap the home screen at once.</summary>
    public void AllowSalePopUps() => Configure(SalePopUpLevel, "8");

    /// <summary>Likewise the day's flash sale, which would hold a level back behind its offer.</summary>
    public void AllowFlashSales() => Configure(FlashSaleLevel, "8");

    private const string SalePopUpLevel = "HomeSale_LevelStart";
    private const string FlashSaleLevel = "FlashSale_StartLevel";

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
