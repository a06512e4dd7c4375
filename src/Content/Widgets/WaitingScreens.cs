namespace Content;

/// <summary>
/// The panels that have a key of their own but that no part of the game opens yet: each a plain template of the kit that
/// says what it is for and closes, ready for the flow that will open it.
/// </summary>
public static class WaitingScreens
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.LuckyGiftPanel, () => Note("Lucky gift", "gift", "A little gift, just for you. Good luck with the next level!"));
        catalogue.Add(Key.MessagePanel, () => Note("Message", "mail", "We have a message for you."));
        catalogue.Add(Key.RemoveBannerAdPanel, () => Note("No banner ads", "no_ads", "Take the banner away from the bottom of the screen."));
    }

    /// <summary>A dialog of a title, an icon and a line of text, which its button closes.</summary>
    public static Sheet Note(string title, string icon, string text)
    {
        var panel = new PlainPanel();
        return Kit.Dialog(panel, title, panel.Close, Kit.Showcase(Kit.Icon(icon, 260)), Kit.Body(text), Kit.Button("OK", Tone.Green, panel.Close));
    }
}
