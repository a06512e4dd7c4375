namespace Content;

/// <summary>The three scenes of a run: the first one, the loading scene, and the main scene that the game is played in.</summary>
public static class Scenes
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(GameContent.FirstScene, First);
        catalogue.AddScene(SceneKey.LOADING, Loading);
        catalogue.AddScene(SceneKey.MENU, MainScene.Build);
    }

    /// <summary>The camera of every scene, over the dark blue that shows wherever nothing is drawn.</summary>
    public static Camera Camera() => new() { Background = Color.Hex(0x252f86) };

    private static IEnumerable<IHasNode> First() =>
    [
        Camera(),
        LoadingScreenContent.Splash(),
        new InitLoader(),
    ];

    private static IEnumerable<IHasNode> Loading() =>
    [
        Camera(),
        LoadingScreenContent.Splash(),
        new AttributionFirebaseListener(),
        new AdRevenueTracker(),
        new ApplicationPauseListenner(),
        Overlays.StartUpPanels(),
        new ServiceHandler(),
        new AutoSaveHandler(),
        new GameLoader(),
    ];
}
