/*
 * Supplies the daily challenge with its levels, pieces and sheets, all registered by key in
 * Register. Each level file becomes a board whose pins name the nut and bolt by key, and those
 * pieces are the screw-colour ones with a mark added. Colors ties the mode together: Materials and
 * the marks are both built from it in the same order, so one index means the same colour in each.
 * The sheets follow one pattern: make the parts, hand them to the panel component, then lay them
 * out.
 */
using Game.DailyChallenge;
using Game.Pooling;
using Game.ScrewColor;
using UIHandler;

namespace Content;

/// <summary>
/// The daily challenge: a colour sort for each day of the month, on the screw-colour mode's nuts and bolts, reached through the
/// month's calendar with its gift bar, and won on a panel with a bonus.
/// </summary>
public static class DailyChallengeContent
{
    public const string Controller = "GameMode/DailyChallengeGameController.prefab";
    public const string Folder = "levels/daily";
    /// <summary>
    /// The nut is the part that receives a bolt, so a pin refers to this key as its holeRef and to
    /// the bolt's key as its boltRef.
    /// </summary>
    public const string NutKey = "Prefabs/DailyChallenge/Nut.prefab";
    public const string BoltKey = "Prefabs/DailyChallenge/Bolt.prefab";

    /// <summary>By colour id modulo 10: a colour and a mark, so that no two need to be told apart by their colour alone.</summary>
    public static readonly (string Name, PlateColor Color, string Mark)[] Colors =
    [
        ("red", PlateColor.Red, "star"), ("blue", PlateColor.Blue, "plus"), ("yellow", PlateColor.Yellow, "energy"),
        ("green", PlateColor.Green, "check"), ("purple", PlateColor.Purple, "crown"), ("orange", PlateColor.Orange, "minus"),
        ("pink", PlateColor.Pink, "heart_broken"), ("teal", PlateColor.Teal, "shield"), ("white", PlateColor.White, "key"),
        ("navy", PlateColor.Navy, "clock"),
    ];

    /// <summary>Small enough that the bolt's own colour rings its mark.</summary>
    private const float BoltMarkSize = 0.19f;

    /// <summary>
    /// The badge's centre lies about 0.276 from the nut's centre and its radius is 0.1, so its
    /// nearest edge is about 0.176 out. Enlarging it or moving it inwards brings it closer to the
    /// bolt head.
    /// </summary>
    private const float NutBadgeSize = 0.2f;
    private static readonly Vector2 NutBadgeAt = new(0.19f, -0.2f);

    /// <summary>
    /// The calendar's drawn size and the panel's cell placement both use the cell size and the gap,
    /// so changing them here keeps the two in step.
    /// </summary>
    private const float CellSize = 96;
    private const float CellGap = 8;

    public static void Register(Catalogue catalogue)
    {
        // A file is found now but read and parsed inside the factory, when its board is made, so a
        // malformed file shows up only then. The loop variable is new on each pass, so each
        // factory keeps its own file.
        foreach (var file in catalogue.Files.In(Folder, ".json"))
        {
            catalogue.Add(ScrewColorLevelSpawner.KeyOf(file.Name), () => Board(ScrewColorBoard.Read(file.ReadText(), file.RelativePath)));
        }

        catalogue.Add(Controller, Level);
        catalogue.Add(NutKey, () => Badged(ScrewColorContent.Nut()));
        // The mark is created without a parent, so Marked puts it straight on the bolt, at the
        // centre. Its layer and order are set here because it has to be drawn over the bolt.
        catalogue.Add(BoltKey, () => Marked(ScrewColorContent.Bolt(), new Image { Layer = DrawLayer.Bolts, Order = 20 }.Sized(BoltMarkSize)));
        catalogue.Add(Key.DailyChallengeGamePanel, () => LevelDisplay.Main());
        catalogue.Add(Key.DailyChallengeGameTutPanel, Tutorial);
        catalogue.Add(Key.DailyChallengeEndGamePanel, EndGame);
        catalogue.Add(Key.DailyChallengePanel, Calendar);
    }

    /// <summary>
    /// Keeps the order of Colors, so index 2 is yellow here as well as in the marks. Reordering the
    /// table changes the colour of existing levels, since their files store only ids.
    /// </summary>
    public static BlockMaterial[] Materials() => [.. Colors.Select(colour => PlateLayers.MaterialOf(colour.Color))];

