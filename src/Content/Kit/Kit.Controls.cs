namespace Content;

// Progress bars, switches and the text field.
public static partial class Kit
{
    /// <summary>The coloured part of a <see cref="Bar"/>; its <see cref="Image.Fill"/> is the progress.</summary>
    public static Image BarFill(Tone tone = Tone.Green, float progress = 0)
    {
        Image fill = Skin.Fill.Image(tone).Named("Fill");
        fill.Fill = progress;
        return fill;
    }

    public static Image Bar(Image fill, Words? text = null, float width = 640, float height = 64) =>
        Skin.Track.Image().Named("Bar").Sized(width, height)
            .Holding(fill.Stretched(height * 0.12f), text?.AtSize(height * 0.62f).Stretched(20, 0, 20, 0));

    /// <summary>A bar that is driven by a value between two bounds.</summary>
    public static Slider Slider(Tone tone = Tone.Green, Words? text = null, float width = 640, float height = 64)
    {
        Image fill = BarFill(tone);
        return Bar(fill, text, width, height).Node.Add(new Slider { Fill = fill });
    }

    /// <summary>An on/off switch.</summary>
    public static Toggle Toggle(string name, bool isOn = true, Action<bool>? changed = null) =>
        Switch(name, SwitchLook(on: true), SwitchLook(on: false), isOn, changed);

    /// <summary>One position of a switch, for an owner that swaps the two looks itself.</summary>
    public static Node SwitchLook(bool on) => Skin.Track.Image().Named(on ? "On" : "Off").Sized(210, 88).Holding(
        on ? BarFill(Tone.Green, 1).Stretched(10) : null,
        Text(on ? "ON" : "OFF", 38).At(on ? -38 : 38, 0),
        new Image { Sprite = Art("disc", on ? Tone.Cream : Tone.Grey) }.Sized(102).At(on ? 62 : -62, -2)).Node;

    /// <summary>A square switch that is green while on, and grey and struck through while off.</summary>
    public static Toggle IconToggle(string icon, bool isOn = true, Action<bool>? changed = null) =>
        Switch(NameOf(icon), IconSwitchLook(icon, on: true), IconSwitchLook(icon, on: false), isOn, changed);

    /// <inheritdoc cref="SwitchLook"/>
    public static Node IconSwitchLook(string icon, bool on) =>
        Skin.Button.Image(on ? Tone.Green : Tone.Grey).Named(on ? "On" : "Off").Sized(164, 172).Holding(
            Icon(icon, 104).At(0, 11),
            on ? null : Skin.Round.Image().Colored(Palette.Ink).Sized(150, 26).At(0, 11).Turned(45)
                .Holding(Skin.Round.Image().Colored(Palette.Bad).Stretched(5))).Node;

    public static Toggle SoundToggle() => IconToggle("sound", Sound.Controller.SfxEnable, on => Sound.Controller.SfxEnable = on);

    public static Toggle MusicToggle() => IconToggle("music", Sound.Controller.MusicEnable, on => Sound.Controller.MusicEnable = on);

    /// <summary>A line of a settings list: an icon and a name at the left, a control at the right.</summary>
    public static Image Setting(string icon, Words name, IHasNode control)
    {
        Label label = name.AtSize(52).Aligned(Anchor.Left).Stretched(140, 20, control.Node.Width + 40, 20);
        return Well(ContentWidth, 136, Icon(icon, 88).At(Anchor.Left, 76, -2), label,
            control.At(Anchor.Right, -28 - control.Node.Width / 2, -4));
    }

    /// <summary>One line of typed text. Its node is named "Field".</summary>
    /// <param name="counted">Shows, while it is edited, how much of its limit the text takes, and shakes when a letter is over it.</param>
    public static TextField Field(string placeholder = "", int limit = 0, float width = 680, bool counted = false)
    {
        float right = counted ? CounterWidth + 24 : 30;
        Label typed = Heading(size: 56).Colored(Palette.Ink).Stretched(30, 20, right, 12);
        Label hint = Heading(placeholder).Colored(Palette.Faint).Stretched(30, 20, 30, 12);
        Label? counter = counted ? Heading(size: 38).Colored(Palette.Faint).Named("Limit").Sized(CounterWidth, 60).At(Anchor.Right, -right / 2 - 6, 4) : null;
        var field = new TextField { Label = typed, Placeholder = hint.Node, CharacterLimit = limit, Counter = counter };
        if (counter is not null)
        {
            Feedback refusal = counter.Node.Add(new Feedback(new Timeline()
                .Event(0, () => Sfx.Play("denied", 0.6f))
                .Track(0.6f, t => counter.Color = Color.Lerp(Palette.Bad, Palette.Faint, t), Ease.InQuad)
                .Track(0.4f, t => counter.Node.LocalRotation = 14 * (1 - t) * float.SinPi(t * 6), Ease.Linear)));
            field.Refused = refusal.Play;
        }
        return Skin.Field.Image().Named("Field").Sized(width, 124).Holding(hint, typed, counter).Node.Add(field);
    }

    private const float CounterWidth = 100;

    private static Toggle Switch(string name, Node on, Node off, bool isOn, Action<bool>? changed)
    {
        Toggle toggle = new Toggle { OnLook = on, OffLook = off, Changed = flipped => Flip(flipped, changed) }
            .Named(name).Sized(on.Size).Holding(off, on);
        toggle.SetSilently(isOn);
        Tappable(toggle).CoolDown(0);
        return toggle;
    }

    /// <summary>A switch's own flip, with its snap. The snap comes first, so that switching the sound off still answers.</summary>
    public static Action Snapping(Action flip) => () =>
    {
        Sfx.Play("toggle");
        flip();
    };

    private static void Flip(bool on, Action<bool>? changed) => Snapping(() => changed?.Invoke(on))();
}
