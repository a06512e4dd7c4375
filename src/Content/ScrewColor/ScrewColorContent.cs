/*
 * Turns each level file into a catalogue entry and registers the mode's controller, nut, bolt,
 * display and token beside it. Board makes a map of pins that hold no pieces, only NutKey and
 * BoltKey, so these constants link the pins to the templates that Nut and Bolt build. A file's
 * coordinates are relative to Centre, which Board and Plank both add. Colouring is left to
 * ColorHandler components on the nut's ring and the token's picture.
 */
using Game.Pooling;
using Game.ScrewColor;
using UIHandler;

namespace Content;

/// <summary>The screw-colour mode: its controller, its boards, its nuts and bolts, and its display with the colour counters.</summary>
public static class ScrewColorContent
{
    public const string Controller = "GameMode/ScrewColorGameController.prefab";
    public const string NutKey = "Prefabs/ScrewColor/Nut.prefab";
    public const string BoltKey = "Prefabs/ScrewColor/Bolt.prefab";

    /// <summary>
    /// The ring, the hole's picture, the plank's margin and the press reach all derive from this,
    /// so they change together.
    /// </summary>
    public const float NutRadius = 0.3f;

    /// <summary>By colour id. Names for the level sources, in the same order.</summary>
    public static readonly (string Name, Color Color)[] Colors =
    [
        ("red", Color.Hex(0xf0453a)), ("blue", Color.Hex(0x3a86f0)), ("yellow", Color.Hex(0xffcf2e)), ("green", Color.Hex(0x5ccf3a)),
        ("purple", Color.Hex(0x9a5cf0)), ("orange", Color.Hex(0xff8a2a)), ("pink", Color.Hex(0xff6fbf)), ("teal", Color.Hex(0x2ec9c0)),
    ];

    /// <summary>Where a board's (0, 0) lies: the middle of the play area.</summary>
    public static readonly Vector2 Centre = (WorldScale.PlayAreaMin + WorldScale.PlayAreaMax) / 2;

    public static void Register(Catalogue catalogue)
    {
        foreach (var file in catalogue.Files.In(ScrewColorBoard.Folder, ".json"))
        {
            // The file is read when the board is built, not here, so text that can't be parsed
            // raises its InvalidDataException only then.
            catalogue.Add(ScrewColorLevelSpawner.KeyOf(file.Name), () => Board(ScrewColorBoard.Read(file.ReadText(), file.RelativePath)));
        }

        catalogue.Add(Controller, Level);
        catalogue.Add(NutKey, Nut);
        catalogue.Add(BoltKey, Bolt);
        catalogue.Add(Key.ScrewColor_GamePanel, Display);
        catalogue.Add(ScrewStackView.TokenKey, Token);
    }

    private static ScrewColorGameController Level() => new ScrewColorGameController
    {
        gameModeData = Assets.Load<GameModeData>(GameModeData.KeyOf(EGameMode.ScrewColor)),
        gameTut = new ScrewColorTut { handTutObj = TutorialHand.Key },
    }.Holding(new ScrewColorLevelSpawner(), new MatchedObjectVerifier(), new ActionReceiver(), PuzzleScene.Pieces()).Inactive();

    /// <summary>Hidden until it is set up, like every map.</summary>
    public static ScrewColorLevelMap Board(ScrewColorBoard board)
    {
        var pins = new Node(Game.Level.LevelMap.Pin_Key);
        // Ids count from 0 in file order, so reordering the pins changes their ids and which nuts
        // come last, and thus start empty. With five pins and totalEmptyNut 1, that nut is Pin_4.
        foreach ((int id, ScrewColorBoard.Nut nut) in board.pins.Index())
        {
            var pin = new ScrewColor_Pin { id = id, group = nut.group, nutColorID = nut.nutColorID, boltRef = BoltKey, holeRef = NutKey };
            pins.Holding(pin.At(Centre.X + nut.x, Centre.Y + nut.y).Named($"Pin_{id}"));
        }

        return new ScrewColorLevelMap { totalEmptyNut = board.totalEmptyNut }.Named(board.levelName).Holding(Plank(board), pins).Inactive();
    }

