/*
 * Builds the adventure's dialogs and pages, the islands of its map and its home buttons.
 * `Register` ties each screen to its key, and `IslandOf` serves both the keyed island views and
 * the pool behind the scrolling map. Most builders follow one order: make the panel with the
 * widgets it will fill, join the buttons to the panel's methods, then lay out those same widgets.
 * Where a widget and its owner need each other, one is made incomplete and finished a few lines
 * later, so those steps can't be swapped freely.
 */
using Game.Pooling;
using Platform;
using UIHandler;

namespace Content;

/// <summary>The adventure's screens: its panel with the island map, the preview of an area, the key panel and the end panel.</summary>
public static class AdventureScreens
{
    /// <summary>
    /// Canvas units. `FirstIsland` is half of `IslandSpacing`, so the first island's middle offset
    /// leaves half a step before it; change the two together. The spacing also has to leave room
    /// for an island view, which is 760 tall.
    /// </summary>
    private const float MapHeight = 1060;
    private const float IslandSpacing = 860;
    private const float FirstIsland = 430;

    /// <summary>Where an island's five areas lie on its picture, from the shore up, in canvas units from its middle.</summary>
    private static readonly Vector2[][] MarkerPlaces =
    [
        [new(-250, -170), new(-60, -230), new(150, -150), new(60, 20), new(-160, 120)],
        [new(-280, -120), new(-90, -210), new(130, -190), new(250, -30), new(20, 90)],
        [new(-240, -190), new(-20, -170), new(200, -110), new(90, 50), new(-140, 70)],
        [new(-260, -160), new(-40, -220), new(190, -160), new(170, 20), new(-30, 110)],
    ];

