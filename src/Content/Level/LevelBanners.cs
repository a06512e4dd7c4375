/*
 * Builds the brief banners shown around a round: the stage title, the cleared message, the
 * hard-level warning and the reasons for losing. Register maps each key to a builder. Stage,
 * RoundWon and Notice prepare their own texts and sounds and pass them to Banner, which gives them
 * a common layout and a lighter backdrop.
 */
namespace Content;

/// <summary>The short announcements before, between and after rounds.</summary>
public static class LevelBanners
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.StageBanner, Stage);
        catalogue.Add(Key.LevelClearPanel, RoundWon);
        catalogue.Add(Key.ExtremeLevelPanel, () =>
            Notice(new ExtremeLevelPanel(), "skull", "Hard Level", "Think before you turn!", Tone.Purple));
        catalogue.Add(Key.TimeOutPanel, () =>
            Notice(new TimeOutPanel(), "props/alarm_clock", "Time's Up!", "", Tone.Red, "time_out"));
        // This key and the one for having no moves left use the same panel type. Just the picture,
        // words and tone tell the two apart.
        catalogue.Add(Key.BombLosePanel, () => Notice(new GameLosePanel(), "bomb", "Boom!", "The bomb went off", Tone.Red));
        catalogue.Add(Key.GameLosePanel, () =>
            Notice(new GameLosePanel(), "props/mascot_sad", "No More Moves", "Every hole is blocked", Tone.Navy));
    }

    private static Sheet Stage()
    {
        var panel = new StageBanner
        {
            levelText = Kit.Text(),
            descriptionText = Kit.Text(size: 52, width: 960),
            closeBtn = new Node("Dismiss"),
        };
        // The banner closes by itself, so it asks for no tap; one that comes anyway only starts the round sooner.
        panel.closeBtn.Stretched().Holding(Kit.TapAnywhere(panel.Next)).Inactive();
        // The dismiss layer starts inactive, so a tap left over from the previous screen cannot
        // close the banner at once. ActiveClose is called half a second after it shows.
        return Banner(panel, Kit.Icon("props/mascot_happy", 400), panel.levelText, panel.descriptionText, Tone.Blue)
            .InFront(panel.closeBtn).OnShown(panel.ActiveClose, after: 0.5f);
    }

    private static Sheet RoundWon()
    {
        var panel = new LevelClearPanel { roundText = Kit.Text() };
        Sheet sheet = Banner(panel, Kit.Icon("check", 300), panel.roundText, Kit.Number("Cleared!"), Tone.Green).InFront(Kit.Confetti());
        // The clip is set after Banner has called Silent on the sheet. Keep this order, as in
        // Notice.
        panel.openSFX = AudioClip.Named("round");
        return sheet;
    }

    private static Sheet Notice(BannerPanel panel, string picture, string title, string line, Tone tone, string sound = "notice")
    {
        Image subject = Kit.Icon(picture, 400);
        Sheet sheet = Banner(panel, subject, title, Kit.Text(line, 56), tone).OnTapOutside(panel.Next);
        // Shakes the picture for one second: five full swings that fade to nothing, so it ends
        // upright. At t = 0.05 the factor is 0.95, a tilt of 9.5 degrees, and at t = 0.15 it is
        // -0.85.
        sheet.Opening.Turn(subject, 0, 10, 1, t => float.SinPi(10 * t) * (1 - t));
        panel.openSFX = AudioClip.Named(sound);
        return sheet;
    }

    private static Sheet Banner(Panel panel, Image picture, Words title, Label line, Tone tone)
    {
        // The title is a Words, so callers can pass fixed text or a label that the panel changes
        // later.
        Sheet sheet = Kit.Overlay(panel, Kit.Showcase(picture, 480).At(0, 290), Kit.Ribbon(title, tone).At(0, -30), line.At(0, -210));
        sheet.Backdrop?.Color = Palette.DimOverBoard;
        return sheet.Silent();
    }
}
