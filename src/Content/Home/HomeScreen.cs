using UIHandler;

namespace Content;

/// <summary>
/// The home screen and the notice that bars an outdated build. A new feature adds its button to the rails' list or the bar's,
/// and a live event its buttons to its registration. The side lists are rails beside the house and the play button that share out their buttons (<see cref="HomeRails"/>), so
/// that no button ever covers the play button or the house; the bar holds four.
/// </summary>
public static class HomeScreen
{
    private const string Location = "Home";
    private const float BarHeight = 190;
    private const float PlayHeight = 200;
    private const float PlayLift = BarHeight + 160;

    /// <summary>
    /// The rails run from under the currency bar down to the bar, beside the play button, wherever the banner puts them.
    /// They are wider than a button, so that its badge, which stands out past its corner, is not clipped.
    /// </summary>
    private const float RailTop = 212;
    private const float RailFoot = BarHeight + 8;
    private const float RailMiddle = 112;

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.HomePanel, () => Home([]));
        catalogue.Add(Key.UpdateGamePanel, Update);
    }

    /// <summary>The home screen's own buttons on the rails, by their places; the modes' and the live events' go between them.</summary>
    private static IEnumerable<HomeButton> OwnButtons() =>
    [
        new(HomeRail.Left, 10, _ => ProfileScreens.Button()),
        new(HomeRail.Left, 60, _ => Widgets.Feature(new RemoveAdOfferButton(), "no_ads", "No ads", Tone.Orange).Named("RemoveAdOffer")),
        new(HomeRail.Left, 70, _ => SaleContent.HomeSaleButton()),
        new(HomeRail.Left, 90, _ => DailyGiftScreens.Button()),
        new(HomeRail.Right, 10, _ => RankLayout.Button()),
        new(HomeRail.Right, 70, _ => LuckySpinScreens.Button()),
        new(HomeRail.Right, 80, location => Widgets.Feature(new VipOfferButton { localtion = location }, "crown", "VIP", Tone.Purple)),
        new(HomeRail.Right, 90, _ => SaleContent.ChainOfferButton()),
    ];

    /// <summary>
    /// The rail's buttons, the home screen's, the modes', the events' and any more, by their places; at one place the home
    /// screen's first.
    /// </summary>
    private static IEnumerable<IHasNode> RailButtons(HomeRail rail, IEnumerable<HomeButton> more) =>
    [
        .. OwnButtons()
            .Concat(GameModes.All.Select(description => description.Home).OfType<HomeButton>())
            .Concat(GameEvents.All.SelectMany(description => description.Home))
            .Concat(more)
            .Where(button => button.Rail == rail)
            .OrderBy(button => button.Place)
            .SelectMany(button => button.Build(Location)),
    ];

    private static IEnumerable<IHasNode> BarButtons() =>
    [
        // The shop and the store sit side by side, so each says under its name what it sells.
        BarButton("shop", "Shop", new ShopFunctionButton { localtion = Location }, hint: "Coins & packs"),
        BarButton("star", "Challenge", ChallengeScreens.HomeButton()),
        BarButton("gallery", "Gallery", new GalleryFunctionButton { localtion = Location })
            .Holding(Widgets.Notice(NoticeIcon.NoticeType.Gallery).At(Anchor.Top, 72, 4)),
        BarButton("store", "Store", new StoreFunctionButton { localtion = Location }, hint: "New looks"),
    ];

    /// <summary>The home screen; <paramref name="more"/> are side buttons beyond those that ship, to try the rails' room with.</summary>
    public static Sheet Home(IReadOnlyList<HomeButton> more)
    {
        Node doubledGems = Widgets.IconOf(EResource.X2BlueGemToken, 120).At(Anchor.TopRight, -16, -10).Beating().Node;
        var panel = new HomePanel { x2BlueGemObjs = [doubledGems] };
        var settings = new SettingButtonListenner();
        StackLayout balances = Widgets.CurrencyBar(plus: true, EResource.Life, EResource.Coin, EResource.Ticket);
        // A panel over the home that shows its own balance takes the place of the home's dimmed one.
        balances.Node.FindAllBelow<CurrencyView>().ForEach(counter => GivesWayToPanels.To(counter));
        Sheet home = Kit.Hud(panel,
            balances.At(Anchor.Top, -54, -100),
            Kit.IconButton("gear", Tone.Blue, settings.Select).With(settings).At(Anchor.TopRight, -90, -104),
            Rails(more),
            PlayButton(panel).Holding(doubledGems).At(Anchor.Bottom, 0, PlayLift),
            Bar(BarButtons()),
            new Node("NoticeChecker").Add(new NoticeIconChecker())).Behind(HomeScenery.Build());
        home.Node.FindAllBelow<UIButton>(includeInactive: true).ForEach(button => button.With(new Tracking.HomeButtonClickTracker()));
        return home;
    }

    /// <summary>A badge on the corner of a side button.</summary>
    public static NoticeIcon Badge(NoticeIcon.NoticeType type) => Widgets.Notice(type).At(Anchor.TopRight, -10, -10);

    private static UIButton PlayButton(HomePanel panel) =>
        Kit.Button(Tone.Green, panel.Play, Kit.Text(size: 88).With(new LevelView())).Sized(620, PlayHeight).Named("Play").Pulsing();

    private static Node Rails(IReadOnlyList<HomeButton> more)
    {
        HomeRails rails = HomeRails.Build(RailButtons(HomeRail.Left, more), RailButtons(HomeRail.Right, more), out Node left, out Node right, out Node top);
        const float Side = RailMiddle - HomeRails.Width / 2;
        return new Node("Rails",
                left.Stretched(Side, RailTop, Canvas.Width - Side - HomeRails.Width, RailFoot),
                right.Stretched(Canvas.Width - Side - HomeRails.Width, RailTop, Side, RailFoot),
                top.Sized(HomeRails.StripWidth, HomeRails.StripHeight).Pivoted(Anchor.Top).At(Anchor.Top, 0, -RailTop))
            .Stretched().With(rails);
    }

    /// <summary>Runs on below the safe area, so that it meets the banner without a gap.</summary>
    private static Node Bar(IEnumerable<IHasNode> buttons) => Kit.Box(Canvas.Width, BarHeight,
            new Image { Color = Palette.Ink }.Stretched(0, -6, 0, -SafeAreaHandler.AdOffset),
            new Image { Color = Color.Hex(0x2c3a9a) }.Stretched(0, 0, 0, -SafeAreaHandler.AdOffset),
            new Image { Color = Color.Hex(0x5263c8) }.Stretched(0, 0, 0, BarHeight - 10),
            Kit.Row(buttons).Gap(16))
        .Named("Bar").Pivoted(Anchor.Bottom).At(anchor: Anchor.Bottom);

    private static UIButton BarButton(string icon, string caption, GameFunctionButton feature, string? hint = null) =>
        Kit.Tappable(Kit.Box(250, BarHeight,
                Kit.Icon(icon, 136).At(0, 46),
                Kit.Text(caption, 46).At(0, -42),
                hint is null ? null : Kit.Text(hint, 30).Colored(Palette.Gold).At(0, -78)).Named(caption), feature.Select)
            .With(feature);

    private static Sheet Update()
    {
        var panel = new UpdateGamePanel { messageText = Kit.Body(size: 48), overrideBack = true };
        return Kit.Dialog(panel, "New version", onClose: null,
            Kit.Showcase(Kit.Icon("update", 260)),
            panel.messageText,
            Kit.Button("Update", Tone.Green, panel.ToStore).Pulsing());
    }
}
