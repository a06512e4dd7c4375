/*
 * Lays out the row of booster buttons for a GamePanel and wires up each one's click, counter and
 * timer. Undo, unscrew and hammer call the panel directly, while replay, drill and skip go through
 * an ActionButton supplied by Sending. Tool and Side both hang the token's Count on the button
 * and, where the token has a subscription, its Unlimited countdown.
 */
using UIHandler;

namespace Content;

/// <summary>The row of boosters between the board and the banner: four tools, flanked by replaying and skipping the round.</summary>
public static class BoosterBar
{
    private const float ToolSize = 156;
    private const float SideSize = 108;

    public static Node Build(GamePanel panel) => Kit.Row(
            Side("replay_token", "Retry", BoosterOffer.Replay, EGameAction.Replay).Named("ReplayRound").With(Slot(EBooster.Replay)),
            Tool("undo", BoosterOffer.Undo, panel.Undo).With(Slot(EBooster.Undo)),
            Tool("unscrew", BoosterOffer.Unscrew, panel.Unscrew).With(Slot(EBooster.Unscrew)),
            Tool("hammer", BoosterOffer.Hammer, panel.Break).With(Slot(EBooster.Hammer)),
            Sending(EGameAction.Drill, send => Tool("drill", BoosterOffer.Drill, send)).With(Slot(EBooster.Drill)),
            Side("skip", "Skip", BoosterOffer.SkipLevel, EGameAction.SkipLevel).Named("SkipLevel").With(Slot(EBooster.SkipLevel)))
        .Gap(32).Named("Boosters").At(Anchor.Bottom, 0, WorldScale.BannerHeight + WorldScale.BoosterBarHeight - 104).Node;

    /// <summary>Each mode says which of these its levels offer.</summary>
    private static ModeBoosterSlot Slot(EBooster booster) => new() { booster = booster };

    private static UIButton Tool(string icon, BoosterOffer offer, Action onClick) =>
        Kit.IconButton(icon, Tone.Purple, onClick, ToolSize).Holding(Count(offer.Token, 64), Unlimited(offer.Token, 64));

    private static UIButton Side(string icon, string caption, BoosterOffer offer, EGameAction action) => Sending(action, send =>
        Kit.IconButton(icon, Tone.Cream, send, SideSize).Holding(
            Kit.Text(caption, 34).Pinned(Anchor.Bottom, 0, -4), Count(offer.Token, 48), Unlimited(offer.Token, 48)));

    /// <summary>
    /// The sender is made first because its Action goes into the button as the click handler; the
    /// same sender is then attached to the finished button, so the click and the component stay one
    /// object.
    /// </summary>
    private static UIButton Sending(EGameAction action, Func<Action, UIButton> button)
    {
        var sender = new ActionButton { action = action };
        return button(sender.Action).With(sender);
    }

    private static Image Count(EResource token, float size)
    {
        Image plus = Mark("ui/plus", Tone.Green, size);
        var view = new BoosterCurrencyView { Type = token, text = Kit.Text(), addObj = plus.Node, emptyValue = " " };
        return Kit.Badge(view.text, Tone.Red, size).Holding(plus).With(view);
    }

    /// <summary>
    /// Gives null for a token that has no subscription. Tool and Side pass the result straight to
    /// Holding, which therefore has to accept a null child.
    /// </summary>
    private static BoosterUnlimitedTimeView? Unlimited(EResource token, float size)
    {
        if (!ResourceSubscriptionMap.TryGetSubscription(token, out ESubscription subscription))
        {
            return null;
        }

        // The timer scales with the badge: at size 64 its text is 32 and sits 22 above the bottom,
        // at 48 it is 24 and 14.
        Label left = Kit.Number(size: size / 2).At(Anchor.Bottom, 0, size / 2 - 10);
        Node shown = new Node("Unlimited", Mark("infinity", Tone.Teal, size).At(Anchor.TopRight, -10, -10), left).Stretched();
        return new BoosterUnlimitedTimeView { countDownTxt = left, countDownObj = shown, subscriptionType = subscription }
            .Backing().Holding(shown);
    }

    /// <summary>
    /// The icon takes 62 percent of the disc and sits slightly above its middle: about 40 and 2 for
    /// a size of 64.
    /// </summary>
    private static Image Mark(string icon, Tone tone, float size) =>
        new Image { Sprite = Kit.Art("disc", tone) }.Sized(size).Holding(Kit.Icon(icon, size * 0.62f).At(0, size * 0.03f));
}
