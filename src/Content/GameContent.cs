namespace Content;

/// <summary>The game as it ships: every template, scene and data asset, and the scene that it starts in.</summary>
public static class GameContent
{
    public const string FirstScene = "InitScene";

    public static Catalogue CreateCatalogue(ContentFiles? files = null)
    {
        var catalogue = new Catalogue(files ?? ContentFiles.Shipped);
        OutsideContent.Register(catalogue);
        Scenes.Register(catalogue);
        ServiceList.Register(catalogue);
        LoadingScreenContent.Register(catalogue);
        SoundContent.Register(catalogue);
        BuiltInConfig.Register(catalogue);
        Effects.Register(catalogue);
        PuzzleContent.Register(catalogue);
        // Each mode's templates come with its description.
        GameModes.Register(catalogue);
        Tokens.Register(catalogue);
        ModeScreens.Register(catalogue);
        ChallengeScreens.Register(catalogue);
        Overlays.Register(catalogue);
        AdScreens.Register(catalogue);
        NoticeScreens.Register(catalogue);
        WaitingScreens.Register(catalogue);
        RewardScreens.Register(catalogue);
        HomeScreen.Register(catalogue);
        SettingScreen.Register(catalogue);
        ProfileScreens.Register(catalogue);
        ShopContent.Register(catalogue);
        SaleContent.Register(catalogue);
        LevelScreens.Register(catalogue);
        BoosterScreens.Register(catalogue);
        GalleryScreens.Register(catalogue);
        DailyGiftScreens.Register(catalogue);
        // Each live event's templates come with its registration.
        GameEvents.Register(catalogue);
        LuckySpinScreens.Register(catalogue);
        return catalogue;
    }
}
