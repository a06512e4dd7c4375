/*
 * Builds the season mission's panels and its home button as trees of kit widgets, each with the
 * view or panel object that drives it. Register hands the builder methods to the catalogue under
 * their keys, while Button and Art are called directly by whoever needs those pieces. Track is the
 * largest: it joins two Sections and a Column into one scroll, then puts Banner above it. The same
 * pattern runs through the builders: a label, bar or node is made first, stored in a view's field
 * and also placed in the layout, so that the view changes the very object on screen. Row height
 * has to agree between sections, column, tiers and panel, which is why they all take RowHeight.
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
    /// The product id behind the premium track. The offer panel here and the season pass's offer
    /// panel both pass it to Widgets.Buy, so a change of value changes what both of them sell.
    /// </summary>
    public const string PassProduct = "season_pass";

    /// <summary>The height of one tier on the track, the token column and the markers.</summary>
    public const float RowHeight = 337.12f;

    /// <summary>
    /// The one set of measures for the page, its slots, its markers and its column. A slot is 300
    /// high in a row of 337.12, which leaves about 37 between neighbouring slots; a SlotHeight
    /// above RowHeight would make them overlap.
    /// </summary>
    private static readonly SeasonTracks.Look Look = new(Tone.Purple, SlotHeight: 300, RewardSize: 118, RewardColumns: 2, LockIcon: 92, LockInset: 30, TickIcon: 150,
        MarkerSize: 112, MarkerText: 40, TipSize: 120, TipGlow: 160, TipIcon: 96);

    /// <summary>
    /// The builders are passed as method groups and not called here, so registering creates no
    /// panel. A sheet comes into being only when the catalogue invokes its builder.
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
        // The text given as location ends up in the button's localtion field, which is how one
        // button is told from another placed elsewhere.
        SeasonMissionButton button = Widgets.Feature(new SeasonMissionButton { localtion = location }, "screw_token", "Season", Tone.Purple)
            .Named("SeasonMission");
        // Kept in a local because the countdown needs both halves: its label is laid out by
        // HomeRails.Countdown, and the view itself is attached to that countdown's node.
        var left = new SeasonMisionTimeLeftView { timeText = Kit.Text(size: 34) };
        return button.Holding(
            Widgets.Notice(NoticeIcon.NoticeType.CheckClaimSeasonMissionReward).At(Anchor.TopRight, -10, -10),
            HomeRails.Countdown(left.timeText).Named("SeasonMissionTime").With(left));
    }

    /// <summary>The season's art, in turn: a chest, a trophy, a present.</summary>
    public static SeasonMissionArt Art(float size)
    {
        // The image starts without a sprite. The component added to its node holds both the image
        // and the list to pick from, and that component is what the caller gets back and
        // positions.
        Image image = new Image { KeepAspect = true }.Named("SeasonArt").Sized(size);
        return image.Node.Add(new SeasonMissionArt
        {
            image = image,
            sprites = [Sprite.Named("props/chest"), Sprite.Named("props/trophy"), Sprite.Named("props/gift_body")],
        });
    }

    private static Sheet Track()
    {
        // The column is built before the tiers because it is used twice: as the middle strip
        // between the free and premium sections, and through its node as the panel's progressRect.
        SeasonMissionPlayProgressView column = Column();
        (Node rect, ScrollView scroll) = SeasonTracks.Tiers(RowHeight, Section(ESeasonMission.Free), column, Section(ESeasonMission.Vip));
        Label season = Kit.Heading(size: 50);
        // The panel receives the same season label that Banner lays out below, so text the panel
        // writes to seasonTxt appears in the banner. The panel must exist before Page is called,
        // since its Close and OpenHelp methods are handed over as click handlers.
        var panel = new SeasonMissionPanel { rect = rect, progressRect = column.Node, scroll = scroll, seasonTxt = season, rowHeight = RowHeight };
        return SeasonTracks.Page(panel, "Season Mission", panel.Close, Look, Banner(season),
            Kit.IconButton("info", Tone.Blue, panel.OpenHelp, 96).Named("Help").At(Anchor.Top, 440, -64),
            scroll, new SeasonMissionPurchaseButton());
    }

    /// <summary>The season, its art and time left, and the tier being worked on.</summary>
    private static Image Banner(Label season)
    {
        var left = new SeasonMisionTimeLeftView { timeText = Kit.Text(size: 40) };
        // The same fill goes into the progress view and into the bar further down. Two separate
        // fills would leave the visible bar unmoved when the view updates.
        Image fill = Kit.BarFill(Tone.Yellow);
        var progress = new SeasonMissionLevelProgress { levelText = Kit.Text(size: 54), progressText = Kit.Text(size: 38), progressBar = fill };
        return Kit.Card(Tone.Purple, SeasonTracks.TrackWidth, 320,
            Kit.Glow(300, Palette.Gold.WithAlpha(0.5f)).At(Anchor.Left, 170, 0),
            Art(230).At(Anchor.Left, 170, 0).Floating(6),
            season.Colored(Color.White).At(120, 100),
            Kit.Pill(Kit.Icon("clock", 56), left.timeText, width: 330).With(left).At(120, 20),
            Kit.Row(
                new Image { Sprite = Kit.Art("disc", Tone.Yellow) }.Named("Level").Sized(96).Holding(progress.levelText),
                Kit.Bar(fill, progress.progressText, 420, 64)).Gap(12).At(130, -90).With(progress));
    }

    private static SeasonMissionSectionView Section(ESeasonMission type)
    {
        // The holder takes its name from the enum value, so the premium track's node is called
        // Vip.
        Node holder = SeasonTracks.Holder($"{type}");
        // The pool gets a factory and not a finished slot, so slots are made on demand and each
        // carries this section's type. Pool and section view sit on the same holder node. The
        // reward picture also follows the type: a chest for Vip, a gift for Free.
        var section = new SeasonMissionSectionView
        {
            pool = holder.Add(new PoolHandler(() => Slot(type))),
            rowHeight = RowHeight,
            type = type,
            rewardSprites = [new RewardSpriteMapping { rewardCount = 3, sprite = Sprite.Named(type == ESeasonMission.Vip ? "props/chest" : "props/gift_body") }],
        };
        return holder.Add(section);
    }

    private static SeasonMissionRewardSlot Slot(ESeasonMission type)
    {
        // The chest picture starts inactive and is shared: SeasonTracks.Slot places it among the
        // slot's parts, and the slot keeps it as rewardIcon so that it can be switched on and
        // given a sprite.
        Image icon = new Image { KeepAspect = true }.Named("Chest").Sized(210).Inactive();
        SeasonSlotParts parts = SeasonTracks.Slot(Look, premium: type == ESeasonMission.Vip, icon);
        // The slot is created from the finished parts, and only then can its CollectReward method
        // be wired to the tap, so these three steps depend on their order.
        var slot = new SeasonMissionRewardSlot(parts) { rewardIcon = icon };
        return SeasonTracks.Tapped(slot, parts, slot.CollectReward);
    }

    /// <summary>The bar between the tracks, with a marker for each tier and the screw at the balance.</summary>
    private static SeasonMissionPlayProgressView Column()
    {
        (Node view, Node markers, Image fill, Node tip) = SeasonTracks.Column(Look, RowHeight, fromTop: true);
        // The column was requested with fromTop true, unlike the season pass, which passes false.
        // Markers come from a pool on their own node, and rowHeight here must equal the height
        // given to the column, or markers and tiers drift apart.
        return view.Add(new SeasonMissionPlayProgressView
        {
            markerPool = markers.Add(new PoolHandler(() => SeasonTracks.Marker(Look))),
            progressBar = fill,
            tip = tip,
            rowHeight = RowHeight,
        });
    }

    private static Sheet Start()
    {
        // Made before the dialog because Close and JoinNow are both bound to this instance.
        var panel = new SeasonMissionStartPanel();
        var left = new SeasonMisionTimeLeftView { timeText = Kit.Text(size: 44) };
        // The label is both the content and the target of the SeasonMissionSeasonText attached to
        // it, so it is created empty and filled by that component.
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
        // The number label is created inside the panel and then passed on from the panel's field,
        // so the figure on screen is the one the panel can write to.
        var panel = new SeasonMissionEndPanel { progressText = Kit.Number(size: 96) };
        return SeasonTracks.End(panel, Tone.Purple, Kit.Heading("Golden screws collected", 46), panel.progressText);
    }

    private static Sheet Offer()
    {
        // One list serves two roles: the panel fills it through rewardList, and the dialog scrolls
        // it inside a well of fixed height, so a long list of rewards does not stretch the dialog.
        RewardPoolHandler rewards = Widgets.RewardList(150, columns: 4, Tone.Purple);
        var panel = new SeasonMissionOfferPanel { rewardList = rewards };
        return Kit.Dialog(panel, "Premium Pass", panel.Close,
                Kit.Body("Unlock the premium track of this season and claim all of this:"),
                Kit.Well(Kit.ContentWidth + 80, 560, Kit.List(Kit.Column(rewards).Padded(new Edges(20, 30)))),
                Kit.Body($"Up to 8 {Kit.Inline("life")} lives while the pass runs.", 40),
                Widgets.Buy(PassProduct, "Unlock", Tone.Purple))
            .Wide()
            .Toned(Tone.Purple, Tone.Yellow)
            .Crowned(Kit.Icon("crown", 200));
    }

    /// <summary>
    /// The figure of 8 lives is written out in the text here and again in Offer. Neither is read
    /// from a setting, so both need editing if the limit changes.
    /// </summary>
    private static Sheet Help() =>
        Widgets.Rules(new TutPanel(), "How It Works", 170,
                ("screw_token", "Win levels to collect golden screws."),
                ("props/chest", "Every tier you reach holds a free reward and a premium one."),
                ("crown", "Unlock the premium track to claim its rewards, and raise your lives to 8."),
                ("clock", "At the end of a season, what you did not claim is paid out."))
            .Toned(Tone.Purple, Tone.Yellow);
}
