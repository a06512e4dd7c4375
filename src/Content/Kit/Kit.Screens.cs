using System.Runtime.CompilerServices;
using UIHandler;

namespace Content;

// The roots of panels. Each puts the panel on an inactive full-screen node, with its opening and closing animations.
public static partial class Kit
{
    private const float HeaderHeight = 200;

    /// <summary>A modal pop-up as tall as its content. It has a close button if given something to call.</summary>
    [OverloadResolutionPriority(1)]
    public static Sheet Dialog(Panel panel, Words title, Action? onClose, params IEnumerable<IHasNode?> content) =>
        Dialog(panel, title, close: onClose is null ? null : CloseButton(onClose), content);

    /// <summary>A dialog whose panel keeps the close button, to hide or disable it.</summary>
    public static Sheet Dialog(Panel panel, Words title, UIButton? close, params IEnumerable<IHasNode?> content)
    {
        Image frame = Skin.Frame.Image(Tone.Blue).Named("Frame").Backing()
            .Holding(Rivet(Anchor.BottomLeft, 44, 70), Rivet(Anchor.BottomRight, -44, 70));
        Image ribbon = Ribbon(title).Pinned(Anchor.Top, 0, -22);
        StackLayout window = Column([frame, .. content, ribbon, close?.Pinned(Anchor.TopRight, -22, 30)])
            .Named("Window").Padded(new Edges(70, 140, 70, 122)).Sized(ContentWidth + 140, 0)
            .With(new ShrinkToParent(new Vector2(30, 120)) { Offset = true });
        window.FitWidth = false;
        return new Sheet(panel, Dimmer(), window) { Window = window, Frame = frame, Ribbon = ribbon }.PoppingIn().WithSounds();
    }

    /// <summary>A whole screen with a header. The content is placed by hand in the area below the header.</summary>
    public static Sheet Page(Panel panel, Words title, Action? onClose, params IEnumerable<IHasNode?> content)
    {
        Image header = Skin.Header.Image(Tone.Blue).Named("Header").Sized(Canvas.Width, HeaderHeight)
            .Pivoted(Anchor.Top).At(anchor: Anchor.Top).Holding(
                title.AtSize(84).Sized(600, 110).At(0, 18),
                onClose is null ? null : CloseButton(onClose).At(Anchor.Right, -90, 16));
        Node area = new Node("Area", content).Stretched(0, HeaderHeight - 12, 0, 0);
        return new Sheet(panel, new Image { Sprite = Art("page") }, SafeArea(area, header)) { Header = header }.WithSounds();
    }

    /// <summary>Content placed by hand straight on the dim backdrop: rewards, chests, tutorials.</summary>
    public static Sheet Overlay(Panel panel, params IEnumerable<IHasNode?> content) =>
        new Sheet(panel, Dimmer(), content).PoppingIn().WithSounds();

    /// <summary>Content placed by hand in the safe area, with no backdrop and no sound. It blocks nothing.</summary>
    public static Sheet Hud(Panel panel, params IEnumerable<IHasNode?> content) => new(panel, backdrop: null, SafeArea(content));

    /// <summary>A short message across the screen that blocks nothing.</summary>
    public static Sheet Toast(Panel panel, Words message)
    {
        Label label = message.AtSize(50);
        label.Wrap = true;
        StackLayout strip = Column(Skin.Toast.Image().Backing(), label).Named("Toast").Padded(new Edges(56, 36)).At(0, 360);
        return new Sheet(panel, backdrop: null, strip).PoppingIn();
    }

    /// <summary>Fills the screen, less the banner's strip while there is one.</summary>
    public static Node SafeArea(params IEnumerable<IHasNode?> content) =>
        new Node("SafeArea", content).Stretched().With(new SafeAreaHandler());

    private static Image Dimmer() => new() { Color = Palette.Dim };
}
