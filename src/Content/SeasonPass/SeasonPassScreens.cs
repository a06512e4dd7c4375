/*
 * Builds the season pass's home button and its panels, in the same manner as the season mission:
 * make the widgets, give them to a view or panel, then lay the same widgets out. Register gives
 * the builders to the catalogue, which calls them when a panel is wanted. Track combines a free
 * and a premium Section with a Column of markers, and adds a banner and the event pass's button.
 * The track shares its construction helpers in SeasonTracks with the mission but has its own
 * measures, and it runs from the bottom up. RowHeight ties sections, column, tiers and panel
 * together and must be the same for all of them.
 */
using Game.Pooling;
using Game.SeasonPass;
using UIHandler;

namespace Content;

/// <summary>
/// The quarterly season pass's screens: the home button, the two tracks from the bottom up with the event pass's button in their
/// head, and the start, end and offer panels.
/// </summary>
public static class SeasonPassScreens
{
    /// <summary>
    /// Measures for this page's slots, markers and column. A slot of 214 in a row of 246.15 leaves
    /// about 32 between neighbours, so SlotHeight has to stay below RowHeight.
    /// </summary>
    private static readonly SeasonTracks.Look Look = new(Tone.Pink, SlotHeight: 214, RewardSize: 104, RewardColumns: 3, LockIcon: 80, LockInset: 26, TickIcon: 130,
        MarkerSize: 104, MarkerText: 38, TipSize: 110, TipGlow: 150, TipIcon: 88);

    /// <summary>The height of one tier row.</summary>
    private const float RowHeight = 246.15f;