    /// <summary>The home screen's way to the calendar.</summary>
    public static DailyChallengeFunctionButton Button() => Widgets.Feature(
        new DailyChallengeFunctionButton { localtion = "Home", LevelUnlock = new ConfigValue("DailyChallengeUnlockLevel", "5") },
        "calendar", "Daily", Tone.Orange);

    /// <summary>
    /// Puts the spawner, the verifier, the action receiver and the puzzle pieces under the
    /// controller, and leaves it inactive so that nothing in it runs before the level is switched
    /// on. The mode's data is loaded each time a level is made.
    /// </summary>
    private static DailyChallengeGameController Level() => new DailyChallengeGameController
    {
        gameModeData = Assets.Load<GameModeData>(GameModeData.KeyOf(EGameMode.DailyChallenge)),
        gameTut = new DailyChallengeGameTut(),
    }.Holding(new DailyChallengeLevelSpawner(), new Game.DailyChallenge.MatchedObjectVerifier(), new ActionReceiver(), PuzzleScene.Pieces()).Inactive();

    /// <summary>Hidden until it is set up, like every map.</summary>
    public static DailyChallengeLevelMap Board(ScrewColorBoard board)
    {
        var pins = new Node(Game.Level.LevelMap.Pin_Key);
        // A pin's id is its place in the level's list, counted from zero, so the order in the file
        // decides it. Positions in the file are relative to the shared centre: a nut at 0, 0 lands
        // exactly on ScrewColorContent.Centre.
        foreach ((int id, ScrewColorBoard.Nut nut) in board.pins.Index())
        {
            var pin = new PinChallenge { id = id, colorID = nut.nutColorID, boltRef = BoltKey, holeRef = NutKey };
            pins.Holding(pin.At(ScrewColorContent.Centre.X + nut.x, ScrewColorContent.Centre.Y + nut.y).Named($"Pin_{id}"));
        }

        return new DailyChallengeLevelMap().Named(board.levelName).Holding(pins).Inactive();
    }

    /// <summary>
    /// A nut whose mark sits on a badge at its lower rim, clear of the bolt head that covers the nut's middle, so that the colour a
    /// nut asks for can be read while a bolt of another colour sits in it.
    /// </summary>
    private static HoleSpot Badged(HoleSpot nut)
    {
        // Badge and mark share the holes layer, where order 19 puts the badge under the mark at
        // 20. The mark is 0.156 wide on a badge of 0.2, which leaves a rim of 0.022 on each side.
        var badge = new Shape { IsEllipse = true, Fill = Color.White, Stroke = Color.Hex(0x1d2440), StrokeWidth = 0.02f, Layer = DrawLayer.Holes, Order = 19 };
        var mark = new Image { Layer = DrawLayer.Holes, Order = 20 }.Sized(NutBadgeSize * 0.78f);
        nut.Node.Holding(badge.Named("Badge").Sized(NutBadgeSize).At(NutBadgeAt).Holding(mark));
        return Marked(nut, mark);
    }

    /// <summary>The screw-colour piece with the mark of its colour on it.</summary>
    private static T Marked<T>(T piece, Image mark) where T : Component
    {
        // A nut's mark already hangs on its badge when it arrives here, and adding it to the piece
        // would pull it off to the nut's middle. Only a mark with no parent, like the bolt's, is
        // attached.
        if (mark.Node.Parent is null)
        {
            piece.Node.Holding(mark);
        }

        // The sprites are listed in the order of Colors, so the marks and the materials answer to
        // the same index.
        mark.Node.Add(new ColorMark { mark = mark, marks = [.. Colors.Select(colour => Sprite.Named($"icons/{colour.Mark}"))] });
        return piece;
    }

    private static Sheet Tutorial()
    {
        var panel = new DailyChallengeGameTutPanel();
        return Kit.Dialog(panel, "Daily Challenge", onClose: panel.Close,
            Kit.Showcase(Kit.Row(Kit.Icon("calendar", 200), Kit.Icon("bolts/color", 160).Colored(Palette.Gold)).Gap(30)),
            Kit.Body("Move every bolt into a nut of its own colour.\nEach colour has its mark.\nWin before the time runs out!"),
            Kit.Button("Play", Tone.Green, panel.Close).Sized(420, 152).Pulsing());
    }

