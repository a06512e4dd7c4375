using Game.Pooling;
using UIHandler;

namespace Content;

/// <summary>
/// What the season mission's and the season pass's track pages are built of: the free and the premium track of tier slots
/// side by side, the token column between them, the page around them and the button that buys the premium track.
/// </summary>
internal static class SeasonTracks
{
    public const float SlotWidth = 400;
    public const float TrackWidth = 1020;
    public const float ColumnWidth = 150;

    /// <summary>How one season draws its tracks: the premium tone and the sizes of its slots' rewards and marks, markers and tip.</summary>
    public sealed record Look(Tone Premium, float SlotHeight, float RewardSize, int RewardColumns, float LockIcon, float LockInset, float TickIcon,
        float MarkerSize, float MarkerText, float TipSize, float TipGlow, float TipIcon);

    /// <summary>The free track, the column and the premium track in one row of tiers, a row tall, scrolled in a clipped list.</summary>
    public static (Node Rect, ScrollView Scroll) Tiers(float rowSize, IHasNode free, IHasNode column, IHasNode vip)
    {
        Node rect = Kit.Box(TrackWidth, rowSize, free.At(-(TrackWidth - SlotWidth) / 2 + 10, 0), column, vip.At((TrackWidth - SlotWidth) / 2 - 10, 0))
            .Named("Tiers");
        ScrollView scroll = new ScrollView { Content = rect }.Named("TierList").Stretched().With(new Clip()).Holding(rect);
        return (rect, scroll);
    }

    /// <summary>The track page: the banner on top (with what else goes there), the tracks' names, the list and the premium button.</summary>
    public static Sheet Page(Panel panel, string title, Action close, Look look, IHasNode banner, IHasNode? extra, ScrollView scroll,
        GameFunctionButton purchase) =>
        Kit.Page(panel, title, close,
            banner.At(Anchor.Top, 0, -170),
            extra,
            Kit.Row(Kit.Tag("Free", Tone.Green), Kit.Space(ColumnWidth + 160), Kit.Row(Kit.Icon("crown", 64), Kit.Tag("Premium", look.Premium)).Gap(6))
                .At(Anchor.Top, 0, -380),
            Kit.DarkWell(TrackWidth + 20, 0, scroll).Stretched(20, 430, 20, 210),
            PurchaseButton(look.Premium, purchase).At(Anchor.Bottom, 0, 110));

    /// <summary>The node that holds one track's slots: a slot wide and as tall as the list.</summary>
    public static Node Holder(string type)
    {
        Node holder = new Node($"{type}Track").Sized(SlotWidth, 0);
        holder.AnchorMin = new Vector2(0.5f, 0);
        holder.AnchorMax = new Vector2(0.5f, 1);
        return holder;
    }

    /// <summary>
    /// A tier slot's parts: the rewards on a face that is plain while the tier is not claimable and lit while it is, the picture
    /// that stands in for the rewards where the season has one, and over them the lock of a track not bought yet and the tick of
    /// a claimed tier (both hidden at first).
    /// </summary>
    public static SeasonSlotParts Slot(Look look, bool premium, IHasNode? picture = null)
    {
        RewardPoolHandler rewards = Widgets.RewardList(look.RewardSize, look.RewardColumns, premium ? look.Premium : Tone.Blue);
        (Node locked, Node claimed) = Marks(look);
        ImageStateHandler face = Kit.StateCard([premium ? Tone.Navy : Tone.Grey, premium ? look.Premium : Tone.Yellow], SlotWidth, look.SlotHeight,
            rewards, picture, locked, claimed);
        return new SeasonSlotParts(claimed, locked, rewards, face, AudioClip.Named("reward"));
    }

    /// <summary>Makes the slot's face a button that claims, and puts the slot on it.</summary>
    public static TSlot Tapped<TSlot>(TSlot slot, SeasonSlotParts parts, Action collect) where TSlot : Component
    {
        Kit.Tappable(parts.Face, collect).Named("Tier").Node.Add(slot);
        return slot;
    }

