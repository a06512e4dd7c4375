using UIHandler;

namespace Content;

/// <summary>The overlay of a one-line level: pause, start again, the coins, the level and its clock. A stroke has no tools.</summary>
public static class OneLineDisplay
{
    private const float FirstRow = -92;
    private const float SecondRow = -222;

    public static Sheet Build()
    {
        var panel = new GamePanel();
        Sheet sheet = Kit.Hud(panel,
            Kit.IconButton("pause", Tone.Blue, panel.Pause, 116).At(Anchor.TopLeft, 96, FirstRow),
            Kit.IconButton("replay", Tone.Orange, panel.Replay, 116).Named("Restart").At(Anchor.TopLeft, 232, FirstRow),
            Widgets.Currency(EResource.Coin, plus: false, width: 220).At(Anchor.TopRight, -146, FirstRow),
            LevelDisplay.Stage(),
            LevelDisplay.Timer().At(Anchor.Top, 10, SecondRow),
            Kit.Text("Draw every path in one stroke", size: 44, width: 900)
                .At(Anchor.Bottom, 0, WorldScale.BannerHeight + 150));
        sheet.Node.FindBelow<SafeAreaHandler>(includeInactive: true)?.offsetForAd = false;
        return sheet;
    }
}
