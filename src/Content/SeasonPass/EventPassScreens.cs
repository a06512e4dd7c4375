namespace Content;

/// <summary>
/// The event pass's panels. Its page opens from its button in the season pass's head; no part of the game opens the other three
/// yet. Each is a plain template of the kit that says what it is for and closes, ready for the flow that will open it.
/// </summary>
public static class EventPassScreens
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.EventPassPanel, Pass);
        catalogue.Add(Key.EventPassOfferPanel, () => WaitingScreens.Note("Event pass", "event_pass_token", "Unlock the premium track of the event pass for more rewards at every tier."));
        catalogue.Add(Key.EventPassEndPanel, () => WaitingScreens.Note("Event pass over", "event_pass_token", "This event pass has ended. Thank you for climbing it!"));
        catalogue.Add(Key.EventPassTutorialPanel, Tutorial);
    }

    private static Sheet Pass()
    {
        var panel = new PlainPanel();
        return Kit.Page(panel, "Event pass", panel.Close,
            Kit.Column(
                Kit.Showcase(Kit.Icon("event_pass_token", 320), height: 420),
                Kit.Title("Climb the event pass", 72),
                Kit.Card(Tone.Cream, 900, 200, Kit.Body("Every block that your levels drop brings event tokens, and every tier of the pass has a reward.", 44, 820)),
                Kit.Button("OK", Tone.Green, panel.Close)).Gap(40).At(0, 80));
    }

    private static Sheet Tutorial()
    {
        var panel = new PlainPanel();
        return Kit.Overlay(panel,
            Kit.Showcase(Kit.Icon("event_token", 300), height: 420).At(0, 320),
            Kit.Card(Tone.Cream, 900, 300, Kit.Body("Blocks that fall from your boards turn into event tokens. Collect them to climb the event pass!", 46, 800)).At(0, -60),
            Kit.Button("OK", Tone.Green, panel.Close).At(0, -380));
    }
}