    private static Sheet EndGame()
    {
        // The same three bursts go to the panel and to the star banner, and one star sound is made
        // for each, so sounds and bursts keep equal counts if the number changes.
        Particles[] bursts = [.. Enumerable.Range(0, 3).Select(_ => WinScreen.Sparks(count: 14, speed: 620, size: 64))];
        var panel = new DailyChallengeEndGamePanel
        {
            bannerAnim = new AnimatorHandler(),
            rewardText = Kit.Number(size: 100),
            coinRewardView = new Node("Reward"),
            rewardAdBtn = WinScreen.BonusButton(),
            X2Chance = new ConfigValue("DailyChallengeX2Chance", "0.5"),
            starSFXs = [.. bursts.Select(_ => AudioClip.Named("star"))],
            starPSs = bursts,
            rewardPS = WinScreen.Sparks(count: 3, speed: 420, size: 44),
            claimRewardSFX = AudioClip.Named("reward"),
            addRewardSFX = AudioClip.Named("coin_count"),
        };
        // Attached once the panel exists, since its own initializer cannot name it.
        panel.rewardAdBtn.onSelect = panel.ClaimBonusReward;
        // The count stands under the coin and above the bonus button, clear of both.
        Node reward = Kit.Box(Kit.ContentWidth, 400, panel.coinRewardView.At(0, 50).Holding(
            Kit.Rays(440), Kit.Glow(340), panel.rewardPS, Kit.Icon("coin", 190).Floating(), panel.rewardText.Sized(330, 110).At(0, -170)));
        // The heading's text only holds the place until DayTitle replaces it. The star banner
        // receives the same animator as the panel, so the panel can drive the banner through it.
        return Kit.Dialog(panel, "Challenge Complete", onClose: null,
                Kit.Heading("Day complete!", size: 60).With(new DayTitle(panel)),
                reward,
                Kit.Column(panel.rewardAdBtn,
                    Kit.Row(Kit.IconButton("home", Tone.Blue, panel.Home, 142), Kit.Button("Next", Tone.Green, panel.Next).Sized(420, 152)).Gap(24)).Gap(20))
            .Crowned(WinScreen.StarBanner(panel.bannerAnim, bursts))
            .Behind(Kit.Rays(2300, Color.White.WithAlpha(0.2f)).At(0, 420), Kit.Glow(900, Palette.Gold.WithAlpha(0.5f)).At(0, 480))
            .InFront(Widgets.CurrencyBar(false, EResource.Coin, EResource.ChallengeToken), Kit.Confetti())
            .OnShown(panel.OnShowReward, after: 0.1f);
    }

    private static Sheet Calendar()
    {
        // Seven columns of 96 with six gaps of 8 make 720, and six rows with five gaps make 616.
        // Six rows are needed because a month of 31 days that starts on a Saturday reaches cell
        // 37, beyond the 35 of five weeks.
        float width = 7 * CellSize + 6 * CellGap, height = 6 * CellSize + 5 * CellGap;
        // The pay buttons come as a ready-made list, of which the panel keeps only the pool; its
        // node is put into the dialog further down. Cell size and spacing must match the constants
        // behind the grid's size, or the days would not fit the well.
        var panel = new DailyChallengePanel
        {
            pool = new PoolHandler(DaySlot),
            buttons = Widgets.PayList("daily_challenge_day", verb: "Play", adText: "Play").Node.Get<PoolHandler>(),
            offset = Vector2.Zero,
            cellSize = new Vector3(CellSize, CellSize, 0),
            spacing = new Vector3(CellGap, CellGap, 0),
            dateText = Kit.Heading(size: 56),
            adText = Kit.Text(size: 44).Colored(Palette.Gold),
            PayMethod = new ConfigValue("DailyChallenge_PayMethod", nameof(EPaymentMethod.Coin)),
            PayPrice = new ConfigValue("DailyChallenge_PayPrice", "100"),
        };
        Node grid = new Node("Days").Sized(width, height).With(panel.pool);
        // The week starts on Sunday. The labels use the cell width and gap of the grid, so each
        // letter stands over its column.
        StackLayout weekdays = Kit.Row(new[] { "S", "M", "T", "W", "T", "F", "S" }.Select(day => Kit.Box(CellSize, 50, Kit.Text(day, 40).Colored(Palette.Ink)))).Gap(CellGap);
        // The well is 706 high: 50 for the weekday letters, 10 for the gap and 616 for the days
        // come to 676, which leaves 30 to spare. The width has the same 30 over.
        return Kit.Dialog(panel, "Daily Challenge", onClose: panel.Close,
            panel.dateText,
            GiftBar(),
            Kit.Well(width + 30, height + 90, Kit.Column(weekdays, grid).Gap(10)),
            panel.adText,
            new Node("Pay", panel.buttons.Node).Sized(Kit.ContentWidth, 160))
            .InFront(Widgets.CurrencyBar(false, EResource.Coin, EResource.ChallengeToken));
    }

