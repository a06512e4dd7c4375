/*
 * Draws the make-believe ads that StandInViews puts on a canvas: Card fills the screen and follows
 * an AdPlayback, while Strip is a banner without one. Both take a pitch from the same table. Card
 * shares its bar and countdown label with a SimulatedAdPanel, which refreshes them from the
 * playback on every update.
 */
using Platform;

namespace Content;

/// <summary>The simulated ads: a full-screen card and a strip, each for a make-believe product.</summary>
public static class SimulatedAds
{
    /// <summary>
    /// The second of the minute modulo the table's length picks the entry: second 58 gives 58 % 4 =
    /// 2, Spare Minutes. An added entry joins the rotation by itself, but the table must not be
    /// empty.
    /// </summary>
    private static readonly Pitch[] Pitches =
    [
        new("hammer", "Bonk & Sons", "Hammers that hit the spot.", Tone.Purple),
        new("drill", "Whirr 3000", "The drill that is never boring.", Tone.Teal),
        new("clock", "Spare Minutes", "Now in packs of sixty seconds.", Tone.Orange),
        new("key", "Lost Key Depot", "It was in your other pocket.", Tone.Pink),
    ];

    // Taken by the clock, so that an ad never draws on the game's random numbers.
    private static Pitch Current => Pitches[Device.LocalNow.Second % Pitches.Length];

    public static IHasNode Card(AdPlayback playback)
    {
        // Read once and kept, since a second reading could fall in the next second and mix two
        // products on one card.
        var pitch = Current;
        var progress = Kit.BarFill(Tone.Green);
        var countdown = Kit.Text();
        var hint = playback.Kind == AdKind.Rewarded ? "Closing early gives no reward." : "You can close this at any time.";
        return new SimulatedAdPanel(playback, progress, countdown).Stretched().With(new InputBlocker(), new LevelCover()).Holding(
            new Image { Sprite = Kit.Art("page") }.Stretched(),
            Kit.Tag("Simulated ad", Tone.Orange).Pivoted(Anchor.Left).At(Anchor.TopLeft, 50, -100),
            Kit.CloseButton(playback.Close).At(Anchor.TopRight, -100, -100),
            Kit.Card(pitch.Tone, 920, 1120, Kit.Column(
                Kit.Showcase(Kit.Icon(pitch.Icon, 440), height: 580),
                Kit.Title(pitch.Name, 108, 820),
                Kit.Text(pitch.Slogan, 54, 820))).At(0, 150).PopsIn(),
            Kit.Column(Kit.Bar(progress, countdown, 820, 88), Kit.Text(hint, 44, 900)).At(Anchor.Bottom, 0, 340));
    }

    public static IHasNode Strip()
    {
        // The strip keeps this pitch for as long as it lives; only building a new one picks again.
        var pitch = Current;
        return new Image { Color = Palette.Ink }.Named("Banner").Sized(Canvas.Width, IBannerAd.Height)
            .Pivoted(Anchor.Bottom).At(anchor: Anchor.Bottom).With(new InputBlocker()).Holding(
                Kit.Icon(pitch.Icon, 104).At(Anchor.Left, 90),
                Kit.Column(Kit.Text(pitch.Name, 46, 520).Colored(Palette.Gold), Kit.Text(pitch.Slogan, 34, 520))
                    .Gap(0).Gathered(Anchor.Left).Pivoted(Anchor.Left).At(Anchor.Left, 170),
                Kit.Tag("Simulated banner", Tone.Navy).Scaled(0.8f).Pivoted(Anchor.Right).At(Anchor.Right, -24));
    }

    private sealed record Pitch(string Icon, string Name, string Slogan, Tone Tone);
}
