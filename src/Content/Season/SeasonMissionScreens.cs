/*
 * Builds the season mission's node trees and hands the catalogue one factory per panel. Where a
 * text or bar changes at run time, a single instance goes both to the component that drives it and
 * to the layout that shows it, so the two must never be built separately. The track page is the
 * deepest tree: Track places two Section results and one Column in a scrolled node, and these give
 * Slot and Marker to pools as factories. The home button and the art are public, for use outside
 * these panels.
 */
using Game.Pooling;
using UIHandler;

namespace Content;

/// <summary>
/// The season mission's screens: the home button, the two tracks with the token column between them, and the start, end,
/// offer and help panels.
/// </summary>
public static class SeasonMissionScreens
{
    /// <summary>
    /// Both offer dialogs, the one here and the one in SeasonPassScreens, pass this id to
    /// Widgets.Buy, so changing it changes what both of them sell.
    /// </summary>
    public const string PassProduct = "season_pass";

    private const float SlotWidth = 400;
    /// <summary>
    /// Sets the height of a slot's card only; the tier list and the token column take their
    /// starting height from SeasonMissionRewardSlot.Size.
    /// </summary>
    private const float SlotHeight = 300;
    private const float TrackWidth = 1020;
    private const float ColumnWidth = 150;
    private const float MarkerSize = 112;

