namespace Content;

/// <summary>The two dialogs that lead out of a mode: it has no levels left, or its next pack is locked.</summary>
public static class ModeScreens
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.ModeEndPanel, ModeEnd);
        catalogue.Add(Key.NormalModeRedirectPanel, Redirect);
    }

    private static Sheet ModeEnd()
    {
        var panel = new ModeEndPanel();
        return Kit.Dialog(panel, "All Clear!", onClose: null,
                Kit.Showcase(Kit.Icon("props/trophy", 300)),
                Kit.Body("You have solved every level.\nKeep going with a random one?"),
                Choice("Random", Tone.Green, ModeEndPanel.Random, "dice").Pulsing(),
                // Shown with the challenge list switched off as well: the choice then goes home, where the modes still are.
                Choice("Challenge", Tone.Purple, ModeEndPanel.Challenge, "challenge_token"),
                Choice("Home", Tone.Blue, ModeEndPanel.Home, "home"))
            .InFront(Kit.Confetti());

        UIHandler.UIButton Choice(string text, Tone tone, string action, string icon) =>
            Kit.Button(text, tone, () => panel.SetAction(action), icon).Sized(540, 152);
    }

    private static Sheet Redirect()
    {
        var panel = new NormalModeRedirectPanel
        {
            text = Kit.Body("Play on in Vellox Mode to unlock the next pack"),
            playLevelText = Kit.Text(),
        };
        return Kit.Dialog(panel, "Locked", onClose: panel.Skip,
            Kit.Showcase(Kit.Icon("lock", 240)),
            panel.text,
            Kit.Button(panel.playLevelText, Tone.Green, panel.PlayNow, "play").Named("PlayNow").Sized(540, 152).Pulsing());
    }
}
