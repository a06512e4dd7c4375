/*
 * Builds the loading screen, and the still splash that stands in for it. Both take their backdrop
 * and logo from the same helpers, so the picture does not shift when one replaces the other. Build
 * makes the LoadingScreen first, because the bar holds that screen's progress image and reads its
 * fill while it runs. The pieces come next, then the Open and Close animations that move them. The
 * failure notice is built along with the rest, but starts inactive.
 */
namespace Content;

/// <summary>The loading screen: the logo over a little puzzle whose sail swings shut, and a bar that a bolt rolls along.</summary>
public static class LoadingScreenContent
{
    /// <summary>Over the main scene's panels, under the simulated ads.</summary>
    private const int DrawOrder = 500;

    /// <summary>
    /// Shared by the fill and by the path of the bolt that rolls along it, so that the two stay in
    /// step.
    /// </summary>
    private const float BarWidth = 780;
    /// <summary>
    /// Where the sail comes to rest at the end of Open, in degrees.
    /// </summary>
    private const float SailAngle = -52.1f;

    private static readonly Color Ink = Color.Hex(0x232347);

    public static void Register(Catalogue catalogue) => catalogue.Add(LoadingScreen.Key, Build);

    /// <summary>What the window shows until the loading screen exists: its backdrop and logo, standing still.</summary>
    public static IHasNode Splash() => new Canvas().Named("Splash").Holding(Backdrop(), Logo(out _));

    private static IHasNode Build()
    {
        var failure = FailureNotice(out var reason);
        var screen = new LoadingScreen
        {
            progressBar = new Image("loading/bar_fill") { Fill = 0 }.Sized(BarWidth, 60),
            progressText = Lettering("", 58).Sized(800, 80).At(0, 105),
            animator = new Animator { RealTime = true },
            failureNotice = failure,
            failureText = reason,
        };
        var rays = new Image("loading/rays").Sized(1500).At(0, 560);
        var logo = Logo(out var logoSlot);
        var board = Board(out var sail);
        var bar = Bar(screen);

        screen.animator.Entry = "Open";
        screen.animator["Open"] = new Timeline()
            .Fade(rays, 0, 1, 0.4f)
            .Scale(board, 0, 1, 0.4f, Ease.OutBack)
            .Fade(bar, 0, 1, 0.25f)
            .Turn(sail, -115, SailAngle, 1.1f, Ease.OutBounce, start: 0.2f);
        // The screen deactivates itself only after the 0.3 seconds of growing and fading, so that
        // the fade is seen to its end.
        screen.animator["Close"] = new Timeline()
            .Scale(logo, 1, 1.25f, 0.3f)
            .Fade(screen, 1, 0, 0.3f)
            .AtEnd(screen.Deactive);
        // From 20 to -700 is 720 degrees, two whole turns, so the slot ends each loop at the angle
        // where it began and the repeat does not show. Bolt also sets 20, so the slot does not
        // jump at the start.
        var turning = new Timeline { Loop = true }.Turn(rays, 0, -60, 6, Ease.Linear).Turn(logoSlot, 20, -700, 6, Ease.Linear);
        var idle = new Feedback(turning) { PlayOnEnable = true, RealTime = true };

        return screen
            .With(new Canvas { Order = DrawOrder }, new AlphaGroup(), new InputBlocker(), screen.animator, idle)
            .Holding(Backdrop(), rays, board, logo, bar, failure)
            .Inactive();
    }

    private static Image Backdrop() => new Image("loading/backdrop").Stretched();

    private static Image Logo(out Node slot) =>
        new Image("loading/logo").Named("Logo").Sized(1009, 360).At(0, 570).Holding(Bolt(172, out slot).At(177, -20));

    private static Image Board(out Node sail)
    {
        var mastTop = new Vector2(0, 275);
        // The pivot is the point (50, 64) of the 440 by 110 plank, written as a share of each
        // side. It lies on the mast top, where the bolt is too, so the sail swings about the bolt.
        // The angle of -115 matches the start of its turn in Open, which begins 0.2 seconds late;
        // with another angle the sail would jump then.
        sail = new Image("loading/plank").Sized(440, 110).Pivoted(new Vector2(50 / 440f, 64 / 110f)).At(mastTop).Turned(-115).Node;
        return new Image("loading/board").Sized(800, 780).At(0, -60).Holding(sail, Bolt(60, out _).At(mastTop));
    }

    private static Node Bar(LoadingScreen screen)
    {
        var roller = Bolt(104, out var slot);
        var follow = new Timeline { Loop = true }.Track(1, _ =>
        {
            // An empty bar puts the bolt at -0.5 * 740 = -370 and a full one at 370, so its centre
            // stops 20 units short of either end of the fill.
            roller.At((screen.progressBar.Fill - 0.5f) * (BarWidth - 40), 0);
            // The angle follows the fill and not the time: the bolt stands still while the
            // progress does, and has turned 800 degrees at a full bar.
            slot.Turned(screen.progressBar.Fill * -800);
        });
        return new Node("Bar", new Image("loading/bar_track").Sized(820, 100), screen.progressBar, roller, screen.progressText)
            .At(0, -690)
            .With(new AlphaGroup(), new Feedback(follow) { PlayOnEnable = true, RealTime = true });
    }

    private static Image Bolt(float size, out Node slot) =>
        new Image("loading/bolt_head").Sized(size).Holding(slot = new Image("loading/bolt_slot").Sized(size).Turned(20).Node);

    private static Node FailureNotice(out Label reason)
    {
        reason = new Label { Font = "Nunito", FontSize = 34, Color = Ink, Wrap = true, Markup = false }.Sized(820, 150).At(0, -5);
        // Centred 20 units above the bar and larger than its track, so the notice takes over the
        // bar's place when it is shown.
        return new Image("loading/notice").Named("Failure").Sized(940, 420).At(0, -670).Holding(
            Lettering("Vellox could not start", 62).Sized(840, 80).At(0, 148),
            reason,
            new Label { Text = "Please close the game and try again.", FontSize = 42, Color = Ink }.Sized(820, 60).At(0, -130))
            .Inactive().Node;
    }

    private static Label Lettering(string text, float size) =>
        new() { Text = text, FontSize = size, OutlineColor = Ink, OutlineWidth = 7, ShadowDrop = 4 };
}
