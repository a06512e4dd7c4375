using Game.Pooling;
using UIHandler;

namespace Content;

/// <summary>
/// The daily check-in: its home button, the quest board with a chest on each row, the loyalty chests under it, and the strip
/// of the day's quests that drops in after a level, above the end panel and clear of its buttons.
/// </summary>
public static class DailyCheckInScreens
{
    private const float RowHeight = 170;
    private const float BarWidth = 380;

    /// <summary>Seconds that the strip stays after a level before it slides away.</summary>
    private const float StripStay = 4.5f;

    private const float StripWidth = 1040;
    private const float StripTop = 10;

    /// <summary>The strip of quests after a level takes what a win panel leaves free at the top of the screen.</summary>
    private const float StripHeight = WinScreen.StripRoom - StripTop;
    private const float CellWidth = 330;

    /// <summary>The rays behind a chest that can be opened: deeper than the gold glow, so that they show on a cream card.</summary>
    private static readonly Color ReadyRays = Color.Hex(0xff9f1c, 0.8f);

    private const int LoyalChests = 4;
    private const float LoyalSpacing = 184;

    /// <summary>The chest of each quest level, the plainest first.</summary>
    private static readonly string[] QuestChests = ["props/chest", "props/chest_blue", "props/chest_royal"];

    /// <summary>The chest of each place in a loyalty set.</summary>
    private static readonly string[] LoyalChestPictures = ["props/chest", "props/chest_blue", "props/chest_blue", "props/chest_royal"];

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.DailyCheckInPanel, CheckIn);
        catalogue.Add(Key.DailyQuestPanel, QuestsAfterLevel);
        catalogue.Add(DailyCheckInService.DAILY_QUEST_TOKEN, () => Tokens.Token("props/chest"));
    }

    public static DailyCheckInService Service() => new();

    /// <summary>Open from "DailyCheckInLevelUnlock"; hidden while the check-in is switched off. Its badge lights while a chest waits.</summary>
    public static DailyCheckInFunctionButton Button() =>
        Widgets.Feature(new DailyCheckInFunctionButton { localtion = "Home" }, "props/chest", "Quests", Tone.Green)
            .Named("DailyCheckIn")
            .Holding(Widgets.Notice(NoticeIcon.NoticeType.DailyCheckIn).At(Anchor.TopRight, -10, -10));

    private static Sheet CheckIn()
    {
        var panel = new DailyCheckInPanel();
        var timeLeft = new DayTimeLeft { countDownTxt = Kit.Text(size: 40) };
        return Kit.Dialog(panel, "Daily Quests", panel.Close,
                Kit.Body("Finish today's quests to open their chests. New quests every day!", 36),
                Board(Kit.Column().Gap(14), Row),
                Widgets.Countdown(timeLeft, 340),
                Kit.Divider(),
                Loyalty())
            .Toned(Tone.Green, Tone.Teal)
            .Crowned(Kit.Icon("calendar", 150));
    }

    /// <summary>A strip at the top of the screen that blocks nothing, so that Next and Home stay in reach.</summary>
    private static Sheet QuestsAfterLevel()
    {
        var panel = new DailyQuestPanel { stayTime = StripStay };
        Image strip = Kit.Card(Tone.Cream, StripWidth, StripHeight,
                Kit.Heading("Daily Quests", size: 34).At(Anchor.Top, 0, -26),
                Kit.IconButton("close", Tone.Red, panel.Close, 60).Named("QuestsClose").At(Anchor.TopRight, -44, -36),
                Board(Kit.Row().Gap(12), Cell).At(0, -22))
            .Named("QuestStrip")
            .Pivoted(Anchor.Top)
            .At(Anchor.Top, 0, -StripTop);
        Sheet sheet = Kit.Hud(panel, strip);
        sheet.Opening.Move(strip, strip.Node.LocalPosition + new Vector2(0, StripHeight + 40), strip.Node.LocalPosition, 0.35f, Ease.OutBack);
        return sheet;
    }

    private static Node Board(StackLayout layout, Func<int, DailyQuestItem> row)
    {
        Node rows = layout.Named("Quests").Node;
        int made = 0;
        var board = new DailyQuestBoard
        {
            missionParent = rows,
            questItemPrefab = () => row(++made),
            questChestIcons = [.. QuestChests.Select(Sprite.Named)],
        };
        return rows.With(board);
    }

    /// <summary>A row of the check-in panel: icon, title and bar, and the chest.</summary>
    private static DailyQuestItem Row(int number)
    {
        DailyQuestItem item = Item(number, iconSize: 96, titleSize: 34, titleWidth: 420, BarWidth, barHeight: 52, textSize: 34, chestSize: 120,
            out UIButton chest, out Image bar);
        return Kit.Card(Tone.Cream, Kit.ContentWidth, RowHeight,
                item.questIcon.At(Anchor.Left, 80, 0),
                item.titleTxt.Pivoted(Anchor.Left).At(Anchor.Left, 150, 34),
                bar.Pivoted(Anchor.Left).At(Anchor.Left, 150, -30),
                chest.At(Anchor.Right, -86, 0))
            .Named($"Quest{number}")
            .With(item)
            .Inactive()
            .Node.Get<DailyQuestItem>();
    }

    /// <summary>A cell of the strip after a level: the same parts, smaller, one beside the other.</summary>
    private static DailyQuestItem Cell(int number)
    {
        DailyQuestItem item = Item(number, iconSize: 60, titleSize: 26, titleWidth: 250, barWidth: 206, barHeight: 44, textSize: 26, chestSize: 92,
            out UIButton chest, out Image bar);
        return Kit.Card(Tone.Yellow, CellWidth, 140,
                item.questIcon.At(Anchor.TopLeft, 40, -34),
                item.titleTxt.Pivoted(Anchor.Left).At(Anchor.TopLeft, 76, -34),
                bar.Pivoted(Anchor.Left).At(Anchor.BottomLeft, 14, 36),
                chest.At(Anchor.BottomRight, -54, 46))
            .Named($"Quest{number}")
            .With(item)
            .Inactive()
            .Node.Get<DailyQuestItem>();
    }

    private static DailyQuestItem Item(
        int number, float iconSize, float titleSize, float titleWidth, float barWidth, float barHeight, float textSize, float chestSize,
        out UIButton chestButton, out Image bar)
    {
        Image fill = Kit.BarFill(Tone.Green);
        Label progress = Kit.Text(size: textSize);
        Node tip = Skin.Round.Image().Colored(Palette.Gold).Sized(barHeight * 0.6f).Node;
        bar = Kit.Bar(fill, progress, barWidth, barHeight);
        Node glow = Ready(chestSize);
        Image chestIcon = Kit.Icon(QuestChests[0], chestSize);
        Node tick = Kit.Icon("check", chestSize * 0.58f).At(Anchor.BottomRight, -6, 6).Inactive().Node;
        Node box = Kit.Box(chestSize + 20, chestSize + 20, glow, chestIcon, tick);
        chestButton = Kit.Tappable(box).Named($"QuestChest{number}");
        var chest = new DailyQuestChest
        {
            button = chestButton,
            chestIcon = chestIcon,
            tickIcon = tick,
            glow = glow,
            chestAnimator = Shaking(chestIcon),
        };
        chestButton.With(chest);
        bar.Node.Holding(tip);
        return new DailyQuestItem
        {
            questIcon = Kit.Icon("star", iconSize),
            progressTxt = progress,
            progressSlider = fill,
            fillArea = bar.Node,
            tip = tip,
            titleTxt = Kit.Heading(size: titleSize, width: titleWidth).Aligned(Anchor.Left),
            chest = chest,
        };
    }

    /// <summary>
    /// Behind a chest that can be opened: turning rays as well as the glow, since a gold glow alone hardly shows on the cream
    /// cards and a finished quest's chest looked the same as one still to be earned.
    /// </summary>
    private static Node Ready(float chestSize) => Kit.Box(chestSize * 1.7f, chestSize * 1.7f,
            Kit.Rays(chestSize * 1.8f, ReadyRays),
            Kit.Glow(chestSize * 1.7f, Palette.Gold.WithAlpha(0.9f)))
        .Named("Ready").Inactive();

    /// <summary>The loyalty chests: the ticket balance, and a chest at each milestone with the way to it.</summary>
    private static Node Loyalty()
    {
        Node[] holders = [.. Enumerable.Range(0, LoyalChests).Select(i => new Node($"Holder{i}").At((i - ((LoyalChests - 1) / 2f)) * LoyalSpacing, 0))];
        int made = 0;
        var pool = new PoolHandler(() => LoyalChest(made++));
        Node shelf = Kit.Box(Kit.ContentWidth, 280, holders).Named("LoyalChests").With(pool);
        var offer = new LoyalOffer
        {
            chestPool = pool,
            holders = holders,
            chestSprites = [.. LoyalChestPictures.Select(Sprite.Named)],
        };
        return Kit.Column(
                Kit.Row(Kit.Heading("Loyalty Chests", size: 44), Widgets.Currency(EResource.LoyalTicket, plus: false, width: 200)).Gap(56),
                Kit.Body($"Quest chests give {Kit.Inline("loyal_ticket")} tickets. Collect them to open these!", 32),
                shelf)
            .Gap(8)
            .Named("Loyalty")
            .With(offer)
            .Node;
    }

    private static LoyalChest LoyalChest(int number)
    {
        Image fill = Kit.BarFill(Tone.Purple);
        Label progress = Kit.Text(size: 28);
        Node glow = Ready(130);
        Image chestIcon = Kit.Icon(LoyalChestPictures[0], 130);
        Node tick = Kit.Icon("check", 70).At(Anchor.BottomRight, -4, 22).Inactive().Node;
        UIButton tap = Kit.Tappable(Kit.Box(170, 170, glow, chestIcon, tick)).Named($"LoyalChest{number}");
        Image bar = Kit.Bar(fill, progress, 168, 46);
        var chest = new LoyalChest
        {
            progressSlider = fill,
            progressTxt = progress,
            tick = tick,
            glow = glow,
            chestIcon = chestIcon,
            chestAnimator = Shaking(chestIcon),
            button = tap,
            quickViewTransform = tap.Node,
        };
        return Kit.Box(176, 260, tap.At(0, 36), bar.At(0, -96)).Named($"Loyal{number}").With(chest).Inactive().Get<LoyalChest>();
    }

    /// <summary>A chest that rocks while it waits to be opened, and drops in when a new set starts.</summary>
    private static Animator Shaking(Image chest)
    {
        var rock = new Timeline { Next = global::UI.LoyalChest.Shake }
            .Turn(chest, 0, 8, 0.08f).Turn(chest, 8, -8, 0.16f, start: 0.08f).Turn(chest, -8, 0, 0.08f, start: 0.24f).Lasting(1.2f);
        var respawn = new Timeline().Scale(chest, 0, 1, 0.4f, Ease.OutBack);
        var animator = new Animator { RealTime = true, [global::UI.LoyalChest.Shake] = rock, [global::UI.LoyalChest.Respawn] = respawn };
        chest.Node.Add(animator);
        return animator;
    }
}
