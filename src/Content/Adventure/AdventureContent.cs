using Game.Adventure;
using Game.Effect;
using Game.Level;
using Game.Vellox;
using UI.Group;

namespace Content;

/// <summary>The pieces of an adventure area: its base with the zone template, the veils, borders, keys, and the island list.</summary>
public static class AdventureContent
{
    public const string LevelBase = "AdventureLevelBase";
    public const string Controller = "GameMode/AdventureGameController.prefab";
    public const string ZoneKey = nameof(Game.ZoneKey);

    /// <summary>The name of an island's border background, under "Prefabs/BackGrounds/".</summary>
    public const string BorderName = "Island Border {0}";

    private const string KeyEffect = "ZoneKeyEffect";
    private const float KeySide = 0.62f;

    /// <summary>The inner half of this must be bare before the key is found.</summary>
    private const float KeyRadius = 0.34f;

    private const float VeilSeconds = 0.8f;

    /// <summary>Wide enough for four zones, and tall enough to fill the screen behind them.</summary>
    private static readonly Vector2 BorderSize = new(30, 13);

    /// <summary>
    /// No undo: an area's map keeps no moves to go back to. No drill or skip either, whose holes and wins know nothing of zones.
    /// An area is entered through its preview and price, which the adventure's own panel leads to.
    /// </summary>
    public static void Shape(GameModeData mode)
    {
        mode.levelsPerWorld = GlobalProperty.AdventureLevelPerWorld;
        mode.keepsEquippedBackground = true;
        mode.boosters = [EBooster.Replay, EBooster.Unscrew, EBooster.Hammer];
        mode.enterFromList = () => PanelManager.Open<AdventureModePanel>(Key.AdventureModePanel, panel => panel.SetUp().Forget());

        // A request to start the area over is sold at a price of its own; the purchase starts the level over.
        mode.actions[EGameAction.ReplayAdventure] = (BoosterOffer.AdventureReplay, EBooster.ReplayLevel);
    }

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddAsset(ObjectActiveHandler.StateKey(ObjectActiveHandler.GroupType.AdventureButton), () => new StateCheckAdventureEndGame());
        catalogue.Add(LevelBase, Base);
        catalogue.Add(Controller, Level);
        catalogue.Add(string.Format(NormalLevelMap.ObjectAddress, ZoneKey), KeyOnBoard);
        catalogue.Add(ZoneKeyToken.Address, Token);
        catalogue.Add(KeyEffect, Found);
        catalogue.AddAsset(WorldDataHandler.Address, () => new WorldData
        {
            worlds = [.. Islands.All.Select(island => new WorldData.World { title = island.Title, itemSrite = Sprite.Named(island.Key) })],
        });
        foreach (var (world, island) in Islands.All.Index())
        {
            catalogue.Add(string.Format(VeilZone.VeilAddress, world), () => Veil(island));
            catalogue.Add(string.Format(AdventureLevelMap.BorderAddress, string.Format(BorderName, world)), () => Border(island));
        }

        foreach (var file in catalogue.Files.In("art/adventure/previews", ".svg"))
        {
            catalogue.AddAsset(AdventureMapPreviewPanel.PreviewAddressOf(int.Parse(file.Name)), () => Sprite.Named($"adventure/previews/{file.Name}"));
        }

        foreach (var file in catalogue.Files.In("levels/adventure", ".json"))
        {
            catalogue.AddAsset($"Level/adventure/{file.Name}.asset", () => AdventureLevelFile.Read(file.ReadText(), file.RelativePath));
        }

