using Game.Pooling;
using UIHandler;

namespace Content;

// Pay buttons. Each shows the reward that its owner gives it, ahead of the price.
public static partial class Widgets
{
    private static readonly Vector2 PayButtonSize = new(600, 152);

    /// <summary>"Buy (coin) 900", named "PayCoin" and so on.</summary>
    public static PurchaseWithResourceButton PayWith(EResource resource, string verb = "", Tone tone = Tone.Green)
    {
        var pay = new PurchaseWithResourceButton { resourceType = resource, text = Kit.Text(size: 66) };
        pay.priceLayout = Kit.Row(IconOf(resource, 80), pay.text).Gap(8);
        pay.onRefused = Refusal(pay.text).Play;
        return PayButton(pay, $"Pay{resource}", tone, Verb(verb), pay.priceLayout);
    }

    /// <param name="placement">For the advertising service.</param>
    /// <param name="text">Beside the advertisement's mark.</param>
    /// <param name="name">Buttons of one name share the count of advertisements watched.</param>
    /// <remarks>A price of several advertisements shows how many have been watched, as in "1/3".</remarks>
    public static PurchaseWithAdButton PayWithAd(string placement, string text = "Free", string name = "PayAd")
    {
        var pay = new PurchaseWithAdButton { placement = placement, adCountText = Kit.Text(size: 56).Inactive() };
        return PayButton(pay, name, Tone.Orange, Kit.Row(Kit.Icon("ad", 88).With(new AdIcon()), Verb(text), pay.adCountText).Gap(14));
    }

    /// <summary>Spends a token that the player holds; its owner says which by setting the resource type.</summary>
    public static PurchaseWithResourceButton PayWithToken(string text = "Use") =>
        PayButton(new PurchaseWithResourceButton(), "PayToken", Tone.Green, Verb(text));

    public static PurchaseLockButton PayLocked(string text = "Locked") =>
        PayButton(new PurchaseLockButton(), "PayLocked", Tone.Grey, Kit.Icon("lock", 80), Verb(text));

    /// <summary>
    /// A column of pay buttons whose template number is the <see cref="EPaymentMethod"/>; number 0 spends a token. The pool adds a
    /// running number to each name: "PayCoin0", "PayAd1".
    /// </summary>
    public static PoolHandler PayList(string adPlacement, string verb = "", string adText = "Free")
    {
        return Kit.Column().Gap(20).Named("PayList").Node.Add(new PoolHandler([.. Enum.GetValues<EPaymentMethod>().Select(TemplateOf)]));

        Func<IHasNode> TemplateOf(EPaymentMethod method) => method switch
        {
            EPaymentMethod.Free => () => PayWithToken(),
            EPaymentMethod.Ad => () => PayWithAd(adPlacement, adText),
            EPaymentMethod.Coin => () => PayWith(EResource.Coin, verb),
            EPaymentMethod.BlueGem => () => PayWith(EResource.BlueGem, verb, Tone.Teal),
            EPaymentMethod.Gem => () => PayWith(EResource.Gem, verb, Tone.Teal),
            EPaymentMethod.Ticket => () => PayWith(EResource.Ticket, verb, Tone.Blue),
            EPaymentMethod.LuckyWheelTicket => () => PayWith(EResource.LuckyWheelTicket, verb, Tone.Blue),
            _ => () => PayLocked(),
        };
    }

    private static Feedback Refusal(Label price) => price.Node.Add(new Feedback(new Timeline()
        .Event(0, () => Sfx.Play("denied", 0.6f))
        .Track(0.6f, t => price.Color = Color.Lerp(Palette.Bad, Color.White, t), Ease.InQuad)
        .Track(0.4f, t => price.Node.LocalRotation = 14 * (1 - t) * float.SinPi(t * 6), Ease.Linear)));

    private static Label? Verb(string text) => text == "" ? null : Kit.Text(text, 62);

    private static T PayButton<T>(T pay, string name, Tone tone, params IEnumerable<IHasNode?> price) where T : PurchaseButton
    {
        RewardPoolHandler reward = RewardsIn(Kit.Row().Padded(new Edges(0, 0, 50, 0)), () => RewardChip()).Inactive();
        UIButton button = Kit.Button(tone, pay.Purchase, [reward, .. price]).Sized(PayButtonSize).Named(name);
        return button.Node.Add(pay);
    }
}
