/*
 * Builds the season pass's node trees and hands the catalogue one factory per panel. Track puts
 * two Section results and one Column in a scrolled node; the sections and the column hold pools
 * that call Slot and Marker when they need another one. Labels and bars that change at run time
 * are shared between the component that drives them and the layout that shows them. The column is
 * pinned to the bottom and fills upwards, so code that places tiers must count from that end.
 */
using Game.Pooling;
using Game.SeasonPass;
using UIHandler;

namespace Content;

/// <summary>The quarterly season pass's screens: the home button, the two tracks from the bottom up, and the start, end and offer panels.</summary>
public static class SeasonPassScreens
{
    private const float SlotWidth = 400;
    /// <summary>
    /// Sets the height of a slot's card only; the tier list and the column start at
    /// SeasonPassRewardSlot.Size.
    /// </summary>
    private const float SlotHeight = 214;
    private const float TrackWidth = 1020;
    private const float ColumnWidth = 150;
    private const float MarkerSize = 104;

    /// <summary>
    /// Registers the methods without calling them, so each panel is built only when its factory
    /// runs.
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
        float size = SeasonPassRewardSlot.Size;
        // Kept in a variable because it is used twice: as a child of the tier node, and through
        // its node as the panel's progressRect.
        PlayProgressView column = Column();
        // The tracks are centred 300 to the left and right, from (1020 - 400) / 2 - 10. With slots
        // 400 wide and a column of 150, this leaves 25 free on each side of the column.
        Node rect = Kit.Box(TrackWidth, size,
                Section(ESeasonPass.Free).At(-(TrackWidth - SlotWidth) / 2 + 10, 0),
                column,
                Section(ESeasonPass.Vip).At((TrackWidth - SlotWidth) / 2 - 10, 0))
            .Named("Tiers");
        // The tier node is the content that scrolls and also has to be a child of the scroll view
        // to be in the tree; Clip hides what lies outside the list.
        ScrollView scroll = new ScrollView { Content = rect }.Named("TierList").Stretched().With(new Clip()).Holding(rect);
        var panel = new SeasonPassPanel { rect = rect, progressRect = column.Node, scroll = scroll };
        // The insets of 430 above and 210 below keep the list clear of the banner, the track names
        // and the purchase button, while its height follows the screen.
        return Kit.Page(panel, "Season Pass", panel.Close,
                Banner().At(Anchor.Top, 0, -170),
                Kit.Row(Kit.Tag("Free", Tone.Green), Kit.Space(ColumnWidth + 160), Kit.Row(Kit.Icon("crown", 64), Kit.Tag("Premium", Tone.Pink)).Gap(6))
                    .At(Anchor.Top, 0, -380),
                Kit.DarkWell(TrackWidth + 20, 0, scroll).Stretched(20, 430, 20, 210),
                PurchaseButton().At(Anchor.Bottom, 0, 110));
    }

    private static Image Banner()
    {
        Label title = Kit.Heading(size: 54).Colored(Color.White);
        var left = new SeasonPassTimeLeftView { timeText = Kit.Text(size: 40) };
        // The title and the time left are written by components attached to the title's node and
        // to the pill, so the panel itself holds neither label. Start uses the same title format,
        // and the two should stay alike.
        return Kit.Card(Tone.Pink, TrackWidth, 310,
            Kit.Glow(260, Palette.Gold.WithAlpha(0.5f)).At(Anchor.Left, 150, 0),
            Kit.Icon("season_pass_token", 190).At(Anchor.Left, 150, 0).Floating(6),
            title.With(new SeasonPassTitle { text = title, format = "{0} Season" }).At(110, 100),
            Kit.Pill(Kit.Icon("clock", 56), left.timeText, width: 330).With(left).At(110, 20),
            Kit.Body("Collect golden screws in every level of the quarter.", 32, 600).Colored(Color.White).At(110, -82));
    }

    /// <summary>
    /// Despite its name, the view serves both tracks; the type it is given tells them apart and
    /// also picks the look of the slots its pool makes.
    /// </summary>
    private static SeasonPassFreeSectionView Section(ESeasonPass type)
    {
        // The height of 0 is added to anchors that span the parent from bottom to top, so the
        // holder is always as tall as the tier node.
        Node holder = new Node($"{type}Track").Sized(SlotWidth, 0);
        holder.AnchorMin = new Vector2(0.5f, 0);
        holder.AnchorMax = new Vector2(0.5f, 1);
        return holder.Add(new SeasonPassFreeSectionView { pool = holder.Add(new PoolHandler(() => Slot(type))), type = type });
    }

    /// <summary>
    /// Makes one blank slot for the pool, with nothing in it tied to a certain tier. The lock and
    /// the tick start hidden.
    /// </summary>
    private static SeasonPassRewardSlot Slot(ESeasonPass type)
    {
        bool premium = type == ESeasonPass.Vip;
        RewardPoolHandler rewards = Widgets.RewardList(104, columns: 3, premium ? Tone.Pink : Tone.Blue);
        Node locked = new Node("Locked",
            new Image { Color = Palette.Dim.WithAlpha(0.35f) }.Stretched(8),
            Kit.Icon("lock", 80).At(Anchor.TopRight, -26, -26)).Stretched().Inactive();
        Node claimed = new Node("Claimed",
            new Image { Color = Palette.Dim.WithAlpha(0.45f) }.Stretched(8),
            Kit.Icon("check", 130)).Stretched().Inactive();
        // The first tone is state 0 and the second state 1: grey and yellow for a free slot, navy
        // and pink for a premium one. The overlays follow the rewards so that they cover them.
        ImageStateHandler look = Kit.StateCard([premium ? Tone.Navy : Tone.Grey, premium ? Tone.Pink : Tone.Yellow], SlotWidth, SlotHeight,
            rewards, locked, claimed);
        var slot = new SeasonPassRewardSlot
        {
            finishObj = claimed,
            lockObj = locked,
            rewardList = rewards,
            state = look,
            rewardSFX = AudioClip.Named("reward"),
        };
        // Binding the tap needs the finished slot, so this comes last. The slot is added to the
        // card's node, and returning it gives the pool the whole card.
        Kit.Tappable(look, slot.CollectReward).Named("Tier").Node.Add(slot);
        return slot;
    }

    private static PlayProgressView Column()
    {
        Image fill = new Image { Sprite = Kit.Art("chip", Tone.Yellow), FillMethod = FillMethod.BottomToTop, Fill = 0 }.Named("Fill");
        // Side insets of 150 / 2 - 22 = 53 make the bar 44 wide, and the fill 36. Unlike the
        // season mission's bar it has no inset at its starting end, so it runs the column's full
        // height.
        Node track = new Node("Bar", Skin.Round.Image().Colored(Palette.Ink.WithAlpha(0.6f)).Stretched(), fill.Stretched(4))
            .Stretched(ColumnWidth / 2 - 22, 0, ColumnWidth / 2 - 22, 0);
        Node markers = new Node("Markers").Stretched();
        Node tip = Kit.Box(110, 110, Kit.Glow(150, Palette.Gold.WithAlpha(0.6f)), Kit.Icon("screw_token", 88).Beating()).Named("Tip");
        Node view = new Node("TokenColumn", track, markers, tip).Sized(ColumnWidth, SeasonPassRewardSlot.Size);
        // Anchors and pivot share the bottom point, so a taller column grows upwards from a fixed
        // foot, in step with the fill's direction.
        view.AnchorMin = view.AnchorMax = view.Pivot = Anchor.Bottom;
        return view.Add(new PlayProgressView { markerPool = markers.Add(new PoolHandler(Marker)), progressBar = fill, tip = tip });
    }

    private static IHasNode Marker()
    {
        Label number = Kit.Text(size: 38);
        // The disc's two tones are its two states, grey and then yellow; the label on it is the
        // one the ItemView holds.
        ImageStateHandler disc = Kit.StateCard([Tone.Grey, Tone.Yellow], MarkerSize, MarkerSize, number);
        return disc.Node.Add(new ItemView { valueText = number, prefix = "" }).Named("Marker");
    }

    private static UIButton PurchaseButton()
    {
        // The button's tap is bound to this instance, and the same instance is attached to the
        // button as a component.
        var feature = new SeasonPassPurchaseButton();
        return Kit.Button(Tone.Pink, feature.Select, Kit.Icon("crown", 90), Kit.Text("Unlock Premium", 56)).Sized(640, 152)
            .Named("UnlockPremium").Pulsing().With(feature);
    }

    private static Sheet Start()
    {
        var panel = new SeasonPassStartPanel();
        var left = new SeasonPassTimeLeftView { timeText = Kit.Text(size: 44) };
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
        var panel = new SeasonPassEndPanel { progressText = Kit.Number(size: 96), titleText = Kit.Heading(size: 46) };
        // With no close action on the dialog, Collect is the one control here that closes the
        // panel. The heading and the number are the panel's own labels and have no text yet.
        return Kit.Dialog(panel, "Season Over", onClose: null,
                Kit.Showcase(Kit.Icon("props/trophy", 280)),
                panel.titleText,
                Kit.Row(Kit.Icon("screw_token", 110), panel.progressText).Gap(16),
                Kit.Body("Everything you reached and did not claim is yours now."),
                Kit.Button("Collect", Tone.Green, panel.Close).Pulsing())
            .Toned(Tone.Pink, Tone.Yellow)
            .InFront(Kit.Confetti());
    }

    private static Sheet Offer()
    {
        RewardPoolHandler rewards = Widgets.RewardList(150, columns: 4, Tone.Pink);
        Image fill = Kit.BarFill(Tone.Yellow);
        // The bar and its text are held by a view of their own, attached to their row, while the
        // panel gets only the reward list.
        var progress = new SeasonPassOfferView { progressBar = fill, progressText = Kit.Text(size: 40) };
        var panel = new SeasonPassOfferPanel { rewardList = rewards };
        // The buy button uses the product id from SeasonMissionScreens, so this offer and the
        // season mission's sell the same product.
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