    /// <summary>Where the stars of the end panel's banner land.</summary>
    private static readonly Vector2[] StarPlaces = [new(-215, -45), new(215, -45), new(0, 15)];

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.AdventureModePanel, ModePanel);
        catalogue.Add(Key.AdventureMapPreviewPanel, Preview);
        catalogue.Add(Key.AdventureNewLevelPanel, NewArea);
        catalogue.Add(Key.AdventureKeyPanel, KeyPanel);
        catalogue.Add(Key.AdventureEndGamePanel, EndPanel);
        catalogue.Add(Key.Adventure_LosePanel, Lose);
        catalogue.Add(Key.Adventure_GamePanel, AdventureDisplay.Build);

        // The adventure's replay offer is the common one; no flow of the adventure asks for it under its own key yet.
        catalogue.Add(Key.AdventureReplayBoosterPanel, () => BoosterScreens.Plain("booster_replay"));
        // Each pass has its own `world`, so each stored function builds the island of its own key
        // even when it runs long after the loop.
        foreach (var (world, _) in Islands.All.Index())
        {
            catalogue.Add(string.Format(UI.AdventureWorldMap.IslandViewAddress, world), () => IslandOf(world));
        }
    }

    /// <summary>The home screen's button, which shows at once and opens with the adventure's first area.</summary>
    public static GameFunctionButton HomeRailButton(string location) =>
        HomeButton(location).Holding(HomeScreen.Badge(NoticeIcon.NoticeType.AdventureNewLevel));

    /// <summary>
    /// The plain button, without a notice badge; `HomeRailButton` puts the badge on top of it.
    /// </summary>
    public static GameFunctionButton HomeButton(string location) =>
        Widgets.Feature(new AdventureFunctionButton { localtion = location }, "key", "Adventure", Tone.Green).Named("Adventure");

    private static Sheet ModePanel()
    {
        // Anchored to both top corners, the holder takes its parent's width, and the zero in
        // `SizeOffset` adds nothing to it. The pivot at the top makes any added height grow
        // downwards, which keeps the first island in place.
        var holder = new Node("Islands") { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopRight, Pivot = Anchor.Top };
        holder.SizeOffset = new Vector2(0, MapHeight);
        var soon = Kit.Card(Tone.Cream, 700, 220, Kit.Heading("More islands soon!", 56), Kit.Body("You have sailed to every island.").At(0, -60))
            .Pivoted(Anchor.Bottom).At(anchor: Anchor.Bottom, 0, 120).Inactive();
        holder.Holding(soon);
        // The pool gets one builder for each island, in the order of `Islands.All`, so a position
        // in the pool is also the island's world number. The cast gives the lambdas the common
        // type that the pool's list needs.
        var map = new AdventureWorldMap
        {
            holder = holder,
            comingSoonObj = soon.Node,
            pool = holder.Add(new PoolHandler([.. Islands.All.Index().Select(each => (Func<IHasNode>)(() => IslandOf(each.Index)))])),
            offset = FirstIsland,
            spacing = IslandSpacing,
            offsetTop = 260,
        };
        var scroll = new ScrollView { Content = holder, Axis = Axis.Vertical }.Named("IslandMap").Stretched().With(new Clip(), map)
            .Holding(holder);

        var panel = new AdventureModePanel
        {
            worldText = Kit.Title(size: 66, width: 640),
            levelText = Kit.Heading(size: 52),
            totalUnlockedWorldText = Kit.Text(size: 46),
            buttonLockWorldText = Kit.Heading(size: 46, width: 600),
            buttonLockAreaText = Kit.Heading(size: 46),
            buttonLockLevelText = Kit.Text(size: 58),
            buttons = new Node("Buttons"),
        };
        UIButton play = Kit.Button(Tone.Green, panel.Play, Kit.Icon("play", 90), Kit.Text("Play", 80)).Sized(560, 170).Named("PlayArea").Pulsing();
        Image locked = Kit.Card(Tone.Cream, 900, 300,
            Kit.Row(Kit.Icon("lock", 80), panel.buttonLockAreaText, Kit.Heading("of", 46), panel.buttonLockWorldText).Gap(14).At(0, 86),
            Kit.Heading("opens when you reach", 42).At(0, 22),
            Kit.Button(Tone.Blue, panel.PlayNormal, Kit.Icon("play", 70), panel.buttonLockLevelText).Sized(520, 130).Named("PlayNormal")
                .At(0, -72));
        // The locked card is at position 0 and the play button at position 1. Keep this order,
        // since the handler knows the two only by their places in the list. Both sit at the same
        // spot at the foot of the page, so they are meant to be shown one at a time.
        panel.buttons.Add(new ObjectStateHandler { objs = [locked.Node, play.Node] });
        panel.buttons.Holding(locked, play).Pivoted(Anchor.Bottom).At(anchor: Anchor.Bottom, 0, 150);

        Image head = Kit.Card(Tone.Blue, 980, 200,
            panel.worldText.At(0, 40),
            Kit.Row(panel.levelText, Kit.Pill(Islands.All[0].Picture, panel.totalUnlockedWorldText, width: 300)).Gap(40).At(0, -50));
        // The head starts 30 below the top and is 200 tall, so it ends at 230; the map area starts
        // at 250, which leaves a gap of 20. A taller head needs the map moved down as well.
        return Kit.Page(panel, "Adventure", panel.Close,
            new Node("MapArea", Kit.DarkWell(1020, MapHeight, scroll.Stretched(12))).Pivoted(Anchor.Top).At(anchor: Anchor.Top, 0, -250)
                .Sized(1020, MapHeight),
            head.Pivoted(Anchor.Top).At(anchor: Anchor.Top, 0, -30),
            panel.buttons);
    }

    /// <summary>An island of the map: its picture and title, and a marker for each of its five areas.</summary>
    private static IslandView IslandOf(int world)
    {
        var island = Islands.Of(world);
        var title = Kit.Text(island.Title, 50, 520);
        // The cover is the island's own picture in a dark tint, so it hides the land to its exact
        // outline. It is made with no action, because the view whose `SelectLock` it calls needs
        // the cover's node first; the click is added once the view exists.
        Image lockCover = Kit.Tappable(
                new Image(island.Picture) { Color = Color.Hex(0x394070).WithAlpha(0.8f) }.Sized(920, 720).Holding(
                    Kit.Icon("lock", 150).At(0, 20), Kit.Text("Finish the previous island", 42, 700).At(0, -90)),
                null)
            .Node.Get<Image>();
        var view = new IslandView { titleText = title, lockObj = lockCover.Node };
        lockCover.Node.Get<UIButton>().OnClick(view.SelectLock);
        // The places repeat when there are more islands than sets: with four sets, world 5 uses
        // set 1. The query is lazy and builds a marker as it is read, so reading it a second time
        // would make a second set of markers.
        var markers = MarkerPlaces[world % MarkerPlaces.Length].Select((place, area) => Marker(area).At(place));
        // The cover comes last, over the markers, so that a tap on a locked island reaches
        // `SelectLock` and not an area beneath it.
        return view.Sized(920, 760).Holding(
                new Image(island.Picture).Sized(920, 720),
                Kit.Ribbon(title, island.Tone, 620).At(0, 300),
                Kit.Glow(200).At(-330, 300),
                KeyIcon(120, world).At(-330, 300).Floating(6),
                new Node("Markers", markers),
                lockCover.Node)
            .Inactive();
    }

    /// <summary>The key of an island, or of the running area's island when none is named.</summary>
    private static Image KeyIcon(float size, int world = -1) =>
        new Image { KeepAspect = true }.Named("KeyIcon").Sized(size).With(new WorldKeyItemIconUI { world = world });

    private static IslandMarker Marker(int area)
    {
        // Areas count from zero in code and from one for the player: area 0 shows "1" and its node
        // is named "Area1".
        var levelText = Kit.Text($"{area + 1}", 56);
        var lockLevelText = Kit.Text(size: 32, width: 200);
        // The padlock hangs on the corner, where an open area's tick goes, and leaves the number readable.
        Node locked = Skin.Round.Image().Colored(Color.Hex(0x8a8fb0)).Sized(112).Holding(Kit.Icon("lock", 52).Named("Padlock").At(42, 40)).Node;
        Node open = Skin.Round.Image().Colored(Color.Hex(0x4fb3ff)).Sized(112).Node;
        Node current = Skin.Round.Image().Colored(Palette.Gold).Sized(132).Holding(Kit.Glow(240)).Node;
        // Lies at the same offset as the padlock, (42, 40), so the corner has room for only one of
        // them at a time.
        Node done = Kit.Icon("check", 64).At(42, 40).Node;
        Node lockTag = Kit.Tag(lockLevelText, Tone.Navy).At(0, -86).Node;
        // Swells the gold disc by 12 percent and back. It isn't set to play when enabled; the
        // marker holds it as `currentFb` to control it.
        var highlight = new Feedback(new Timeline { Loop = true }.Scale(current, 1, 1.12f, 0.6f, Ease.ThereAndBack));
        // A null in a list is a state with nothing to show: `finishObj` has the tick only at
        // position 1, and `lockLevelObj` has the tag only at position 0.
        var marker = new IslandMarker
        {
            levelText = levelText,
            lockLevelText = lockLevelText,
            finishObj = new ObjectStateHandler { objs = [null, done] },
            lockLevelObj = new ObjectStateHandler { objs = [lockTag, null] },
            currentFb = highlight,
        };
        // Three handlers of one type sit on this node. The first, for locked, open and current,
        // has no field in the marker, while the other two have. Keep it first, so that a search of
        // the node by type doesn't meet one of the others before it.
        return marker.Named($"Area{area + 1}").Sized(132).With(
                new ObjectStateHandler { objs = [locked, open, current] }, marker.finishObj, marker.lockLevelObj, highlight)
            .Holding(locked, open, current, levelText, done, lockTag);
    }

    private static Sheet Preview()
    {
        // Each payment text lists a method and a number, with semicolons between entries:
        // "Ticket,1;Ad,1" holds two ways to pay, "Free,0" a single one.
        var panel = new AdventureMapPreviewPanel
        {
            previewImg = new Image(Islands.All[0].Picture).Sized(700, 440),
            worldText = Kit.Heading(size: 56),
            areaText = Kit.Text(size: 72),
            buttons = Widgets.PayList(AdPlacementKey.PlayAdventureMode, "Play", "Play"),
            paymentMethods = new ConfigValue("Adventure_Payment", "Ticket,1;Ad,1"),
            freePaymentMethods = new ConfigValue("Adventure_FreePayment", "Free,0"),
        };
        // Replaces the button for the free method alone, leaving the others as `PayList` set them.
        // The enum's number is the position in the templates.
        panel.buttons.templates[(int)EPaymentMethod.Free] = () => Widgets.PayWithToken("Play free");
        return Kit.Dialog(panel, panel.areaText, onClose: panel.Declide,
                panel.worldText,
                Kit.Card(Tone.Cream, 740, 480, panel.previewImg).Holding(Kit.Icon("key", 100).At(Anchor.TopRight, -20, -20)),
                Kit.Body("Find the key in every zone to clear the area."),
                panel.buttons.Node)
            .Toned(Tone.Teal, Tone.Green)
            .InFront(Widgets.CurrencyBar(false, EResource.Coin, EResource.Ticket));
    }

    /// <summary>Opened at home when a main level has opened a new area.</summary>
    private static Sheet NewArea()
    {
        // The size is that of an island view. Scaled by 0.78 it comes to about 718 by 593, which
        // fits the box of 680 with the lift of 20 and leaves some 64 units free below for the
        // tags.
        var holder = new Node("Island").Sized(920, 760).Scaled(0.78f);
        var panel = new AdventureNewLevelPanel { holder = holder };
        return Kit.Dialog(panel, "New Area!", onClose: panel.Close,
                // The tags under the lowest zones hang below the island, and the words keep clear of them.
                Kit.Box(Kit.ContentWidth, 680, holder.At(0, 20)),
                Kit.Body("A new area of the adventure is open."),
                Kit.Button("Great", Tone.Green, panel.Close).Pulsing())
            .Toned(Tone.Teal, Tone.Green)
            .InFront(Kit.Confetti());
    }

    private static Sheet KeyPanel()
    {
        // The image and both texts are starting content that the panel can change through these
        // fields. The payment list has its own placement key, so this offer is told apart from the
        // one in the preview.
        var panel = new AdventureKeyPanel
        {
            keyText = Kit.Heading(size: 54),
            timeText = Kit.Heading(size: 50),
            keyImg = new Image(Islands.All[0].Key).Sized(240),
            buttons = Widgets.PayList(AdPlacementKey.AdventureMoreTime, adText: "+60s"),
        };
        return Kit.Dialog(panel, "Key Found!", onClose: panel.Close,
                Kit.Showcase(panel.keyImg.Beating(), 300),
                panel.keyText,
                Kit.Row(Kit.Icon("clock", 80), panel.timeText).Gap(16),
                panel.buttons.Node,
                Kit.Button("Continue", Tone.Green, panel.Close).Named("Continue"))
            .Toned(Tone.Yellow, Tone.Orange)
            .InFront(Kit.Confetti());
    }

    private static Sheet EndPanel()
    {
        var banner = new AnimatorHandler();
        // The same particles go to the panel, which can play them, and to the banner, which shows
        // them. They keep the order of `StarPlaces`: left, right, then middle.
        Particles[] stars = [.. StarPlaces.Select(place => WinScreen.Sparks(count: 14, speed: 620, size: 64).At(place))];
        var next = Kit.Button("Next", Tone.Green).Sized(420, 152);
        var map = Kit.IconButton("key", Tone.Teal, size: 142).Named("AdventureMap");
        var normal = Kit.Button("Play Vellox", Tone.Blue).Sized(560, 152).Named("PlayVellox");
        // `starSFXs` is made from the stars, so there is one sound for each and the positions
        // match. `nextButtons` starts empty, because its rows need the panel's own methods and are
        // built further down.
        var panel = new AdventureEndGamePanel
        {
            bannerAnim = banner,
            starPSs = stars,
            starSFXs = [.. stars.Select(_ => AudioClip.Named("star"))],
            rewardText = Kit.Number(size: 100),
            keyText = Kit.Heading(size: 50),
            nextLevelText = Kit.Text(size: 50),
            rewardPS = WinScreen.Sparks(count: 3, speed: 420, size: 44),
            coinRewardView = new Node("Reward"),
            nextButtons = new ObjectStateHandler(),
            rewardAdBtn = WinScreen.BonusButton(),
            rewardPool = Widgets.RewardRow(90),
            X2Chance = new ConfigValue("EndGameX2Chance", "0.5"),
            claimRewardSFX = AudioClip.Named("reward"),
            addRewardSFX = AudioClip.Named("coin_count"),
        };
        panel.nextLevelRow = Kit.Row(Kit.Heading("Next:", 46), panel.nextLevelText).Gap(12).Node;
        panel.rewardAdBtn.onSelect = panel.ClaimBonusReward;
        next.OnClick(panel.Next);
        map.OnClick(panel.AdventureHome);
        normal.OnClick(panel.PlayNormalMode);
        Node goOn = Kit.Row(Kit.IconButton("home", Tone.Blue, panel.Home, 142), map, next).Named("GoOn").Node;
        // Position 0 is the button to the normal mode, position 1 the row with home, map and next.
        // The node below lists them the other way round, but the handler goes by this list.
        panel.nextButtons.objs = [normal.Node, goOn];
        StackLayout choices = Kit.Column(
            panel.rewardAdBtn,
            new Node("Next", goOn, normal).Sized(900, 152).With(panel.nextButtons)).Gap(20);
        // With no close action, the player leaves through the buttons. The reward starts 0.1
        // seconds after the dialog is shown, through `OnShowReward`.
        return Kit.Dialog(panel, "Area Complete", onClose: null,
                Kit.Row(KeyIcon(80), panel.keyText).Gap(14),
                Kit.Box(Kit.ContentWidth, 300, panel.coinRewardView.Holding(
                    Kit.Rays(400), Kit.Glow(300), panel.rewardPS, Kit.Icon("coin", 190).Floating(), panel.rewardText.Sized(330, 120).At(0, -150))),
                panel.rewardPool,
                panel.nextLevelRow,
                choices)
            .Crowned(WinScreen.StarBanner(banner, stars))
            .Toned(Tone.Teal, Tone.Green)
            .Behind(Kit.Rays(2300, Color.White.WithAlpha(0.2f)).At(0, 420), Kit.Glow(900, Palette.Gold.WithAlpha(0.5f)).At(0, 480))
            .InFront(Widgets.CurrencyBar(false, EResource.Coin), Kit.Confetti())
            .Below(WinScreen.StripRoom, floor: IBannerAd.Height)
            .OnShown(panel.OnShowReward, after: 0.1f);
    }

    private static Sheet Lose()
    {
        // Uses the general `LosePanel` and dialog; only the title, colours, words and the button
        // back to the adventure map are particular to this mode.
        var panel = new LosePanel { levelText = Kit.Heading(size: 60) };
        return LoseScreens.LoseDialog(panel, "Area Failed", Kit.IconButton("key", Tone.Teal, panel.AdventureHome, 142).Named("AdventureMap"), (Tone.Purple, Tone.Navy),
            panel.levelText,
            Kit.Box(Kit.ContentWidth, 360, Kit.Glow(460, Color.Hex(0x9fc4ff)), Kit.Icon("props/mascot_sad", 360).Floating(6)),
            Kit.Body("The keys are still out there. Give it another go!"));
    }
}
