using Game.Level;

namespace Content;

/// <summary>The Christmas mode's controller, its maps with frosted holes, and the wide background that its levels play on.</summary>
public static class ChristmasMode
{
    public const string Controller = "GameMode/ChristmasGameController.prefab";

    private const float SlotWidth = Canvas.Width;

    public const string LevelFolder = "christmas";

    public static void Register(Catalogue catalogue)
    {
        foreach (var file in catalogue.Files.In($"levels/{LevelFolder}", ".json"))
        {
            catalogue.AddAsset($"Level/{LevelFolder}/{file.Name}.asset", () => LevelFile.Read(file.ReadText(), file.RelativePath));
        }

        catalogue.Add(Controller, Level);
        catalogue.Add(ChristmasLevelMap.BaseAddress, () => PuzzleContent.LevelBase(new ChristmasLevelMap()));
        catalogue.Add(ChristmasLevelMap.ChristmasPinAddress, () => PuzzleContent.Pin(DrillBooster.HoleKeyChristmas));
        catalogue.Add(DrillBooster.HoleKeyChristmas, () => PuzzleContent.BoardHole($"{ChristmasLook.Art}hole"));
        catalogue.Add(ChristmasEvent.CHRISTMAS_EVENT_TOKEN, () => Tokens.Token($"{ChristmasLook.Art}token"));
    }

    /// <summary>What the mode keeps of its own: its frosted drill holes, its win panel, its wide background and the main mode's daily bonus.</summary>
    public static void Shape(GameModeData mode)
    {
        mode.drillHole = DrillBooster.HoleKeyChristmas;
        mode.endPanel = Key.EndGamePanel_Christmas;
        mode.playsOnEventBackground = true;
        mode.dailyBonus = true;
    }

    /// <summary>Two slots wide, one for each round, with the locked door and its key in the second.</summary>
    public static EventBackground Background()
    {
        Image wide = new Image($"{ChristmasLook.Art}level_bg").Named("ChristmasBackground").Sized(SlotWidth * 2, Canvas.Height);
        Image snow = new Image($"{ChristmasLook.Art}snow_tile") { TileSize = new Vector2(512) }.Sized(SlotWidth * 2 + 512, Canvas.Height + 512);
        // The board covers the middle of the screen, so the door and its key wait side by side in the second slot: the
        // slide to it after the first round shows the key lit up beside the door, and the last round's board uncovers
        // both for the win, when the key flies into the lock.
        Vector2 doorAt = new(SlotWidth / 2 - 120, 80);
        Image door = new Image($"{ChristmasLook.Art}door").Named("Door").Sized(360, 530).At(doorAt.X, doorAt.Y);
        Node opened = new Node("Opened").At(doorAt.X + 400, doorAt.Y);
        Image toy = new Image(ChristmasLook.Toy(0)).Named("Toy").Sized(320).At(doorAt.X, doorAt.Y);
        door.Holding(new Image($"{ChristmasLook.Art}lock").Sized(110, 132).At(0, -20));
        Node hole = new Node("KeyHole").At(doorAt.X, doorAt.Y - 20);
        var key = KeyPiece();
        key.rectTransform.At(doorAt.X + 330, doorAt.Y + 120);
        var background = new EventBackground
        {
            background = wide,
            doorImg = door,
            closeImage = opened,
            hiddenObjImg = toy,
            objSprites = [.. Enumerable.Range(0, ChristmasEvent.LevelCount).Select(level => Sprite.Named(ChristmasLook.Toy(level)))],
            key = key,
            keyHole = hole,
        };
        wide.Holding(snow.With(new BackgroundRepeater { img = snow, x = -12, y = -40 }), toy, door, hole, opened, key.rectTransform);
        return background.Stretched().Holding(wide).Inactive();
    }

    private static ChristmasDungeonKey KeyPiece()
    {
        // Lit up, the key shines well past its own glow, so that it catches the eye in the moment the board is away.
        Node glow = new Node("KeyGlow", Kit.Rays(520), Kit.Glow(440), new Image($"{ChristmasLook.Art}key_glow").Sized(300, 206));
        Image picture = new Image($"{ChristmasLook.Art}key").Sized(200, 125);
        Node holder = new Node("Key", glow, picture).Sized(200, 125);
        var bob = new Timeline { Loop = true }.Scale(picture, 1, 1.12f, 0.8f, Ease.ThereAndBack);
        return holder.Add(new ChristmasDungeonKey
        {
            rectTransform = holder,
            popKeyAnimation = holder.Add(new Feedback(bob) { RealTime = true }),
            glowImg = glow,
        });
    }

    private static ChristmasGameController Level() => new ChristmasGameController
    {
        gameModeData = Assets.Load<GameModeData>(GameModeData.KeyOf(EGameMode.Christmas)),

        // Long enough to see the key open the door and the level's toy come out.
        delayShowEndgame = 2400,
        chapterLevelUnlocks = [.. Enumerable.Range(0, ChristmasMapScreen.Chapters).Select(ChristmasMapScreen.ChapterUnlock)],
    }.Holding(new ChristmasLevelSpawner(), new BlockCounter(), new ActionReceiver(), PuzzleScene.Pieces()).Inactive();
}