    /// <summary>
    /// The pool's factory for one day. The star, the badge and the check are separate nodes, so the
    /// slot can show each of them independently of the card's tone. The slot and its PoolComponent
    /// sit on the tappable node, which starts inactive until the pool's user needs it.
    /// </summary>
    private static IHasNode DaySlot()
    {
        var number = Kit.Text(size: 52);
        Node current = Kit.Icon("star", 40).At(Anchor.TopRight, -6, -6).Node;
        Node notice = Kit.Badge("!").At(Anchor.TopLeft, 8, -8).Node;
        Node finish = Kit.Icon("check", 80).PopsIn().Node;
        ImageStateHandler state = Kit.StateCard([Tone.Grey, Tone.Blue, Tone.Green, Tone.Yellow], CellSize, CellSize, number, current, notice, finish);
        var slot = new DailyChallengeDaySlot { dayText = number, currentObj = current, noticeObj = notice, finishObj = finish, stateHandler = state };
        return Kit.Tappable(state, slot.Select).With(slot).With(new PoolComponent()).Named("Day").Inactive();
    }

    /// <summary>
    /// The bar and the node that holds the gifts have the same width and centre, so a gift's place
    /// along one fits the other. The token icon is centred at -370, and being 90 wide it ends 15
    /// short of the bar's left end at -310.
    /// </summary>
    private static Node GiftBar()
    {
        const float width = 620;
        Image fill = Kit.BarFill(Tone.Yellow);
        var bar = new ChallengeGiftProgress { progressBar = fill, pool = new PoolHandler(GiftSlot) };
        return new Node("Gifts",
                Kit.Bar(fill, width: width, height: 44).At(0, 0),
                new Node("Slots").Sized(width, 44).With(bar.pool),
                Kit.Icon("challenge_token", 90).At(-width / 2 - 60, 0))
            .Sized(width, 150).With(bar);
    }

    /// <summary>
    /// Built like a day slot: tapping calls the slot's Select, and the new node stays inactive. The
    /// level number is set 62 below the centre, near the bottom of the 140 high box, under the
    /// gift.
    /// </summary>
    private static IHasNode GiftSlot()
    {
        var level = Kit.Text(size: 38);
        Node gift = Kit.Icon("gift", 96).Node;
        Node notice = Kit.Badge("!").At(Anchor.TopRight, -4, -4).Node;
        Node finish = Kit.Icon("check", 70).Node;
        var slot = new ChallengeGiftLevelSlot { giftObj = gift, noticeObj = notice, finishObj = finish, levelText = level };
        return Kit.Tappable(Kit.Box(110, 140, gift, finish, notice, level.At(0, -62)), slot.Select).With(slot).With(new PoolComponent()).Named("Gift").Inactive();
    }

    /// <summary>Names the day that was won on the win panel.</summary>
    private sealed class DayTitle(DailyChallengeEndGamePanel panel) : Component
    {
        /// <summary>
        /// The day is read on enabling rather than when the sheet is built, so the panel's session
        /// has to be set before this node is enabled. The label is looked up on the component's own
        /// node, so this belongs on a heading.
        /// </summary>
        protected override void OnEnable() => Node.Get<Label>().Text = $"{DailyChallengeGameController.DayName(panel.session.Level)} complete!";
    }
}
