using Game.Level;

namespace Content;

/// <summary>The levels, and the templates that a map builds them from.</summary>
public static class PuzzleContent
{
    public const string HoleKey = "Prefabs/Hole.prefab";

    private const string HoleInBlockKey = "Prefabs/HoleInBlock.prefab";
    private const string BoltKey = "Prefabs/Bolt.prefab";
    private const float BoardCorner = 0.32f;

    /// <summary>What a board casts on the backdrop: soft, and mostly below it.</summary>
    internal static readonly Shadow BoardShadow = new(Color.Black.WithAlpha(0.4f), new Vector2(0, -0.08f), Blur: 0.04f);

    public static void Register(Catalogue catalogue)
    {
        // The modes keep their own levels in folders below.
        foreach (var file in catalogue.Files.In("levels", ".json").Where(file => !file.Name.Contains('/')))
        {
            catalogue.AddAsset($"Level/{file.Name}.asset", () => LevelFile.Read(file.ReadText(), file.RelativePath));
        }

        catalogue.Add(new LevelMapSO().baseMap, LevelBase);
        catalogue.Add(string.Format(NormalLevelMap.BoardAddress, NormalLevelMap.DefaultBoard), () => Board());
        catalogue.Add(NormalLevelMap.PinAddress, () => Pin());
        catalogue.Add(HoleKey, () => BoardHole());
        catalogue.Add(HoleInBlockKey, () => new HoleBlock().With(HoleArea()).Inactive());
        catalogue.Add(BoltKey, () => BoltTemplate.Build());
        catalogue.AddFamily(PlateTemplate.Find);
        PuzzleEffects.Register(catalogue);
        TutorialHand.Register(catalogue);
        DrillEffect.Register(catalogue);
        SpecialObjectContent.Register(catalogue);
    }

    // Hidden until it is set up, so that a round built in advance hears nothing of the one being played.
    internal static NormalLevelMap LevelBase() => LevelBase(new NormalLevelMap());

    /// <summary>The template of a map; a mode whose maps differ brings its own map.</summary>
    internal static NormalLevelMap LevelBase(NormalLevelMap map) => map
        .With(new VelloxMapHistory())
        .Holding(new Node(LevelMap.Pin_Key), new Node(LevelMap.Object_Key))
        .Inactive();

    internal static Board Board(string picture = "boards/default")
    {
        var surface = new Collider(Geometry.Box(WorldScale.BoardSize, BoardCorner), ColliderKind.Area)
        {
            Layer = PhysicsLayer.Board,
            PressPriority = PressPriority.Board,
        };

        // A press that just misses a hole must not count as one outside, which would put the bolt back.
        return new Board()
            .With(new Image(picture) { Layer = DrawLayer.Board, Shadow = BoardShadow }, surface, new InputBlocker())
            .Sized(WorldScale.BoardSize);
    }

    private static Pin Pin() => Pin(HoleKey);

    /// <summary>A pin whose board hole is the template under <paramref name="holeKey"/>.</summary>
    internal static Pin Pin(string holeKey) => new()
    {
        holeRef = holeKey,
        holeInBlockRef = HoleInBlockKey,
        boltRefPack = new ThemePack(new Pack("Default", BoltKey)),
    };

    private static HoleSpot BoardHole() => BoardHole("pieces/hole");

    /// <summary>A free hole in the board, drawn with <paramref name="picture"/>.</summary>
    internal static HoleSpot BoardHole(string picture)
    {
        var padlock = new Image("icons/lock") { Layer = DrawLayer.Holes, Order = 1 }.Sized(0.38f).At(0, 0.04f);
        var hole = new HoleSpot { lockObj = padlock.Node };
        return hole
            .With(HoleArea(), new PressHandler(hole.Select))
            .Holding(new Image(picture) { Layer = DrawLayer.Holes }.Sized(WorldScale.HoleRadius * 2.56f), padlock)
            .Inactive();
    }

    private static Collider HoleArea() => new(Geometry.Circle(WorldScale.HoleRadius), ColliderKind.Area)
    {
        Layer = PhysicsLayer.Hole,
        PressPriority = PressPriority.Hole,
        PressReach = WorldScale.TapRadius - WorldScale.HoleRadius,
    };
}