    /// <summary>
    /// Only references to the builders are stored, so no sheet is created by this call.
    /// </summary>
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.SeasonPassPanel, Track);
        catalogue.Add(Key.SeasonPassStartPanel, Start);
        catalogue.Add(Key.SeasonPassEndPanel, End);
        catalogue.Add(Key.SeasonPassOfferPanel, Offer);
    }

    /// <summary>The home screen's button, with its badge.</summary>
    public static SeasonPassButton Button(string location) =>
        Widgets.Feature(new SeasonPassButton { localtion = location }, "season_pass_token", "Pass", Tone.Pink).Named("SeasonPass")
            .Holding(Widgets.Notice(NoticeIcon.NoticeType.CheckClaimSeasonPassReward).At(Anchor.TopRight, -10, -10));

    private static Sheet Track()
    {
        // Built first because it goes into the tiers as the middle strip and its node also becomes
        // the panel's progressRect.
        PlayProgressView column = Column();
        (Node rect, ScrollView scroll) = SeasonTracks.Tiers(RowHeight, Section(ESeasonPass.Free), column, Section(ESeasonPass.Vip));
        // The panel is given the scroll and its content node along with the row height, which lets
        // it relate a tier to a scroll position. Unlike the mission's panel it gets no season
        // label, as the banner's title has a component of its own.
        var panel = new SeasonPassPanel { rect = rect, progressRect = column.Node, scroll = scroll, rowHeight = RowHeight };
        return SeasonTracks.Page(panel, "Season Pass", panel.Close, Look, Banner(), EventPass(), scroll, new SeasonPassPurchaseButton());
    }

    /// <summary>The event pass's button, in the page's head where the season mission keeps its help.</summary>
    private static UIButton EventPass()
    {
        // The feature is not itself the visible widget. An ordinary icon button calls its Select
        // method, and the feature is attached to that button's node at the end. Its localtion
        // names this panel, as the button does not stand on the home screen.
        var feature = new EventPassButton { localtion = "SeasonPassPanel" };
        return Kit.IconButton("event_pass_token", Tone.Pink, feature.Select, 96).Named("EventPass").At(Anchor.Top, 440, -64).With(feature);
    }

    private static Image Banner()
    {
        // The label starts empty. The SeasonPassTitle attached below fills it from a format, and
        // since that format is a plain string and not an interpolated one, its {0} survives until
        // the component puts the season in.
        Label title = Kit.Heading(size: 54).Colored(Color.White);
        // The view holds the label that the clock pill displays, and is attached to that pill.
        var left = new SeasonPassTimeLeftView { timeText = Kit.Text(size: 40) };
        return Kit.Card(Tone.Pink, SeasonTracks.TrackWidth, 310,
            Kit.Glow(260, Palette.Gold.WithAlpha(0.5f)).At(Anchor.Left, 150, 0),
            Kit.Icon("season_pass_token", 190).At(Anchor.Left, 150, 0).Floating(6),
            title.With(new SeasonPassTitle { text = title, format = "{0} Season" }).At(110, 100),
            Kit.Pill(Kit.Icon("clock", 56), left.timeText, width: 330).With(left).At(110, 20),
            Kit.Body("Collect golden screws in every level of the quarter.", 32, 600).Colored(Color.White).At(110, -82));
    }

    private static SeasonPassFreeSectionView Section(ESeasonPass type)
    {
        // The same view class serves both tracks despite the word Free in its name; the type field
        // tells them apart, and the pool's factory passes that type on to each slot.
        Node holder = SeasonTracks.Holder($"{type}");
        return holder.Add(new SeasonPassFreeSectionView { pool = holder.Add(new PoolHandler(() => Slot(type))), rowHeight = RowHeight, type = type });
    }

    private static SeasonPassRewardSlot Slot(ESeasonPass type)
    {
        // Only the Vip type asks for a premium slot. No extra icon is passed, so a slot here has
        // no chest picture as the mission's slots do.
        SeasonSlotParts parts = SeasonTracks.Slot(Look, premium: type == ESeasonPass.Vip);
        var slot = new SeasonPassRewardSlot(parts);
        return SeasonTracks.Tapped(slot, parts, slot.CollectReward);
    }

    private static PlayProgressView Column()
    {
        (Node view, Node markers, Image fill, Node tip) = SeasonTracks.Column(Look, RowHeight, fromTop: false);
        // The column above is laid out with fromTop false, so progress grows upwards from the
        // first tier at the bottom. The fill, tip and marker pool are the pieces that
        // SeasonTracks.Column placed, handed to the view so that it can move them.
        return view.Add(new PlayProgressView { markerPool = markers.Add(new PoolHandler(() => SeasonTracks.Marker(Look))), progressBar = fill, tip = tip, rowHeight = RowHeight });
    }

    private static Sheet Start()
    {
        // Created ahead of the dialog so that Close and JoinNow can be passed as handlers.
        var panel = new SeasonPassStartPanel();
        var left = new SeasonPassTimeLeftView { timeText = Kit.Text(size: 44) };
        // Filled by the SeasonPassTitle attached in the dialog, with the same format as the
        // banner's title.
        Label title = Kit.Title(size: 64);
        return Kit.Dialog(panel, "New Season", panel.Close,
                Kit.Box(Kit.ContentWidth, 320, Kit.Rays(540, Palette.Gold.WithAlpha(0.35f)), Kit.Icon("season_pass_token", 260).Floating(8)),
                title.With(new SeasonPassTitle { text = title, format = "{0} Season" }),
                Kit.Body($"A season lasts the whole quarter. Win levels to collect golden screws {Kit.Inline("screw_token")} and claim a reward at every tier."),
                Kit.Pill(Kit.Icon("clock", 56), left.timeText, width: 340).With(left),
                Kit.Button("Join Now", Tone.Green, panel.JoinNow).Pulsing())
            .Toned(Tone.Pink, Tone.Yellow);
    }

    private static Sheet End()
    {
        // Both texts start without content and belong to the panel, heading included, whereas the
        // mission's end panel has a fixed heading.
        var panel = new SeasonPassEndPanel { progressText = Kit.Number(size: 96), titleText = Kit.Heading(size: 46) };
        return SeasonTracks.End(panel, Tone.Pink, panel.titleText, panel.progressText);
    }

    private static Sheet Offer()
    {
        // Shared by the panel, which fills it, and the scrolling well, which shows it.
        RewardPoolHandler rewards = Widgets.RewardList(150, columns: 4, Tone.Pink);
        Image fill = Kit.BarFill(Tone.Yellow);
        // The view is attached to the row with the screw icon, and holds the fill and text that
        // the bar in that row draws.
        var progress = new SeasonPassOfferView { progressBar = fill, progressText = Kit.Text(size: 40) };
        var panel = new SeasonPassOfferPanel { rewardList = rewards };
        // The buy button sells the product id declared by the season mission's screens, so the two
        // premium offers lead to one product.
        return Kit.Dialog(panel, "Season Pass", panel.Close,
                Kit.Body("Unlock the premium track of this quarter. Both tracks hold all of this:"),
                Kit.Well(Kit.ContentWidth + 80, 560, Kit.List(Kit.Column(rewards).Padded(new Edges(20, 30)))),
                Kit.Row(Kit.Icon("screw_token", 80), Kit.Bar(fill, progress.progressText, 560, 64)).Gap(12).With(progress),
                Widgets.Buy(SeasonMissionScreens.PassProduct, "Unlock", Tone.Pink))
            .Wide()
            .Toned(Tone.Pink, Tone.Yellow)
            .Crowned(Kit.Icon("crown", 200));
    }
}