    /// <summary>
    /// Passes the methods themselves, so no panel is built here; each call of a factory makes a new
    /// panel with its own labels and nodes.
    /// </summary>
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.SeasonMissionPanel, Track);
        catalogue.Add(Key.SeasonMissionStartPanel, Start);
        catalogue.Add(Key.SeasonMissionEndPanel, End);
        catalogue.Add(Key.SeasonMissionOfferPanel, Offer);
        catalogue.Add(Key.SeasonMissionTutPanel, Help);
    }

    /// <summary>The home screen's button, with its badge and the time left in the season.</summary>
    public static SeasonMissionButton Button(string location)
    {
        SeasonMissionButton button = Widgets.Feature(new SeasonMissionButton { localtion = location }, "screw_token", "Season", Tone.Purple)
            .Named("SeasonMission");
        var left = new SeasonMisionTimeLeftView { timeText = Kit.Text(size: 34) };
        // The badge names the same notice type that SeasonMissionRegistration pairs with its
        // check, so the two have to change together. The countdown lays out the view's own label,
        // and the view is attached to that node.
        return button.Holding(
            Widgets.Notice(NoticeIcon.NoticeType.CheckClaimSeasonMissionReward).At(Anchor.TopRight, -10, -10),
            HomeRails.Countdown(left.timeText).Named("SeasonMissionTime").With(left));
    }

    /// <summary>The season's art, in turn: a chest, a trophy, a present.</summary>
    public static SeasonMissionArt Art(float size)
    {
        Image image = new Image { KeepAspect = true }.Named("SeasonArt").Sized(size);
        // Adding the component returns it, which lets Banner and Start position and animate the
        // art directly. The image gets no sprite here; the component holds it along with the
        // sprites to choose from.
        return image.Node.Add(new SeasonMissionArt
        {
            image = image,
            sprites = [Sprite.Named("props/chest"), Sprite.Named("props/trophy"), Sprite.Named("props/gift_body")],
        });
    }

    private static Sheet Track()
    {
        float size = SeasonMissionRewardSlot.Size;
        SeasonMissionSectionView free = Section(ESeasonMission.Free);
        SeasonMissionSectionView vip = Section(ESeasonMission.Vip);
        SeasonMissionPlayProgressView column = Column();
        // The offsets come to (1020 - 400) / 2 - 10 = 300 on either side. Tracks 400 wide centred
        // there reach to 100 from the middle, and the column reaches to 75, so 25 stays free on
        // each side.
        Node rect = Kit.Box(TrackWidth, size, free.At(-(TrackWidth - SlotWidth) / 2 + 10, 0), column, vip.At((TrackWidth - SlotWidth) / 2 - 10, 0))
            .Named("Tiers");
        // The tier node is both the scroll view's content and its child: the first tells it what
        // to move, the second puts it in the tree. Clip cuts off the tiers outside the list.
        ScrollView scroll = new ScrollView { Content = rect }.Named("TierList").Stretched().With(new Clip()).Holding(rect);
        Label season = Kit.Heading(size: 50);
        // The panel gets the same tier node, column node, scroll view and season label that are
        // laid out below, so they must exist before it is created.
        var panel = new SeasonMissionPanel { rect = rect, progressRect = column.Node, scroll = scroll, seasonTxt = season };
        // The list is stretched with insets instead of a fixed height, so it takes up what the
        // screen leaves. The 430 on top makes room for the banner and the track names, the 210
        // below for the purchase button.
        return Kit.Page(panel, "Season Mission", panel.Close,
                Banner(season).At(Anchor.Top, 0, -170),
                Kit.IconButton("info", Tone.Blue, panel.OpenHelp, 96).Named("Help").At(Anchor.Top, 440, -64),
                Kit.Row(Kit.Tag("Free", Tone.Green), Kit.Space(ColumnWidth + 160), Kit.Row(Kit.Icon("crown", 64), Kit.Tag("Premium", Tone.Purple)).Gap(6))
                    .At(Anchor.Top, 0, -380),
                Kit.DarkWell(TrackWidth + 20, 0, scroll).Stretched(20, 430, 20, 210),
                PurchaseButton().At(Anchor.Bottom, 0, 110));
    }

    /// <summary>The season, its art and time left, and the tier being worked on.</summary>
    private static Image Banner(Label season)
    {
        var left = new SeasonMisionTimeLeftView { timeText = Kit.Text(size: 40) };
        Image fill = Kit.BarFill(Tone.Yellow);
        // The level text sits on the disc, and the progress text and fill in the bar beside it.
        // The component that holds all three is attached to the row around them.
        var progress = new SeasonMissionLevelProgress { levelText = Kit.Text(size: 54), progressText = Kit.Text(size: 38), progressBar = fill };
        return Kit.Card(Tone.Purple, TrackWidth, 320,
            Kit.Glow(300, Palette.Gold.WithAlpha(0.5f)).At(Anchor.Left, 170, 0),
            Art(230).At(Anchor.Left, 170, 0).Floating(6),
            season.Colored(Color.White).At(120, 100),
            Kit.Pill(Kit.Icon("clock", 56), left.timeText, width: 330).With(left).At(120, 20),
            Kit.Row(
                new Image { Sprite = Kit.Art("disc", Tone.Yellow) }.Named("Level").Sized(96).Holding(progress.levelText),
                Kit.Bar(fill, progress.progressText, 420, 64)).Gap(12).At(130, -90).With(progress));
    }

    /// <summary>
    /// Builds one track; the type chooses the slots' look through the pool's factory and the
    /// picture for the reward mapping.
    /// </summary>
    private static SeasonMissionSectionView Section(ESeasonMission type)
    {
        // The height of 0 works with the anchors below: they span the parent from bottom to top,
        // so the holder is as tall as the tier node and follows it when that changes.
        Node holder = new Node($"{type}Track").Sized(SlotWidth, 0);
        holder.AnchorMin = new Vector2(0.5f, 0);
        holder.AnchorMax = new Vector2(0.5f, 1);
        var section = new SeasonMissionSectionView
        {
            pool = holder.Add(new PoolHandler(() => Slot(type))),
            type = type,
            rewardSprites = [new RewardSpriteMapping { rewardCount = 3, sprite = Sprite.Named(type == ESeasonMission.Vip ? "props/chest" : "props/gift_body") }],
        };
        return holder.Add(section);
    }

    /// <summary>
    /// Runs as the pool's factory, so what it builds must not depend on a certain tier. The lock,
    /// the tick and the picture start hidden.
    /// </summary>
    private static SeasonMissionRewardSlot Slot(ESeasonMission type)
    {
        bool premium = type == ESeasonMission.Vip;
        RewardPoolHandler rewards = Widgets.RewardList(118, columns: 2, premium ? Tone.Purple : Tone.Blue);
        Node locked = new Node("Locked",
            new Image { Color = Palette.Dim.WithAlpha(0.35f) }.Stretched(8),
            Kit.Icon("lock", 92).At(Anchor.TopRight, -30, -30)).Stretched().Inactive();
        Node claimed = new Node("Claimed",
            new Image { Color = Palette.Dim.WithAlpha(0.45f) }.Stretched(8),
            Kit.Icon("check", 150)).Stretched().Inactive();
        Image icon = new Image { KeepAspect = true }.Named("Chest").Sized(210).Inactive();
        // The tones are in state order: a free slot is grey in state 0 and yellow in state 1, a
        // premium one navy and then purple. The lock and the tick come last so that they are drawn
        // over the rewards.
        ImageStateHandler look = Kit.StateCard([premium ? Tone.Navy : Tone.Grey, premium ? Tone.Purple : Tone.Yellow], SlotWidth, SlotHeight,
            rewards, icon, locked, claimed);
        var slot = new SeasonMissionRewardSlot
        {
            finishObj = claimed,
            lockObj = locked,
            rewardList = rewards,
            state = look,
            rewardIcon = icon,
            rewardSFX = AudioClip.Named("reward"),
        };
        // The slot has to exist before this line, since the tap is bound to its CollectReward. It
        // is then added to the card's own node, so the component returned to the pool stands for
        // the whole card.
        Kit.Tappable(look, slot.CollectReward).Named("Tier").Node.Add(slot);
        return slot;
    }

    /// <summary>The bar between the tracks, with a marker for each tier and the screw at the balance.</summary>
    private static SeasonMissionPlayProgressView Column()
    {
        float size = SeasonMissionRewardSlot.Size;
        Image fill = new Image { Sprite = Kit.Art("chip", Tone.Yellow), FillMethod = FillMethod.TopToBottom, Fill = 0 }.Named("Fill");
        // The side insets are 150 / 2 - 22 = 53, which leaves a bar 44 wide, and the fill inside
        // it 36. The bar starts half a row down, not at the column's top edge.
        Node track = new Node("Bar",
                Skin.Round.Image().Colored(Palette.Ink.WithAlpha(0.6f)).Stretched(),
                fill.Stretched(4))
            .Stretched(ColumnWidth / 2 - 22, size / 2, ColumnWidth / 2 - 22, 0);
        Node markers = new Node("Markers").Stretched();
        Node tip = Kit.Box(120, 120, Kit.Glow(160, Palette.Gold.WithAlpha(0.6f)), Kit.Icon("screw_token", 96).Beating()).Named("Tip");
        Node view = new Node("TokenColumn", track, markers, tip).Sized(ColumnWidth, size);
        // Anchors and pivot share the top point, so the column stays pinned there and grows
        // downwards when its height changes, the same way the bar fills.
        view.AnchorMin = view.AnchorMax = view.Pivot = Anchor.Top;
        return view.Add(new SeasonMissionPlayProgressView
        {
            markerPool = markers.Add(new PoolHandler(Marker)),
            progressBar = fill,
            tip = tip,
        });
    }

    private static IHasNode Marker()
    {
        Label number = Kit.Text(size: 40);
        // Two tones give the disc two states, grey for 0 and yellow for 1. The label on it is also
        // the ItemView's value text.
        ImageStateHandler disc = Kit.StateCard([Tone.Grey, Tone.Yellow], MarkerSize, MarkerSize, number);
        return disc.Node.Add(new ItemView { valueText = number, prefix = "" }).Named("Marker");
    }

    private static UIButton PurchaseButton()
    {
        // The feature is created first because the button's tap is bound to its Select; it is then
        // attached to that same button.
        var feature = new SeasonMissionPurchaseButton();
        return Kit.Button(Tone.Purple, feature.Select, Kit.Icon("crown", 90), Kit.Text("Unlock Premium", 56)).Sized(640, 152)
            .Named("UnlockPremium").Pulsing().With(feature);
    }

    private static Sheet Start()
    {
        var panel = new SeasonMissionStartPanel();
        var left = new SeasonMisionTimeLeftView { timeText = Kit.Text(size: 44) };
        // No text is set here; SeasonMissionSeasonText gets the label and sits on its node.
        Label season = Kit.Title(size: 64);
        return Kit.Dialog(panel, "New Season", panel.Close,
                Kit.Box(Kit.ContentWidth, 330, Kit.Rays(560, Palette.Gold.WithAlpha(0.35f)), Art(280).Floating(8),
                    Kit.Icon("screw_token", 120).At(230, -100).Beating()),
                season.With(new SeasonMissionSeasonText { text = season }),
                Kit.Body($"Win levels to collect golden screws {Kit.Inline("screw_token")}. Every tier you reach holds a reward, and the premium track holds even more!"),
                Kit.Pill(Kit.Icon("clock", 56), left.timeText, width: 340).With(left),
                Kit.Button("Join Now", Tone.Green, panel.JoinNow).Pulsing())
            .Toned(Tone.Purple, Tone.Yellow);
    }

    private static Sheet End()
    {
        var panel = new SeasonMissionEndPanel { progressText = Kit.Number(size: 96) };
        // There is no close action for the dialog, so Collect is the one control here that closes
        // the panel.
        return Kit.Dialog(panel, "Season Over", onClose: null,
                Kit.Showcase(Kit.Icon("props/trophy", 280)),
                Kit.Heading("Golden screws collected", 46),
                Kit.Row(Kit.Icon("screw_token", 110), panel.progressText).Gap(16),
                Kit.Body("Everything you reached and did not claim is yours now."),
                Kit.Button("Collect", Tone.Green, panel.Close).Pulsing())
            .Toned(Tone.Purple, Tone.Yellow)
            .InFront(Kit.Confetti());
    }

    private static Sheet Offer()
    {
        RewardPoolHandler rewards = Widgets.RewardList(150, columns: 4, Tone.Purple);
        var panel = new SeasonMissionOfferPanel { rewardList = rewards };
        // The reward list scrolls inside a well of fixed height, so a long list does not stretch
        // the dialog. The 8 lives are plain text, here and in Help, and do not follow any setting.
        return Kit.Dialog(panel, "Premium Pass", panel.Close,
                Kit.Body("Unlock the premium track of this season and claim all of this:"),
                Kit.Well(Kit.ContentWidth + 80, 560, Kit.List(Kit.Column(rewards).Padded(new Edges(20, 30)))),
                Kit.Body($"Up to 8 {Kit.Inline("life")} lives while the pass runs.", 40),
                Widgets.Buy(PassProduct, "Unlock", Tone.Purple))
            .Wide()
            .Toned(Tone.Purple, Tone.Yellow)
            .Crowned(Kit.Icon("crown", 200));
    }

    private static Sheet Help()
    {
        var panel = new TutPanel();
        return Kit.Dialog(panel, "How It Works", panel.Close,
                Rule("screw_token", "Win levels to collect golden screws."),
                Rule("props/chest", "Every tier you reach holds a free reward and a premium one."),
                Rule("crown", "Unlock the premium track to claim its rewards, and raise your lives to 8."),
                Rule("clock", "At the end of a season, what you did not claim is paid out."),
                Kit.Button("Got it", Tone.Green, panel.Close))
            .Toned(Tone.Purple, Tone.Yellow);
    }

    /// <summary>
    /// The text is 540 wide and moved 60 to the right of the middle, to keep clear of the icon on
    /// the left.
    /// </summary>
    private static Image Rule(string icon, string text) =>
        Kit.Card(Tone.Cream, Kit.ContentWidth, 170, Kit.Icon(icon, 110).At(Anchor.Left, 80, 0), Kit.Body(text, 38, 540).At(60, 0));
}