        AdventureScreens.Register(catalogue);
    }

    private static AdventureGameController Level() => new AdventureGameController
    {
        gameModeData = Assets.Load<GameModeData>(GameModeData.KeyOf(EGameMode.Adventure)),
        offsetY = 0,
    }.Holding(new AdventureLevelSpawner(), new BlockCounter(), new ActionReceiver(), PuzzleScene.Pieces(), new ScreenMoveHandler())
        .Inactive();

    // Hidden until it is set up, so that nothing of it hears the round before its own.
    private static AdventureLevelMap Base()
    {
        var (low, high) = (new Node("Low"), new Node("High"));
        var map = new AdventureLevelMap { low = low, high = high, zoneMaker = Zone };
        return map.Holding(new Node("Zones", Zone().Inactive()), low, high).Inactive();
    }

    private static LevelZone Zone()
    {
        var cover = new Node("Cover", new VeilZone().Node.At(WorldScale.BoardCentre));
        var zone = new LevelZone { blockObj = cover };
        var board = PuzzleContent.Board().At(WorldScale.BoardCentre).AtDepth(2);
        return zone.Holding(board, new Node(LevelMap.Pin_Key), new Node(LevelMap.Object_Key), cover);
    }

    /// <summary>Mist in the island's colours over a locked zone, with a padlock; it blows away when the zone opens.</summary>
    private static Veil Veil(Island island)
    {
        var cloth = new Image(island.Veil) { Layer = DrawLayer.Tools - 1 }.Sized(WorldScale.BoardSize + new Vector2(0.3f));
        var padlock = new Image("icons/lock") { Layer = DrawLayer.Tools }.Sized(1.1f).At(0, 0.3f);
        var hint = new Image(island.Key) { Layer = DrawLayer.Tools }.Sized(0.8f).At(0, -0.9f);
        var hide = new Timeline()
            .Scale(padlock, 1, 1.4f, 0.25f, Ease.OutBack)
            .Track(VeilSeconds, t => cloth.Alpha = padlock.Alpha = hint.Alpha = 1 - t, Ease.InQuad)
            .Scale(cloth, 1, 1.25f, VeilSeconds, Ease.OutQuad)
            .Event(0, () => Sfx.Play("whoosh", 0.6f));
        var veil = new Veil();
        hide.AtEnd(veil.Deactive);
        return veil.With(new Animator { ["Hide"] = hide }).Holding(cloth, padlock.Floating(0.06f), hint.Floating(0.04f));
    }

    /// <summary>The island's scenery round the whole area, behind the boards.</summary>
    private static AdventureBorderBackground Border(Island island) => new AdventureBorderBackground()
        .Holding(new Image(island.Border) { Layer = DrawLayer.Background + 1 }.Sized(BorderSize).At(0, 0))
        .Inactive();

    private static ZoneKey KeyOnBoard()
    {
        var main = new Image(Islands.All[0].Key) { Layer = DrawLayer.UnderPlates }.Sized(KeySide);
        var ghost = new Image(Islands.All[0].Key) { Layer = DrawLayer.Ropes }.Sized(KeySide);
        ghost.With(new Feedback(new Timeline { Loop = true }.Track(2, t => ghost.Alpha = 0.1f + 0.3f * t, Ease.ThereAndBack))
        {
            PlayOnEnable = true,
        });
        var key = new ZoneKey { main = main, effectRef = KeyEffect, collectSFX = AudioClip.Named("key") };
        var glow = new Image("fx/glow") { Color = Color.Hex(0xfff6b0), Layer = DrawLayer.UnderPlates }.Sized(KeySide * 1.8f);
        return key.With(
                new Collider(Geometry.Circle(KeyRadius), ColliderKind.Area) { PressPriority = PressPriority.Hint },
                new PressHandler(key.Select))
            .Holding(glow, main, ghost.With(new MirrorSprite(main)));
    }

    private static ZoneKeyToken Token()
    {
        var picture = Kit.Icon(Islands.All[0].Key, 0.8f).PopsIn();
        picture.Layer = Effects.OverUI;
        var speedingUp = new Curve((0, 0), (1, 1)) { Between = Ease.InQuad };
        var mover = new BelzierMoveHandler { speed = 1.6f, MiddlePointOffset = 3, moveCurve = speedingUp };
        return new ZoneKeyToken { main = picture, StrayOffset = 1, disappearEffectRef = KeyEffect }.With(mover).Holding(picture).Inactive();
    }

    /// <summary>The found key swells and shines over the board for as long as its collection takes.</summary>
    private static KeyFoundEffect Found()
    {
        var key = new Image { Layer = Effects.OverBoard }.Sized(KeySide);
        var rays = new Image("fx/rays") { Layer = Effects.OverBoard, Color = Color.Hex(0xfff0a0) }.Sized(2.4f).Spinning(4);
        var glow = new Image("fx/glow") { Layer = Effects.OverBoard, Color = Color.Hex(0xffe36a) }.Sized(2);
        var show = new Timeline()
            .Scale(key, 1, 2.2f, 0.45f, Ease.OutBack)
            .Move(key, Vector2.Zero, new Vector2(0, 0.6f), 0.45f, Ease.OutQuad)
            .Turn(key, -20, 20, 0.9f, Ease.ThereAndBack, start: 0.45f)
            .Fade(rays, 0, 1, 0.3f)
            .Fade(rays, 1, 0, 0.4f, start: 1.5f)
            .Fade(glow, 0, 1, 0.3f)
            .Fade(glow, 1, 0, 0.4f, start: 1.5f)
            .Scale(key, 2.2f, 0.8f, 0.4f, Ease.InQuad, start: 1.5f)
            .Lasting(1.9f);
        var sparks = Effects.Burst("fx/spark", 14, size: 0.28f, speed: 2.4f, seconds: 0.7f, colors: [Color.White, Palette.Gold]);
        var effect = new KeyFoundEffect { key = key, ps = sparks, clip = SoundContent.Clips(["key"]) };
        return effect.With(new Feedback(show)).Holding(glow, rays, sparks, key).Inactive();
    }
}