    /// <summary>The lock over a slot of a track not bought yet, and the tick over a claimed one; both hidden at first.</summary>
    private static (Node Locked, Node Claimed) Marks(Look look)
    {
        Node locked = new Node("Locked",
            new Image { Color = Palette.Dim.WithAlpha(0.35f) }.Stretched(8),
            Kit.Icon("lock", look.LockIcon).At(Anchor.TopRight, -look.LockInset, -look.LockInset)).Stretched().Inactive();
        Node claimed = new Node("Claimed",
            new Image { Color = Palette.Dim.WithAlpha(0.45f) }.Stretched(8),
            Kit.Icon("check", look.TickIcon)).Stretched().Inactive();
        return (locked, claimed);
    }

    /// <summary>
    /// The token column, a row tall and pinned to the list's top or bottom: a bar filling from that end, the tip at the balance
    /// and the markers' node over it.
    /// </summary>
    public static (Node View, Node Markers, Image Fill, Node Tip) Column(Look look, float rowSize, bool fromTop)
    {
        Image fill = new Image { Sprite = Kit.Art("chip", Tone.Yellow), FillMethod = fromTop ? FillMethod.TopToBottom : FillMethod.BottomToTop, Fill = 0 }
            .Named("Fill");
        Node track = new Node("Bar", Skin.Round.Image().Colored(Palette.Ink.WithAlpha(0.6f)).Stretched(), fill.Stretched(4))
            .Stretched(ColumnWidth / 2 - 22, fromTop ? rowSize / 2 : 0, ColumnWidth / 2 - 22, 0);
        Node markers = new Node("Markers").Stretched();
        Node tip = Kit.Box(look.TipSize, look.TipSize, Kit.Glow(look.TipGlow, Palette.Gold.WithAlpha(0.6f)), Kit.Icon("screw_token", look.TipIcon).Beating())
            .Named("Tip");
        // The tip passes under the markers: at a tier's requirement it sits on that tier's disc, and "FREE" or the number must
        // still read; its glow rings the disc.
        Node view = new Node("TokenColumn", track, tip, markers).Sized(ColumnWidth, rowSize);
        view.AnchorMin = view.AnchorMax = view.Pivot = fromTop ? Anchor.Top : Anchor.Bottom;
        return (view, markers, fill, tip);
    }

    /// <summary>A tier's marker in the column: its requirement on a disc that lights once the balance reaches it.</summary>
    public static IHasNode Marker(Look look)
    {
        Label number = Kit.Text(size: look.MarkerText);
        ImageStateHandler disc = Kit.StateCard([Tone.Grey, Tone.Yellow], look.MarkerSize, look.MarkerSize, number);
        return disc.Node.Add(new ItemView { valueText = number, prefix = "" }).Named("Marker");
    }

    /// <summary>The season's end: the trophy, the heading, the tokens it ended on and the word that what is left comes next.</summary>
    public static Sheet End(Panel panel, Tone tone, IHasNode heading, Label progress) =>
        Kit.Dialog(panel, "Season Over", onClose: null,
                Kit.Showcase(Kit.Icon("props/trophy", 280)),
                heading,
                Kit.Row(Kit.Icon("screw_token", 110), progress).Gap(16),
                Kit.Body("Everything you reached and did not claim is yours now."),
                Kit.Button("Collect", Tone.Green, panel.Close).Pulsing())
            .Toned(tone, Tone.Yellow)
            .InFront(Kit.Confetti());

    private static UIButton PurchaseButton(Tone tone, GameFunctionButton feature) =>
        Kit.Button(tone, feature.Select, Kit.Icon("crown", 90), Kit.Text("Unlock Premium", 56)).Sized(640, 152)
            .Named("UnlockPremium").Pulsing().With(feature);
}
