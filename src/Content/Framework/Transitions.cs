using Game.Transitioner;
using Controller = Game.Transitioner.Controller;
using SweepBlock = Game.Transitioner.Block;

namespace Content;

/// <summary>The cover over scene and level changes, and the three styles that it can be given.</summary>
public static class Transitions
{
    /// <summary>The width of a disc that hides the corners of the screen.</summary>
    private const float CoverSize = 2260;

    public static Controller Cover() => Cover(Logo());

    public static Controller Cover(TransitionUI style)
    {
        style.Node.Add(new HeldTap());
        return new Controller { block = style }
            .Named("Transition").With(new Canvas { Order = Overlays.TransitionOrder }).Holding(style.Inactive());
    }

    /// <summary>A sheet of colour that sweeps across from right to left.</summary>
    public static TransitionUI Sweep() =>
        new SweepBlock { fadeCurve = new Curve((0, 0), (0.3f, 1), (1, 1)), moveCurve = new Curve((0, 0), (1, 1)) }
            .Sized(Canvas.Size).With(new Clip(), new InputBlocker()).Holding(new Image());

    /// <summary>A disc of colour that swells from the middle.</summary>
    public static TransitionUI Disc()
    {
        Image disc = new Image().Stretched();
        Node window = new Node("Disc", disc).Sized(CoverSize).With(new Clip { CornerRadius = CoverSize / 2 });
        return new FadeBlock { _transform = window, backGroundImg = disc, curve = new Curve((0, 0), (1, 1)) }
            .Stretched().With(new InputBlocker()).Holding(window);
    }

    /// <summary>An iris that opens on the workshop wall while the logo twirls in.</summary>
    public static TransitionUI Logo()
    {
        var iris = new Clip().Named("Iris").Holding(new Image("ui/page").Sized(Canvas.Size));
        Image logo = new Image("loading/logo").Sized(807, 288).Holding(Kit.Spinner(140).At(142, -16));
        var events = new AnimatorHandler();
        var input = new AlphaGroup();
        var animator = new Animator
        {
            RealTime = true,
            Entry = "Open",
            ["Open"] = new Timeline()
                .Track(0, _ => input.TakesInput = true)
                .Track(0.4f, OpenIris, Ease.InOutSine)
                .Scale(logo, 0, 1, 0.45f, Ease.OutBack)
                .Turn(logo, 120, 0, 0.45f, Ease.OutBack),
            [Panel.CloseTrigger] = new Timeline()
                .Track(0, _ => input.TakesInput = false)
                .Track(0.4f, progress => OpenIris(1 - progress), Ease.InOutSine)
                .Scale(logo, 1, 0, 0.3f, Ease.InBack)
                .Turn(logo, 0, -90, 0.3f, Ease.InBack)
                .AtEnd(() => events.OnEvent(TwirlLogo.DEACTIVE_EVENT)),
        };
        return new TwirlLogo().Stretched().With(animator, events, input, new InputBlocker()).Holding(iris, logo);

        void OpenIris(float share) => iris.Sized(CoverSize * share).CornerRadius = CoverSize * share / 2;
    }
}
