/*
 * Builds four dialogs that OutsideContent registers as factories. Each method makes its panel
 * object first, because the dialog's buttons call that panel's methods, and then gives Kit.Dialog
 * the title, the close handler and the content. Controls that the panel needs to reach, such as
 * the stars or the code field, are stored in it as well as laid out.
 */
namespace Content;

/// <summary>The small dialogs around outside services: offline, rating, gift code and tracking notice.</summary>
public static class OutsidePanels
{
    private const int Stars = 5;
    private const int LongestCode = 32;

    public static Sheet Offline()
    {
        var close = Kit.CloseButton();
        var panel = new InternetPanel { closeBtn = close.Node };
        Sheet sheet = Kit.Dialog(panel, "No connection", close.OnClick(panel.Close),
            Kit.Showcase(Kit.Icon("wifi_off", 260), height: 320),
            Kit.Body("Please check your internet connection. We'll carry on as soon as it is back."),
            Kit.Row(Kit.Spinner(72), Kit.Heading("Reconnecting...", 46)));
        // Of the four dialogs this one alone gets a canvas of its own, which takes its order from
        // Overlays.OfflineOrder.
        sheet.Node.Add(new Canvas { Order = Overlays.OfflineOrder });
        return sheet;
    }

    public static Sheet Rate()
    {
        var panel = new RatePanel { starBtns = [.. Enumerable.Range(1, Stars).Select(Star)], rateBtn = Kit.Button("Rate") };
        return Kit.Dialog(panel, "Enjoying Vellox?", panel.Close,
            Kit.Showcase(Kit.Icon("rate", 250), height: 300),
            Kit.Body("Tap a star to tell us how you like the game."),
            Kit.Well(Kit.ContentWidth, 190, Kit.Row(panel.starBtns).Gap(12)),
            panel.rateBtn.OnClick(panel.Rate));
    }

    public static Sheet GiftCode()
    {
        var panel = new RedeemGiftCodePanel { input = Kit.Field("Enter your code", LongestCode) };
        return Kit.Dialog(panel, "Gift code", panel.Close,
            Kit.Showcase(Kit.Icon("gift_code", 250), height: 300),
            Kit.Body("Got a code? Type it exactly as it is written. New here? Try WELCOME."),
            panel.input,
            Kit.Button("Redeem", Tone.Green, panel.Redeem)).OnShown(panel.input.BeginEditing);
    }

    public static Sheet TrackingNotice()
    {
        var panel = new PreATTPanel();
        // There is no close handler, so Continue is the way on; one tap on it calls both
        // panel.Continue and panel.Close.
        return Kit.Dialog(panel, "Your choice", onClose: null,
            Kit.Showcase(Kit.Icon("shield", 240), height: 300),
            Kit.Body("Next, your device asks whether ads may be matched to your interests. The game is the same either way."),
            Kit.Button("Continue", Tone.Green, panel.Continue).OnClick(panel.Close));
    }

    private static RateStar Star(int number)
    {
        var icon = Kit.Icon("star_empty", 126).Named($"Star{number}");
        // The first sprite is the empty star that the icon already shows, the second the full one;
        // the handler and the star are both attached to the icon below.
        var star = new RateStar { look = new ImageStateHandler { sprites = [icon.Sprite, Sprite.Named("icons/star")] } };
        Kit.Tappable(icon, star.Select).CoolDown(0).With(star.look, star);
        return star;
    }
}
