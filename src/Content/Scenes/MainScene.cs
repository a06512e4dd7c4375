namespace Content;

/// <summary>
/// The scene of the home screen and of every level; returning home loads it anew. Each entry is a root node, and they are
/// enabled and then started in this order.
/// </summary>
public static class MainScene
{
    public static IEnumerable<IHasNode> Build() =>
    [
        PuzzleScene.Camera(),
        ShopContent.Handlers(),
        PuzzleScene.Background(),
        Overlays.Panels(),
        Transitions.Cover(),
        Overlays.Touch(),
        new Game.Pool.GameObjectSpawner(),
        new InternetVerifier(),
        new FullScreenStateTracker(),
        AdWidgets.BannerPlace(),
        Trackers.Build(),
        new DebugConsoleStarter(),
        new Game.Controller(),
        new UnclaimRewardHandler(),
        ShopContent.PreLevelSales(),
        SaleContent.Handlers(),
        Tokens.Confetti(),
        // The live events' rules, from their registrations.
        .. GameEvents.Handlers(),
        new LoadHomePanel(),
    ];
}
