namespace Tests;

/// <summary>Where the Christmas event's tests start: a player of the main mode with the event switched on as it ships.</summary>
internal static class ChristmasTestGame
{
    /// <summary>At home, far enough for every chapter, having seen the story and chosen the standard look.</summary>
    public static TestGame AtHome(int christmasLevel = 1, int mainLevel = 45, Action<TestGame>? arrange = null) =>
        TestGame.AtHome(mainLevel, game =>
        {
            game.WithChristmas();
            game.Configure("LavaRace_Enable", "false");
            SkipTheIntroductions(game);
            game.SetLevel(EGameMode.Christmas, christmasLevel);

            // Main wins open the mode's packs; a player put on a level has won none.
            game.Save.playData.GetData(EGameMode.Christmas).maxTier = 3;
            arrange?.Invoke(game);
        });

    /// <summary>In a Christmas level, counted from 1, started from the chapter map.</summary>
    public static TestGame InLevel(int christmasLevel, Action<TestGame>? arrange = null)
    {
        TestGame game = AtHome(christmasLevel, arrange: arrange);
        game.Tap("ChristmasHero");
        game.Until<ChristmasHeroPanel>(seconds: 10);
        game.Tap($"ChristmasStage{christmasLevel}");
        game.UntilPlaying();
        return game;
    }

    public static void SkipTheIntroductions(TestGame game)
    {
        var flags = game.Save.propertyData;
        flags.SetInt(ChristmasEvent.IntroFlag, 1);
        flags.SetInt(ChristmasEvent.TutorialFlag, 1);
        flags.SetInt(ChristmasEvent.UnlockedFlag, 1);
        GlobalProperty.Theme = ETheme.Default;
    }
}
