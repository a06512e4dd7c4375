using DevelopmentOptions;
using Game.Vellox;

namespace Content;

/// <summary>What a level needs around its map.</summary>
public static class PuzzleScene
{
    // A level controller plays its rounds zoomed out by this much and lowered by this much, so that the origin is in the middle of
    // the screen, and that is the view boards are drawn for.
    private const float PlayZoom = 1.1f;
    private const float PlayDrop = 0.25f;

    private static readonly Vector2 Everywhere = new(200, 200);

    /// <summary>The move rule, the collector and the outside zone. They go under an <see cref="IRoundHost"/> at the origin.</summary>
    public static Node Pieces() => new("Puzzle", new ObjectSelectionHandler().With(new RefusalCue()), Collector(), Outside());

    public static CameraController Camera()
    {
        var camera = Scenes.Camera().At(0, PlayDrop);
        camera.HalfHeight = WorldScale.CameraSize / PlayZoom;
        return camera.With(new CameraDevelopmentOption()).Node.Add(new CameraController { cam = camera });
    }

    public static Canvas Background()
    {
        var picture = new Image("backgrounds/default").Named("Background").Stretched();
        picture.Node.Add(new BackGroundDevelopmentOption());
        var wide = GameModes.EventBackground();
        picture.Node.Add(new GameBackGround { backGroundImg = picture, themeMapper = ThemeMappers.Backgrounds(), eventBackground = wide });
        return new Canvas { Layer = DrawLayer.Background }.Holding(picture, wide);
    }

    private static BlockCollector Collector() => new BlockCollector()
        .With(new Collider(Geometry.Box(Everywhere), ColliderKind.Trigger))
        .At(0, WorldScale.CollectorTop - Everywhere.Y / 2);

    private static OutsideZone Outside() =>
        new OutsideZone().With(new Collider(Geometry.Box(Everywhere), ColliderKind.Area) { PressPriority = PressPriority.Outside });
}
