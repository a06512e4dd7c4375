using UIHandler;

namespace Content;

/// <summary>The winter dress of the Christmas event's panels: snow on the frame, warm lights over it, flakes falling behind.</summary>
public static class ChristmasLook
{
    public const string Art = "christmas/";

    public static string Toy(int level) => $"{Art}toy_{level:00}";

    public static string Card(int level) => $"{Art}card_{level:00}";

    /// <summary>A dialog in the event's colours, with its snow, and its lights strung along the top of its ribbon.</summary>
    public static Sheet Winter(Sheet sheet)
    {
        sheet.Toned(Tone.Navy, Tone.Red).Behind(Snowfall(), Kit.Glow(1100, Color.Hex(0xfff6b0).WithAlpha(0.35f)).At(0, 300));

        // On the ribbon, so that they ride with it however tall the dialog is and however much it is shrunk.
        if (sheet.Ribbon is { } ribbon)
        {
            ribbon.Holding(Lights().At(Anchor.Top, 0, -12));
        }
        else
        {
            sheet.InFront(Lights().At(Anchor.Top, 0, -260));
        }

        return sheet;
    }

    /// <summary>A garland of warm bulbs that twinkle.</summary>
    public static Image Lights(float width = 980)
    {
        var lights = new Image($"{Art}lights").Named("Lights").Sized(width, width / 8);
        var twinkle = new Timeline { Loop = true }.Fade(lights, 1, 0.75f, 1.2f, Ease.ThereAndBack);
        lights.Node.Add(new Animator { RealTime = true, Entry = "Twinkle", ["Twinkle"] = twinkle });
        return lights;
    }

    /// <summary>Flakes that drift down the whole screen.</summary>
    public static Particles Snowfall(float width = Canvas.Width) => new Particles
    {
        Sprite = Sprite.Named("fx/star"),
        PlayOnEnable = true,
        Loop = true,
        Rate = 14,
        Lifetime = (5, 8),
        Size = (12, 30),
        Speed = (60, 140),
        Angle = (255, 285),
        Spin = (-40, 40),
        Colors = [Color.White, Color.Hex(0xdff0ff)],
    }.Named("Snowfall").Sized(width, 40).At(Anchor.Top, 0, 40);

    /// <summary>Snow that lies along the top of a card or a frame.</summary>
    public static Image SnowCap(float width) => new Image($"{Art}snow_cap").Named("Snow").Sized(width, width * 70 / 760);
}
