/*
 * Supplies the dialogs for a failing level and for an empty stock of lives. Register only hands
 * the catalogue a builder under each key, so a sheet is made when the catalogue calls for it. Each
 * builder first makes the panel object with the widgets it will drive, then places those same
 * widgets in the layout and binds the buttons to the panel's methods. LoseDialog is the shared
 * frame, open to other modes, and Lose is its use here.
 */
using UIHandler;

namespace Content;

/// <summary>The offer of more time, the lose panel and the offer of lives.</summary>
public static class LoseScreens
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.TimeOfferPanel, TimeOffer);
        catalogue.Add(Key.LosePanel, Lose);
        catalogue.Add(Key.MoreLifePanel, MoreLife);
    }

    private static Sheet TimeOffer()
    {
        // The panel comes first because the layout needs both its widgets and its Declide method;
        // a second copy of a widget in the layout would be one that the panel never updates.
        var panel = new TimeOfferPanel
        {
            btnPool = Widgets.PayList("time_offer", verb: "Continue"),
            timeText = Kit.Text(),
            timeProgress = Kit.BarFill(Tone.Orange, 1),
            countDownSFX = AudioClip.Named("tick"),
        };
        // Closing the dialog and "Give up" both run Declide, so dismissing the offer counts as
        // refusing it.
        return Kit.Dialog(panel, "Keep Going?", onClose: panel.Declide,
                Kit.Showcase(Kit.Icon("props/alarm_clock", 310)),
                Kit.Number($"+{ChallengeGameController.OfferedSeconds} seconds"),
                Kit.Bar(panel.timeProgress, panel.timeText, 600),
                panel.btnPool)
            .Footed(Kit.Link("Give up", panel.Declide))
            .InFront(Widgets.CurrencyBar(false, EResource.Life, EResource.Ticket));
    }

    /// <summary>
    /// A lose panel of any mode or event: what it shows, then its way out beside "Try Again", in its colours, over the lives and
    /// coins that trying again takes.
    /// </summary>
    public static Sheet LoseDialog(LosePanel panel, Words title, UIButton wayOut, (Tone Frame, Tone Ribbon) tones, params IEnumerable<IHasNode?> content) =>
        Kit.Dialog(panel, title, onClose: null,
                [.. content, Kit.Row(wayOut, Kit.Button("Try Again", Tone.Green, panel.Replay, "replay").Sized(520, 152).Pulsing())])
            .Toned(tones.Frame, tones.Ribbon)
            .InFront(Widgets.CurrencyBar(false, EResource.Life, EResource.Coin));

    /// <summary>The way out of most lose panels: home.</summary>
    public static UIButton HomeButton(LosePanel panel) => Kit.IconButton("home", Tone.Blue, panel.Home, 142);

    private static Sheet Lose()
    {
        var panel = new LosePanel { levelText = Kit.Heading(size: 60) };
        // The four items below keep their order, and LoseDialog adds the row with home and "Try
        // Again" after them. It passes no close action, so that row holds the ways out.
        return LoseDialog(panel, "Level Failed", HomeButton(panel), (Tone.Purple, Tone.Navy),
            panel.levelText,
            Kit.Box(Kit.ContentWidth, 260, Kit.Glow(360, Color.Hex(0x9fc4ff)), Kit.Icon("props/mascot_sad", 260).Floating(6)),
            Kit.Body("So close! Give it another turn."),
            SaleContent.Slot(ESalePlace.SaleLoseGame));
    }

    private static Sheet MoreLife()
    {
        var panel = new MoreLifePanel { btnPool = Widgets.PayList("more_life") };
        return Kit.Dialog(panel, "Out of Lives", onClose: panel.Close,
                Kit.Showcase(Kit.Icon("props/hearts", 320)),
                Kit.Body("Lives grow back with time, or get some now and play on!"),
                panel.btnPool)
            .Toned(Tone.Pink)
            .InFront(Widgets.CurrencyBar(false, EResource.Life, EResource.Coin));
    }
}
