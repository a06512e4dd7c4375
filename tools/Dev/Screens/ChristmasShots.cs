namespace Dev;

/// <summary>The Christmas event's panels, reached as a player reaches them, with the event on as it ships.</summary>
public sealed class ChristmasShots : EventShots
{
    /// <summary>A player past every chapter's level who has met the event, on the home screen with the standard look.</summary>
    private const string AtHome = """
        config LavaRace_Enable false
        level Normal 45
        until HomePanel
        wait 1.5
        """;

    /// <summary>From the main win of the unlock level to the invitation.</summary>
    private const string Invited = """
        config LavaRace_Enable false
        level Normal 30
        until ChooseThemePanel
        wait 1
        tap 360 915
        tap OK
        until HomePanel
        wait 1.5
        tap Play
        solve
        until MainModeEndGamePanel
        wait 2
        tap Next
        until ChristmasUnlockPanel
        """;

    private const string EveryEvent = """
        config SeasonPass_Enable true
        level Normal 45
        until HomePanel
        wait 3
        escape
        wait 2
        escape
        wait 2
        """;

    public override string Event => "Christmas";

    public override IEnumerable<Shot> Pictures =>
    [
        new("holiday-theme", "ChooseThemePanel", "config EventHolliday_Enable true\nlevel Normal 12\nuntil ChooseThemePanel\nwait 1"),
        // The lesson of a first win waits for the home screen.
        new("christmas-tutorial", "ChristmasTutPanel", "solve\nuntil MainModeEndGamePanel\nwait 2\ntap Home\nuntil ChristmasTutPanel")
        {
            Seasonal = true, Settle = 1,
        },
        new("christmas-state", "MainModeEndGamePanel", "solve\nuntil MainModeEndGamePanel\nwait 2.5") { Seasonal = true },
        new("christmas-invitation", "ChristmasUnlockPanel", Invited) { Seasonal = true, Settle = 1, Full = true },
        new("christmas-story", "ChristmasIntroPanel", Invited + "\ntap Go now!\nuntil ChristmasIntroPanel\nwait 5.5") { Seasonal = true, Full = true },
        new("christmas-map", "ChristmasHeroPanel", AtHome + "\nlevel Christmas 14\ntap ChristmasEvent\nuntil ChristmasHeroPanel\nwait 1")
        {
            Seasonal = true, Arrange = MetTheEvent, Full = true,
        },
        // The second round, on the second slot of the snowy background, where the door and its key wait behind the board.
        new("christmas-second-round", "GamePanel", AtHome + "\nlevel Christmas 1\ntap ChristmasEvent\nuntil ChristmasHeroPanel\nwait 1\ntap ChristmasStage1\nsolve\nwait 3")
        {
            Seasonal = true, Arrange = MetTheEvent,
        },
        // Past the app-open ad that meets a player of that level.
        new("christmas-home", "HomePanel", AtHome + "\nwait 3") { Seasonal = true, Arrange = MetTheEvent },
        // A new player, for whom the event's button counts the levels to go.
        new("christmas-home-locked", "HomePanel", "level Normal 7\nuntil HomePanel\nwait 3") { Seasonal = true },
        // The last level won an hour ago: the countdown runs to the close, not to the season's end.
        new("christmas-closing", "HomePanel", AtHome + "\nwait 3") { Seasonal = true, Arrange = game => WonEveryLevel(game, hoursLeft: 1) },
        // A player well into the game with every event of the season on, met by the first level with all the side buttons.
        new("home-level-61", "HomePanel", EveryEvent.Replace("level Normal 45", "level Normal 61"), Full: true)
        {
            Seasonal = true, Mission = true, Sales = true, Arrange = MetTheEvent,
        },
        // Every event and sale of the home screen open at once, with both races under way and both seasons running.
        new("home-every-event", "HomePanel", EveryEvent, Full: true)
        {
            Seasonal = true, Mission = true, Sales = true,
            Arrange = game =>
            {
                MetTheEvent(game);
                LavaRaceShots.Racing(game, step: 2);
                game.Save.raceData.CreateRace(0, 86400);
                game.Save.raceData.Save();
            },
        },
        new("christmas-bundle", "NoelBundlePanel", AtHome + "\ntap noel_stockingBundle\nuntil NoelBundlePanel\nwait 1")
        {
            Seasonal = true, Arrange = MetTheEvent, Full = true,
        },
        new("christmas-level", "GamePanel", AtHome + "\nlevel Christmas 4\ntap ChristmasEvent\nuntil ChristmasHeroPanel\nwait 1\ntap ChristmasStage4\nsolve 0\nwait 2")
        {
            Seasonal = true, Arrange = MetTheEvent, Full = true,
        },
        new("christmas-win", "ChristmasEndGamePanel",
            AtHome + "\nlevel Christmas 4\ntap ChristmasEvent\nuntil ChristmasHeroPanel\nwait 1\ntap ChristmasStage4\nsolve\nsolve\nuntil ChristmasEndGamePanel\nwait 3")
        {
            Seasonal = true, Arrange = MetTheEvent, Full = true,
        },
        new("christmas-gift", "GalleryRewardPanel",
            AtHome + "\nlevel Christmas 5\ntap ChristmasEvent\nuntil ChristmasHeroPanel\nwait 1\ntap ChristmasStage5\nsolve\nsolve\nuntil GalleryRewardPanel\nwait 2")
        {
            Seasonal = true, Arrange = MetTheEvent,
        },
    ];

    private static void WonEveryLevel(GameDriver game, double hoursLeft)
    {
        MetTheEvent(game);
        game.Save.specialEventData.isNoelLevelCompleted = true;
        game.Save.specialEventData.noelCloseDate = TimeManager.Now.AddHours(hoursLeft);
        game.Save.specialEventData.Save();
    }

    /// <summary>Has opened the story and chosen the standard look, with the mode's packs open.</summary>
    public static void MetTheEvent(GameDriver game)
    {
        var save = game.Save;
        save.propertyData.SetInt(ChristmasEvent.IntroFlag, 1);
        save.propertyData.SetInt(ChristmasEvent.TutorialFlag, 1);
        save.propertyData.SetInt(ChristmasEvent.UnlockedFlag, 1);
        save.playData.GetData(EGameMode.Christmas).maxTier = 3;
        game.Host.MakeCurrent();
        GlobalProperty.Theme = ETheme.Default;
    }
}
