/*
 * Builds the views of the simulated services and returns each as a node on its own canvas. The ad
 * card, banner, toast and console go straight to OnCanvas; the store, consent and review dialogs
 * go through Dialog first. A dialog reports the player's choice through its answer callback, and
 * closing it counts as an answer too.
 */
using Platform;

namespace Content;

/// <summary>The looks of the simulated outside services. Each says plainly that it is simulated.</summary>
public sealed class StandInViews : IStandInViews
{
    /// <summary>
    /// These four orders rise from ad to dialog to toast to console; a new view should fit in
    /// between without changing that sequence.
    /// </summary>
    private const int AdOrder = 600;
    private const int DialogOrder = 610;
    private const int ToastOrder = 620;
    private const int ConsoleOrder = 700;

    public Node AdCard(AdPlayback playback) => OnCanvas(AdOrder, SimulatedAds.Card(playback));

    public Node Banner() => OnCanvas(Overlays.BannerOrder, SimulatedAds.Strip());

    public Node StoreDialog(StoreProduct product, Action<bool> answer) => Dialog(new SimulatedStorePanel(), "Simulated store",
        () => answer(false),
        Kit.Showcase(Kit.Icon("shop", 220), height: 260),
        Kit.Well(Kit.ContentWidth, 220, Kit.Column(Kit.Heading(product.Title, 54, 680), Kit.Number(product.PriceText, 80)).Gap(4)),
        Kit.Body("This purchase is pretend. No money is taken."),
        Choice(("Cancel", Tone.Red, () => answer(false)), ("Buy", Tone.Green, () => answer(true))));

    /// <summary>
    /// The answer has three values: true for Accept, false for Decline, and null when the form is
    /// closed without a choice, so the caller can tell a refusal from no decision.
    /// </summary>
    public Node ConsentForm(Action<bool?> answer) => Dialog(new SimulatedConsentPanel(), "Your privacy",
        () => answer(null),
        Kit.Showcase(Kit.Icon("shield", 220), height: 260),
        Kit.Body("May ads be matched to your interests? You can change your mind in the settings."),
        Footnote("Simulated form: nothing leaves this computer."),
        Choice(("Decline", Tone.Blue, () => answer(false)), ("Accept", Tone.Blue, () => answer(true))));

    /// <summary>
    /// The stars have no handler and are only for show; the value given to PopsIn grows by 0.08 a
    /// star, from 0.2 for the first to 0.52 for the fifth.
    /// </summary>
    public Node ReviewDialog(Action<bool> answer) => Dialog(new SimulatedReviewPanel(), "Store review",
        () => answer(false),
        Kit.Row(Enumerable.Range(0, 5).Select(index => Kit.Icon("star", 120).PopsIn(0.2f + index * 0.08f))).Gap(8),
        Kit.Body("Thank you! Would you tell other players too?"),
        Footnote("Simulated review: nothing is sent."),
        Choice(("Not now", Tone.Blue, () => answer(false)), ("Submit", Tone.Green, () => answer(true))));

    public Node Toast(string title, string text) => OnCanvas(ToastOrder,
        Kit.Card(Tone.Cream, 980, 220,
            Kit.Icon("mail", 130).At(Anchor.Left, 110, 6),
            Kit.Column(
                Kit.Heading(title, 48),
                Kit.Body(text, 36).Aligned(Anchor.Left),
                Footnote("Simulated notification").Aligned(Anchor.Left)).Gap(0).Gathered(Anchor.Left).At(80, 6))
            .Named("Notification").At(Anchor.Top, 0, -140).PopsIn());

    public Node Console(IReadOnlyList<ConsoleOption> options) => OnCanvas(ConsoleOrder, ConsoleLayout.Build(options));

    private static Node OnCanvas(int order, IHasNode view) => new Canvas { Order = order }.Named("Simulated").Holding(view).Node;

    private static Node Dialog(SimulatedPanel panel, string title, Action dismiss, params IEnumerable<IHasNode?> content)
    {
        Node sheet = Kit.Dialog(panel, title, dismiss, content).Toned(Tone.Navy, Tone.Teal);
        // Nothing shows these panels through the panel manager, so the sheet is switched on by
        // hand before it goes on its canvas.
        sheet.Active = true;
        return OnCanvas(DialogOrder, sheet);
    }

    private static Label Footnote(string text) => Kit.Body(text, 32).Colored(Palette.Faint);

    private static StackLayout Choice(params (string Text, Tone Tone, Action Pick)[] choices) =>
        Kit.Row(choices.Select(choice => Kit.Button(choice.Text, choice.Tone, choice.Pick).Sized(350, 144)));
}
