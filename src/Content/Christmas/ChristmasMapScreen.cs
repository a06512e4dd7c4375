using UIHandler;

namespace Content;

/// <summary>The chapter map: three chapters of ten stages up a snowy hill, the first at the bottom.</summary>
public static class ChristmasMapScreen
{
    public const int Chapters = 3;

    private const float ChapterWidth = 960;
    private const float ChapterHeight = 980;
    private const float StageSize = 168;

    /// <summary>How far the header's lights hang down into the page.</summary>
    private const float LightsDepth = 120;

    /// <summary>
    /// Where the stages of a chapter stand, from the bottom up: a path that winds across the card. The last one stays below
    /// the chapter's ribbon, and no stage touches the next.
    /// </summary>
    private static readonly (float X, float Y)[] Path =
    [
        (-300, -360), (-60, -330), (190, -300), (340, -100), (110, -80),
        (-150, -40), (-330, 110), (-120, 220), (130, 250), (340, 240),
    ];

    public static void Register(Catalogue catalogue) => catalogue.Add(Key.ChristmasHeroPanel, Map);

    /// <summary>The main level that opens each chapter.</summary>
    public static ConfigValue ChapterUnlock(int chapter) => new($"Christmas_Chapter{chapter + 1}_Unlock");

    private static Sheet Map()
    {
        ChristmasChapter[] chapters = [.. Enumerable.Range(0, Chapters).Select(Chapter)];
        StackLayout hill = Kit.Column(chapters.Reverse()).Gap(30);
        var panel = new ChristmasHeroPanel
        {
            verticalScrollbar = Kit.List(hill),
            chapterLevelUnlocks = [.. Enumerable.Range(0, Chapters).Select(ChapterUnlock)],
            chapters = chapters,
        };
        // The list starts below the lights that hang from the header, so that no label scrolls in under them.
        Node belowLights = new Node("BelowLights", panel.verticalScrollbar).Stretched(0, LightsDepth, 0, 0);
        return Kit.Page(panel, "Christmas", onClose: panel.Close, belowLights)
            .Behind(FirstSlot(), ChristmasLook.Snowfall())
            .InHeader(ChristmasLook.Lights(1080).At(Anchor.Bottom, 0, -40));
    }

    /// <summary>
    /// The levels' backdrop at its own size, of which the screen shows the first round's slot: squeezed onto the screen, the
    /// second slot's wooden post showed between the chapter cards and the edge.
    /// </summary>
    private static Image FirstSlot() =>
        new Image($"{ChristmasLook.Art}level_bg").Sized(Canvas.Width * 2, Canvas.Height).Pivoted(Anchor.Left).At(Anchor.Left, 0, 0);

    private static ChristmasChapter Chapter(int index)
    {
        ChristmasMapStage[] stages = [.. Enumerable.Range(0, ChristmasEvent.LevelsPerChapter).Select(stage => Stage(index, stage))];
        Label unlock = Kit.Text(size: 56, width: 760);
        Node lockIcon = Kit.Icon("lock", 200).At(0, 80).Node;
        Node lockBg = new Image { Color = Palette.Dim.WithAlpha(0.7f) }.Stretched().Node;
        var chapter = new ChristmasChapter { unlockTxt = unlock, lockIcon = lockIcon, lockBg = lockBg, mapStages = [.. stages] };
        Image card = Kit.Card(Tone.Blue, ChapterWidth, ChapterHeight,
            new Image($"{ChristmasLook.Art}snow_tile") { TileSize = new Vector2(256) }.Stretched(20, 20, 20, 20),
            ChristmasLook.SnowCap(ChapterWidth - 20).At(Anchor.Top, 0, -20),
            Kit.Ribbon($"Chapter {index + 1}", Tone.Red, 560).At(Anchor.Top, 0, -70),
            new Image(ChristmasLook.Toy(index * ChristmasEvent.LevelsPerChapter + 9)).Sized(160).At(-370, 300).Floating(),
            new Node("Stages", stages.Select((stage, at) => stage.At(Path[at].X, Path[at].Y))).Stretched(),
            lockBg, lockIcon, unlock.At(0, -120));
        return chapter.Sized(ChapterWidth, ChapterHeight).Holding(card);
    }

    private static ChristmasMapStage Stage(int chapter, int index)
    {
        int level = chapter * ChristmasEvent.LevelsPerChapter + index;
        Node completed = Kit.Box(StageSize, StageSize,
            new Image(ChristmasLook.Toy(level)).Sized(StageSize * 0.8f), Kit.Icon("check", 64).At(Anchor.BottomRight, -20, 20)).Named("Done");
        Node current = Kit.Box(StageSize, StageSize, Kit.Glow(StageSize * 1.6f), Kit.Icon("play", 80).Beating()).Named("Current");
        Node locked = Kit.Box(StageSize, StageSize, Kit.Icon("lock", 70)).Named("Locked");
        Label number = Kit.Text(size: 34, width: 220);
        UIButton button = Kit.Tappable(Kit.Card(Tone.Cream, StageSize, StageSize, completed, current, locked), null)
            .Named($"ChristmasStage{level + 1}");
        var stage = new ChristmasMapStage
        {
            stageIndexTxt = number,
            completedGo = completed,
            currentGo = current,
            lockedGo = locked,
            button = button,
        };
        return stage.Sized(StageSize, StageSize + 50).Holding(button.At(0, 20), number.At(Anchor.Bottom, 0, 0));
    }
}
