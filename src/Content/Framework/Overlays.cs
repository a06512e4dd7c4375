namespace Content;

/// <summary>The canvases that lie over the game: the panels' root, the waiting overlay and the touch sparkle.</summary>
public static class Overlays
{
    // The order of the canvases. The loading screen is at 500, and the simulated outside services are above it.
    public const int PanelOrder = 100;
    public const int BannerOrder = 150;
    public const int AdBreakOrder = 200;
    public const int TransitionOrder = 400;
    public const int WaitingOrder = 450;

    /// <summary>For the offline notice, which must show over the loading screen.</summary>
    public const int StartUpPanelOrder = 510;

    /// <summary>The offline notice blocks every tap, the banner's and those of the screens over the panels included.</summary>
    public const int OfflineOrder = StartUpPanelOrder + 1;

    private const int TouchOrder = 10000;

    public static void Register(Catalogue catalogue) => catalogue.Add(WaitingPanel.AssetKey, Waiting);

    public static PanelManager Panels() =>
        new PanelManager { themeMapper = ThemeMappers.Panels() }.With(new Canvas { Order = PanelOrder }, new CanvasCamera());

    /// <summary>Unthemed, because the theme is in the save, which is not loaded yet.</summary>
    public static PanelManager StartUpPanels() => new PanelManager().With(new Canvas { Order = StartUpPanelOrder });

    public static Canvas Touch()
    {
        var sparks = new Particles
        {
            Sprite = Sprite.Named("ui/sparkle"),
            Burst = 6,
            Lifetime = (0.25f, 0.4f),
            Size = (28, 48),
            Speed = (220, 380),
            Drag = 5,
            EndScale = 0.3f,
            Colors = [Color.White, Palette.Gold],
        };
        return new Canvas { Order = TouchOrder }.Named("Touch").Holding(new TouchPointer { ps = sparks }.With(sparks));
    }

    private static WaitingPanel Waiting()
    {
        var close = Kit.CloseButton().At(Anchor.TopRight, -100, -100);
        var backdrop = new Image { Color = Color.Hex(0x171b52) }.Stretched();
        var overlay = new WaitingPanel { closeBtn = close.Node, backGroundImg = backdrop };
        return overlay.Inactive().With(new Canvas { Order = WaitingOrder }, new InputBlocker(), new LevelCover()).Holding(
            backdrop,
            Kit.Column(Kit.Spinner(), Kit.Text("Please wait...", 56)).PopsIn(delay: 0.15f),
            close.OnClick(overlay.Deactive));
    }
}
