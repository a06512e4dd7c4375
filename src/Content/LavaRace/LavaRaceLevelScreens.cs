/*
 * Builds the dialogs that replace the ordinary level panels during a lava race: the offer of more
 * time, the lose dialog and the restart warning. Register ties each builder to its catalogue key,
 * and the builder then creates a panel with its labels and arranges those same labels in a dialog.
 * Step wraps the label that holds the race's count, so the three dialogs show progress in the same
 * form.
 */
namespace Content;

/// <summary>The race's versions of the level panels: more time, the lose panel, and the panel that stands in for a replay.</summary>
public static class LavaRaceLevelScreens
{
    /// <summary>
    /// Shared by both replay buttons, so that staying and quitting are equally large.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(600, 152);

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.LAVA_RACE_TIME_OFFER_PANEL, TimeOffer);
        catalogue.Add(Key.LavaRaceLosePanel, Lose);
        catalogue.Add(Key.LAVA_RACE_REPLAY_PANEL, Replay);
    }

    /// <summary>The race's step, as a stone with its count.</summary>
    private static Image Step(Label count) => Kit.Pill(Kit.Icon("lava_race", 64), count, width: 250).Named("RaceStep");

    /// <summary>
    /// No close handler is passed, so turning the offer down goes through the footer text, which
    /// calls Decline. The seconds shown come from ChallengeGameController.OfferedSeconds, which
    /// keeps the promise in step with that constant.
    /// </summary>
    private static Sheet TimeOffer()
    {
        var panel = new LavaRaceTimeOfferPanel
        {
            btnPool = Widgets.PayList("time_offer", verb: "Continue"),
            levelTxt = Kit.Heading(size: 52),
            levelLavaTxt = Kit.Text(size: 44),
            tapToExitTxt = Kit.Text("Tap here to give up the race", 40),
        };
        return Kit.Dialog(panel, "Keep Going?", onClose: null,
                Kit.Row(panel.levelTxt, Step(panel.levelLavaTxt)).Gap(30),
                Kit.Showcase(Kit.Icon("props/alarm_clock", 290)),
                Kit.Number($"+{ChallengeGameController.OfferedSeconds} seconds"),
                Kit.Body("Run out of time and you fall into the lava!"),
                panel.btnPool)
            .Footed(Kit.Tappable(panel.tapToExitTxt, panel.Decline).Named("GiveUpRace"))
            .Toned(Tone.Orange, Tone.Red)
            .InFront(Widgets.CurrencyBar(false, EResource.Life, EResource.Ticket));
    }

    /// <summary>
    /// The frame and home button come from LoseScreens, and only the content is the race's own. In
    /// the box the glow is listed first and the mascot last, so the mascot stands on the stone.
    /// </summary>
    private static Sheet Lose()
    {
        var panel = new LavaRaceLosePanel { levelText = Kit.Heading(size: 56), levelLavaTxt = Kit.Text(size: 44) };
        return LoseScreens.LoseDialog(panel, "Race Over", LoseScreens.HomeButton(panel), (Tone.Orange, Tone.Red),
            Kit.Row(panel.levelText, Step(panel.levelLavaTxt)).Gap(30),
            Kit.Box(Kit.ContentWidth, 340, Kit.Glow(440, Color.Hex(0xffb23a)), Kit.Icon("props/lava_stone", 360).At(0, -60), Kit.Icon("props/mascot_sad", 230).At(0, 50).Floating(6)),
            Kit.Body("You fell into the lava. A new race is waiting for you!"));
    }

    /// <summary>
    /// The dialog's close handler and Keep Playing both call Close, so dismissing the dialog means
    /// staying in the race. Quit is reached only through its own button.
    /// </summary>
    private static Sheet Replay()
    {
        var panel = new LavaRaceReplayPanel { levelTxt = Kit.Heading(size: 52), levelLavaTxt = Kit.Text(size: 44) };
        return Kit.Dialog(panel, "Start Over?", onClose: panel.Close,
                Kit.Row(panel.levelTxt, Step(panel.levelLavaTxt)).Gap(30),
                Kit.Showcase(Kit.Icon("props/lava_stone", 320).Holding(Kit.Icon("skull", 120).At(0, 60))),
                Kit.Body("Starting over means leaving the lava race."),
                Kit.Button("Keep Playing", Tone.Green, panel.Close, "play").Sized(ButtonSize).Pulsing(),
                Kit.Button("Quit Race", Tone.Red, panel.Quit, "home").Sized(ButtonSize))
            .Toned(Tone.Orange, Tone.Red)
            .InFront(Widgets.CurrencyBar(false, EResource.Life, EResource.Coin));
    }
}
