/*
 * Registers a factory that builds the screw-jam level's display, with the pause, replay and
 * more-time buttons bound to the one GamePanel created for that sheet.
 */
namespace Content;

/// <summary>The display of a screw-jam level: the main display's top rows, without boosters, since the mode sells none.</summary>
internal static class ScrewJamScreens
{
    public static void Register(Catalogue catalogue) => catalogue.Add(Key.ScrewJam_GamePanel, GamePanel);

    private static Sheet GamePanel()
    {
        var panel = new GamePanel();
        // Pause and replay are 116 wide and stand 136 apart (96 and 232), which leaves 20 between
        // them. The timer and the more-time button share the second row.
        return Kit.Hud(panel,
            Kit.IconButton("pause", Tone.Blue, panel.Pause, 116).At(Anchor.TopLeft, 96, LevelDisplay.FirstRow),
            Kit.IconButton("replay", Tone.Orange, panel.Replay, 116).Named("Restart").At(Anchor.TopLeft, 232, LevelDisplay.FirstRow),
            Widgets.Currency(EResource.Coin, plus: false, width: 220).At(Anchor.TopRight, -146, LevelDisplay.FirstRow),
            LevelDisplay.Stage(),
            LevelDisplay.Timer().At(Anchor.Top, 10, LevelDisplay.SecondRow),
            Kit.IconButton("ui/plus", Tone.Green, panel.GetMoreTime, 76).Named("MoreTime").With(new AddMoreTimeButton())
                .At(Anchor.Top, 178, LevelDisplay.SecondRow));
    }
}
