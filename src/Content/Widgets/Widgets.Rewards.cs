using Game.Pooling;

namespace Content;

/// <summary>Kit pieces with the game's behaviour already wired in; see docs/ui-kit.md. This file shows rewards.</summary>
public static partial class Widgets
{
    /// <summary>One reward on a small card, with its name underneath if <paramref name="named"/>.</summary>
    public static RewardSlot Reward(float size = 190, Tone tone = Tone.Blue, bool named = false)
    {
        Label alternate = Kit.Text(size: size * 0.26f);
        RewardSlot slot = EmptySlot("x", alternate);
        slot.useName = named;
        slot.titleText = Kit.Text(size: size * 0.17f).Sized(size * 1.1f, size * 0.22f).At(Anchor.Bottom, 0, -size * 0.11f);
        slot.extraText = Kit.Text();
        slot.extraObj = Kit.Tag(slot.extraText).At(Anchor.Top, 0, -4).Scaled(size / 260).Node;
        Image card = Kit.Slot(slot.iconImg, slot.valueText, tone, size);
        alternate.Sized(slot.valueText.Node.Size).At(Anchor.Bottom, 0, slot.valueText.Node.LocalPosition.Y);
        return card.Holding(alternate, slot.titleText, slot.extraObj).Node.Add(slot);
    }

    /// <summary>One reward as a bare icon with its amount beside it, for buttons and rows.</summary>
    public static RewardSlot RewardChip(float size = 80, string prefix = "+")
    {
        Label alternate = Kit.Text(size: size * 0.7f);
        RewardSlot slot = EmptySlot(prefix, alternate);
        return Kit.Row(slot.iconImg.Sized(size), slot.valueText.FontSized(size * 0.7f), alternate)
            .Gap(size * 0.06f).Named("Chip").Node.Add(slot);
    }

    /// <summary>Centred rows of reward cards that pop in.</summary>
    public static RewardPoolHandler RewardList(float size = 190, int columns = 3, Tone tone = Tone.Blue, bool named = false) =>
        RewardsIn(Kit.Grid(columns).Gap(size * (named ? 0.26f : 0.13f)), () => Reward(size, tone, named).PopsIn());

    /// <summary>One line of <see cref="RewardChip"/>s.</summary>
    public static RewardPoolHandler RewardRow(float size = 80, string prefix = "+", bool plusBetween = false)
    {
        RewardPoolHandler list = RewardsIn(Kit.Row().Gap(size * 0.25f), () => RewardChip(size, prefix), () => Kit.Text("+", size * 0.7f));
        list.usePlus = plusBetween;
        return list;
    }

    /// <summary>A list with a layout and a slot of your own.</summary>
    public static RewardPoolHandler RewardsIn(LayoutGroup layout, params Func<IHasNode>[] templates) =>
        layout.Named("Rewards").With(new PoolHandler(templates)).Node.Add(new RewardPoolHandler());

    private static RewardSlot EmptySlot(string prefix, Label alternate) => new()
    {
        valueText = Kit.Text(),
        iconImg = new Image { KeepAspect = true }.Named("Icon"),
        alternateValueTxt = alternate,
        alternateGameObject = alternate.Node,
        useSmallIcon = false,
        prefix = prefix,
    };
}
