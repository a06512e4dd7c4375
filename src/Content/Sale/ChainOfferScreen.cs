/*
 * Builds the dialog of the offer chain. The panel gets a pool that makes cards with Slot, and five
 * positions for them, of which the middle three are in view. Each card holds a free and a paid
 * face, with a lock and a tick laid over them, and its buttons call the OfferSlot that is attached
 * to it.
 */
using UIHandler;

namespace Content;

/// <summary>The chain offer: three offers in a row, each taken in turn; a taken one leaves left and the next comes in right.</summary>
public static class ChainOfferScreen
{
    private const float Gap = 275;
    private const float SlotWidth = 250;
    private const float SlotHeight = 480;

    public static Sheet Build()
    {
        // The width of 825 is also the clip's, so cards show from -412.5 to 412.5.
        var holder = new Node("Offers").Sized(3 * Gap, SlotHeight + 20);
        // A card is 250 wide, so at 275 it ends at 400, inside the clip, while at 825 it begins at
        // 700, well outside. Cards can therefore enter and leave unseen at the outer two
        // positions.
        var panel = new ChainOfferPanel
        {
            holders = [new(-3 * Gap, 0), new(-Gap, 0), new(0, 0), new(Gap, 0), new(3 * Gap, 0)],
            pool = new Game.Pooling.PoolHandler(Slot) { holder = holder },
        };
        holder.Add(panel.pool);
        return Kit.Dialog(panel, "Offer chain", panel.Close,
            Kit.Body("Take each offer in turn: every one opens the next."),
            holder.With(new Clip()),
            Kit.Row(Kit.Icon("icons/chain", 80), Kit.Text("Free gifts and deals, one after another", 40)).Gap(12))
            .Wide().Toned(Tone.Teal, Tone.Orange);
    }

    private static IHasNode Slot()
    {
        var rewards = Widgets.RewardsIn(Kit.Column().Gap(4), () => Widgets.Reward(120, Tone.Cream));
        // The same label is the face of the Buy button and the priceText of the purchase button,
        // so a price written there shows on the card.
        Label price = Kit.Text(size: 54);
        var buy = new IAP.PurchaseButton
        {
            priceText = price,
            rewards = Widgets.RewardsIn(Kit.Column().Gap(4), () => Widgets.Reward(120, Tone.Cream)),
        };
        // The buttons need the slot and the slot needs the faces, so it is declared first and
        // filled in below. The lambdas read it only when pressed; calling one before that would
        // fail on null.
        OfferSlot slot = null!;
        Node free = new Node("Free",
            rewards.At(0, 50),
            Kit.Button("Claim", Tone.Green, () => slot.ClaimFree()).Sized(220, 104).At(Anchor.Bottom, 0, 64));
        Node paid = new Node("Paid",
            buy.rewards.At(0, 50),
            Kit.Button(Tone.Blue, () => slot.ClaimIAP(), price).Sized(220, 104).Named("Buy").At(Anchor.Bottom, 0, 64));
        paid.Add(buy);
        // A half-clear sheet over the whole card. It starts visible, whereas the tick below starts
        // hidden.
        Node locked = Kit.Box(SlotWidth, SlotHeight,
            new Image { Color = Palette.Ink with { A = 0.45f } }.Stretched(),
            Kit.Icon("lock", 80).At(Anchor.TopRight, -50, -50)).Named("Locked");
        Node claimed = Kit.Box(SlotWidth, SlotHeight, Kit.Icon("check", 160)).Named("Claimed").Inactive();
        // The free face comes first in objs and the paid one second, which matches the start of
        // the card: free shown, paid inactive.
        slot = new OfferSlot
        {
            rewardPool = rewards,
            claimObj = claimed,
            lockObj = locked,
            purchaseButton = buy,
            state = new ObjectStateHandler { objs = [free, paid] },
        };
        // The lock and the tick are added last, after both faces, since they belong on top of
        // whichever is shown.
        return Kit.Card(Tone.Cream, SlotWidth, SlotHeight, free.Stretched(), paid.Stretched().Inactive(), locked, claimed)
            .With(slot).With(slot.state).With(new Game.Pooling.PoolComponent());
    }
}
