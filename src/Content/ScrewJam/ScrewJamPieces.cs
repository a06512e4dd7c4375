namespace Content;

/// <summary>The drawn pieces of the screw-jam mode: trays, holes, bolts and the shelf of reserve holes.</summary>
internal static class ScrewJamPieces
{
    public const float TrayHeight = 0.62f;
    public const float ReserveShelfWidth = 4.5f;

    private const float HoleSize = WorldScale.HoleRadius * 2.56f;

    /// <summary>The special looks of bolts and their holes, entry k - 1 for level k: one ring or star more for each level.</summary>
    public static readonly string[] SpecialMarks = ["pieces/jam_mark", "pieces/jam_mark_2", "pieces/jam_mark_3"];

    public static readonly string[] SpecialBolts = ["bolts/jam_special", "bolts/jam_special_2", "bolts/jam_special_3"];
    private static readonly Color Outline = Color.Hex(0x1f2a5c);

    /// <summary>A tray: a glossy box in its colour, with its holes in a row and a tick that pops up when it is full.</summary>
    public static BoltTray Tray()
    {
        var body = new Shape
        {
            Layer = DrawLayer.Holes - 4,
            CornerRadius = 0.2f,
            Fill = Brush.Vertical(Color.White, Color.Hex(0xc9c9c9)),
            Stroke = Outline,
            StrokeWidth = 0.045f,
            Shadow = new Shadow(Color.Black.WithAlpha(0.35f), new Vector2(0.02f, -0.07f), 0.04f),
        }.Named("Body").Sized(1, TrayHeight).With(new ColorHandler());
        var shine = new Shape { Layer = DrawLayer.Holes - 3, CornerRadius = 0.08f, Color = Color.White.WithAlpha(0.35f) }
            .Stretched(0.1f, 0.07f, 0.1f, TrayHeight - 0.2f);
        body.Holding(shine);
        var tick = new Image("pieces/tray_check") { Layer = DrawLayer.Bolts + 2 }.Named("Tick").Sized(0.5f).At(0, 0.38f);
        tick.Node.LocalScale = Vector2.Zero;
        var look = new Node("Look", body, tick);
        var tray = new BoltTray
        {
            renderers = [body.Node],
            anim = Animations(look, tick),
            pinSize = 0.36f,
            offset = 0.2f,
            sideWidth = 0.3f,
            finishSFX = AudioClip.Named("tray_full"),
            readySFX = AudioClip.Named("tray_slide"),
            shakeSFX = AudioClip.Named("tray_shake"),
        };
        return tray.With(tray.anim).Holding(look, new Node("Pins")).Inactive();
    }

    /// <summary>
    /// A reserve hole or a tray hole: a dark pit with a light rim, a padlock while it is locked, and the ring of a level. The board
    /// hole under a block's bolt has no pit, since the block's own hole shows there and the board is bare.
    /// </summary>
    /// <param name="plateLayer">Whether the hole is drawn among the plates, in the layer of the block it was made under.</param>
    public static HoleSpot Hole(int layer, bool pit, bool plateLayer = false)
    {
        var padlock = new Image("icons/lock") { Layer = layer, Order = 2 }.Sized(0.36f).At(0, 0.03f);
        var mark = new Image("pieces/jam_mark") { Layer = layer, Order = 1 }.Sized(HoleSize * 1.35f).Inactive();
        var hole = new HoleSpot { lockObj = padlock.Node, markSR = mark, specialMarkSprites = [.. SpecialMarks.Select(Sprite.Named)] };
        return hole
            .With([HoleArea(), new PressHandler(hole.Select), .. plateLayer ? [new SortingGroup { Layer = DrawLayer.Plates }] : Array.Empty<Component>()])
            .Holding(pit ? new Image("pieces/hole") { Layer = layer }.Sized(HoleSize) : null, mark, padlock)
            .Inactive();
    }

    public static Collider HoleArea() => new(Geometry.Circle(WorldScale.HoleRadius), ColliderKind.Area)
    {
        Layer = PhysicsLayer.Hole,
        PressPriority = PressPriority.Hole,
        PressReach = WorldScale.TapRadius - WorldScale.HoleRadius,
    };

    /// <summary>
    /// A bolt in its colour. Its press area is all it has: it is no obstacle for any block, since a covered bolt starts inside
    /// the blocks above it.
    /// </summary>
    public static ScrewJam_Bolt Bolt(bool special)
    {
        var rig = new BoltRig();
        rig.Head.Sprite = Sprite.Named(special ? "bolts/jam_special" : "bolts/jam");
        var press = new Collider(Geometry.Circle(WorldScale.BoltRadius), ColliderKind.Area)
        {
            PressPriority = PressPriority.Bolt,
            PressReach = WorldScale.TapRadius - WorldScale.BoltRadius,
        };
        var bolt = new ScrewJam_Bolt
        {
            sortingGroup = new SortingGroup { Layer = DrawLayer.Bolts },
            mainSR = rig.Head,
            anim = BoltTemplate.Animations(rig),
            collider = press,
            highLightPS = BoltTemplate.Twinkles(),
            attachSFX = SoundContent.Clips(["bolt_in_1", "bolt_in_2", "bolt_in_3"]),
            detachSFX = SoundContent.Clips(["bolt_out_1", "bolt_out_2", "bolt_out_3"]),
            removeSFX = SoundContent.Clips(["bolt_remove"]),
            specialBoltSprites = [.. SpecialBolts.Select(Sprite.Named)],
        };
        return bolt
            .With(bolt.sortingGroup, bolt.anim, press, new PressHandler(bolt.Select))
            .Holding(rig.Root, bolt.highLightPS)
            .Inactive();
    }

    /// <summary>The wooden shelf that the reserve holes sit on.</summary>
    public static Node ReserveShelf()
    {
        var shelf = new Image("boards/default")
        {
            Layer = DrawLayer.Holes - 6,
            Shadow = new Shadow(Color.Black.WithAlpha(0.4f), new Vector2(0, -0.06f), 0.04f),
        }.Named("Shelf").Sized(ReserveShelfWidth, 0.7f);
        return shelf.At(0, ScrewJamContent.ReserveY).Node;
    }

    // The tray wobbles when a bolt lands in it; a full tray pops, shows its tick and dims a little.
    private static Animator Animations(Node look, Image tick) => new()
    {
        ["Idle"] = new Timeline().Track(0, _ => (look.LocalRotation, look.LocalScale, tick.Node.LocalScale) = (0, Vector2.One, Vector2.Zero)),
        [Game.BoltTray.SHAKE_ANIM] = new Timeline().Track(0.3f, t => look.LocalRotation = 4 * MathF.Sin(t * MathF.PI * 3) * (1 - t)),
        [Game.BoltTray.HIDE_ANIM] = new Timeline()
            .Track(0.25f, t => look.LocalScale = new Vector2(1 + 0.12f * MathF.Sin(t * MathF.PI)))
            .Track(0.35f, t => tick.Node.LocalScale = new Vector2(Ease.OutBack(t)), start: 0.1f),
    };
}