    /// <summary>The wooden board under the nuts, a nut and a half beyond the outermost on every side.</summary>
    private static Image Plank(ScrewColorBoard board)
    {
        // The margin is 0.66, measured from the nuts' centres, so the wood reaches 0.36 past their
        // rims. Nuts from x = 0 to 2 give edges at -0.66 and 2.66, a width of 3.32 and a middle of
        // 1, which keeps an uneven board centred on its nuts. Min and Max throw on an empty list,
        // so a board needs at least one nut.
        float margin = NutRadius * 2.2f;
        Vector2 min = new(board.pins.Min(nut => nut.x) - margin, board.pins.Min(nut => nut.y) - margin);
        Vector2 max = new(board.pins.Max(nut => nut.x) + margin, board.pins.Max(nut => nut.y) + margin);
        return new Image("boards/default") { Layer = DrawLayer.Board, Shadow = PuzzleContent.BoardShadow }.Named("Board").Sized(max - min)
            .At(Centre.X + (min.X + max.X) / 2, Centre.Y + (min.Y + max.Y) / 2);
    }

    /// <summary>A coloured nut: its ring takes the colour, its threaded hole stays dark, and it bounces when its group clears.</summary>
    internal static HoleSpot Nut()
    {
        var ring = new Image("pieces/nut") { Layer = DrawLayer.Holes }.Sized(NutRadius * 2);
        var padlock = new Image("icons/lock") { Layer = DrawLayer.Holes, Order = 2 }.Sized(0.3f).Inactive();
        var hole = new HoleSpot { lockObj = padlock.Node };
        // Scales the ring alone, so the hole's picture and the padlock, which are its siblings,
        // keep their size.
        var pop = new Feedback(new Timeline().Scale(ring, 1, 1.18f, 0.3f, Ease.ThereAndBack).Event(0, () => Sfx.Play("nut_clear", 0.7f)));
        return hole
            .With(HoleArea(), new PressHandler(hole.Select), pop)
            .Holding(ring.With(new ColorHandler()), new Image("pieces/nut_hole") { Layer = DrawLayer.Holes, Order = 1 }.Sized(NutRadius * 1.1f), padlock)
            .Inactive();
    }

    /// <summary>
    /// The radius and the reach add up to NutRadius + 0.05, or 0.35, whatever HoleRadius is, so
    /// presses follow the drawn nut.
    /// </summary>
    private static Collider HoleArea() => new(Geometry.Circle(WorldScale.HoleRadius), ColliderKind.Area)
    {
        Layer = PhysicsLayer.Hole,
        PressPriority = PressPriority.Hole,
        PressReach = NutRadius - WorldScale.HoleRadius + 0.05f,
    };

    internal static Bolt Bolt() => BoltTemplate.Build("bolts/color", dressed: false);

    private static Sheet Display()
    {
        var counters = new ScrewStackViewHandler { pool = new PoolHandler(Counter) };
        // The pool sits on the row's own node, as the handler does. The offset adds up the banner,
        // the booster bar and a gap of 40 to clear both.
        Node row = Kit.Row().Gap(18).Named("Counters").Node.Add(counters.pool).Node.Add(counters).Node
            .At(Anchor.Bottom, 0, WorldScale.BannerHeight + WorldScale.BoosterBarHeight + 40);
        return LevelDisplay.Main(row);
    }

    private static ScrewStackView Counter()
    {
        var view = new ScrewStackView { totalText = Kit.Text(size: 46), iconImg = new Image("pieces/nut").Sized(76) };
        return view.Holding(Kit.Pill(view.iconImg, view.totalText, width: 200)).Sized(200, 80).Inactive();
    }

    private static ResourceToken Token()
    {
        ResourceToken token = Tokens.Token("none", stray: 0.3f, side: 0.4f);
        // The token must have an Image below it, or the next line would fail on null. The handler
        // then goes on that picture's node, not on the token's.
        Image picture = token.Node.FindBelow<Image>()!;
        picture.Sprite = Sprite.Named("bolts/color");
        picture.Node.Add(new ColorHandler());
        return token;
    }
}
