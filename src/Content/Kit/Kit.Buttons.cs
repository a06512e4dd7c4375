using UIHandler;

namespace Content;

// Buttons. Each is named after its text or icon, turns grey on SetInteract(false), and can be given another size.
public static partial class Kit
{
    private const float ButtonHeight = 152;
    private const float ButtonCoolDown = 0.35f;
    private const float QuickCoolDown = 0.1f;

    public static UIButton Button(Words text, Tone tone = Tone.Green, Action? onClick = null, string? icon = null)
    {
        Label label = text.AtSize(66);
        return Button(tone, onClick, icon is null ? null : Icon(icon, 88), label).NamedAfter(label);
    }

    /// <summary>A button with any row of things on its face.</summary>
    public static UIButton Button(Tone tone, Action? onClick, params IEnumerable<IHasNode?> face) =>
        Plated(Skin.Button, tone, onClick, Row(face).Gap(16), new ShrinkToParent(new(30, 18)) { DesignHeight = ButtonHeight })
            .Sized(480, ButtonHeight);

    /// <summary>For the rows of a list and the foot of a card.</summary>
    public static UIButton SmallButton(Words text, Tone tone = Tone.Green, Action? onClick = null, string? icon = null)
    {
        Label label = text.AtSize(46);
        StackLayout face = Row(icon is null ? null : Icon(icon, 58), label).Gap(8);
        return Plated(Skin.Chip, tone, onClick, face, new ShrinkToParent(new(14, 10))).Sized(240, 100).NamedAfter(label);
    }

    /// <summary>Offers something for watching an advertisement.</summary>
    public static UIButton AdButton(Words text, Action? onClick = null) =>
        Button(text, Tone.Orange, onClick, "ad").Sized(600, ButtonHeight);

    /// <summary>"Buy (coin) 900". Named after the verb, or "Pay" without one.</summary>
    public static UIButton PriceButton(
        string verb, Words price, Action? onClick = null, string icon = "coin", Tone tone = Tone.Green) =>
        Button(tone, onClick, verb == "" ? null : Text(verb, 62), Icon(icon, 80), price.AtSize(66))
            .Sized(verb == "" ? 400 : 600, ButtonHeight).Named(verb == "" ? "Pay" : verb);

    /// <summary>A square button, named after its icon: "gear" gives "Gear".</summary>
    public static UIButton IconButton(string icon, Tone tone = Tone.Blue, Action? onClick = null, float size = 124) =>
        Plated(size < 100 ? Skin.Chip : Skin.Button, tone, onClick, Icon(icon, size * 0.66f), new ShrinkToParent(Vector2.Zero))
            .Sized(size, size * 1.07f).Named(NameOf(icon));

    /// <summary>A square button with a caption across its foot, as down the sides of the home screen.</summary>
    public static UIButton FeatureButton(string icon, Words caption, Tone tone = Tone.Teal, Action? onClick = null)
    {
        Label label = caption.AtSize(42).Sized(200, 54).At(Anchor.Bottom, 0, 4).Named(HomeRails.CaptionName);
        return IconButton(icon, tone, onClick, 152).Holding(label).NamedAfter(label);
    }

    public static UIButton RoundButton(string icon, Tone tone = Tone.Blue, Action? onClick = null, float size = 116) =>
        Tappable(new Image { Sprite = Art("disc", tone) }.Sized(size), onClick)
            .With(GreyWhenOff(Art("disc", tone), Art("disc", Tone.Grey)))
            .Holding(Icon(icon, size * 0.58f).At(0, size * 0.04f)).Named(NameOf(icon));

    public static UIButton CloseButton(Action? onClick = null) => RoundButton("ui/cross", Tone.Red, onClick).Named("Close");

    /// <summary>The small green "+" of a counter.</summary>
    public static UIButton PlusButton(Action? onClick = null) => IconButton("ui/plus", Tone.Green, onClick, 62);

    /// <summary>
    /// Bare words for the lesser choice, such as "No, thanks": white over a dimmed screen; on a dialog's cream give it dark words,
    /// <c>Link(Kit.Heading("Later"))</c>, as white would hardly stand out there.
    /// </summary>
    public static UIButton Link(Words text, Action? onClick = null)
    {
        Label label = text.AtSize(48);
        return Tappable(Row(label).Padded(new Edges(40, 16)), onClick).NamedAfter(label);
    }

    /// <summary>Makes a button of anything that has a size, such as a card.</summary>
    public static UIButton Tappable(IHasNode look, Action? onClick = null) =>
        look.Node.Add(new UIButton { onClick = onClick, coolDown = ButtonCoolDown, realTime = true });

    /// <summary>An invisible button over its whole parent, for "tap to continue".</summary>
    public static UIButton TapAnywhere(Action? onClick = null) => Tappable(new Node("TapAnywhere").Stretched(), onClick).Still();

    /// <summary>A tab with both its looks, of which its owner shows one. It starts as not current.</summary>
    public static UIButton Tab(string text, out Node current, out Node other, string? icon = null, float width = 300)
    {
        current = Look("Current", Tone.Yellow).Inactive();
        other = Look("Other", Tone.Navy);
        return Tappable(new Node(text, other, current).Sized(width, 116)).CoolDown(QuickCoolDown);

        Node Look(string name, Tone tone) => Skin.Chip.Image(tone).Named(name).Stretched().Holding(
            Row(icon is null ? null : Icon(icon, 70), text == "" ? null : Text(text, 50)).Gap(8).At(0, 8)
                .With(new ShrinkToParent(new Vector2(16, 10)))).Node;
    }

    private static UIButton Plated(Skin skin, Tone tone, Action? onClick, IHasNode face, ShrinkToParent fit)
    {
        // The face sits in the middle of the part above the lip.
        face.Named("Face").At(0, skin == Skin.Button ? 11 : 7).With(fit);
        return Tappable(skin.Image(tone), onClick).Named("Button").With(GreyWhenOff(skin.In(tone), skin.In(Tone.Grey))).Holding(face);
    }

    private static ImageStateHandler GreyWhenOff(Sprite on, Sprite off) => new() { sprites = [off, on, on] };

    private static UIButton NamedAfter(this UIButton button, Label label) =>
        label.PlainText is "" ? button : button.Named(label.PlainText);

    private static string NameOf(string icon) =>
        string.Concat(icon.Split('/')[^1].Split('_', '-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
}
