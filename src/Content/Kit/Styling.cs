using UIHandler;

namespace Content;

/// <summary>Adjustments that can be chained after a kit piece. Each returns what it was given.</summary>
public static class Styling
{
    extension<T>(T thing) where T : IHasNode
    {
        /// <summary>Like <c>At</c>, for a child of a row, column or dialog that must stay out of its flow.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => thing.OutOfFlow().At(anchor, x, y);

        /// <summary>Fills a row or column as its background. List it first.</summary>
        public T Backing() => thing.OutOfFlow().Stretched();

        public T Spinning(float secondsPerTurn) =>
            thing.Playing(new Timeline { Loop = true }.Turn(thing, 0, -360, secondsPerTurn, Ease.Linear));

        /// <summary>Bobs about the place where it is now.</summary>
        public T Floating(float height = 10)
        {
            Vector2 rest = thing.Node.LocalPosition;
            Vector2 top = rest + new Vector2(0, height);
            return thing.Playing(new Timeline { Loop = true }.Move(thing, rest, top, 2.4f, t => float.SinPi(2 * t)));
        }

        /// <summary>Swells and shrinks to draw the eye. For a button, use <c>Pulsing</c>.</summary>
        public T Beating() => thing.Playing(new Timeline { Loop = true }.Scale(thing, 1, 1.12f, 0.9f, Ease.ThereAndBack));

        /// <summary>Springs up from nothing each time it shows.</summary>
        public T PopsIn(float delay = 0) =>
            thing.Playing(new Timeline().Scale(thing, 0, 0, 0).Scale(thing, 0, 1, 0.35f, Ease.OutBack, delay));

        private T Playing(Timeline timeline) => thing.With(new Feedback(timeline) { PlayOnEnable = true, RealTime = true });

        private T OutOfFlow() => Set(thing, () => thing.Node.GetOrAdd<IgnoreLayout>());
    }

    extension(Label label)
    {
        /// <summary>Sets the font size, and an outline to match if the label has one.</summary>
        public Label FontSized(float size) => Set(label, () =>
        {
            label.FontSize = size;
            if (label.OutlineWidth > 0)
            {
                (label.OutlineWidth, label.ShadowDrop) = (size * 0.09f, size * 0.06f);
            }
        });

        public Label Aligned(Vector2 anchor) => Set(label, () => label.Alignment = anchor);

        /// <summary>Breaks into lines at the label's width instead of shrinking.</summary>
        public Label Wrapped() => Set(label, () => label.Wrap = true);

        /// <summary>For text that a player typed, in which markup must not work.</summary>
        public Label Verbatim() => Set(label, () => label.Markup = false);
    }

    extension(UIButton button)
    {
        /// <summary>Binds a button that had to be made before its panel.</summary>
        public UIButton OnClick(Action call) => Set(button, () => button.AddListenner(call));

        public UIButton CoolDown(float seconds) => Set(button, () => button.coolDown = seconds);

        /// <summary>Breathes while idle, as the main choice of a screen should.</summary>
        public UIButton Pulsing() => Set(button, () => button.highLightCurve = new Curve((0, 1), (0.6f, 1.05f), (1.2f, 1)));

        /// <summary>Does not squash, as a large area should not.</summary>
        public UIButton Still() => Set(button, () => button.xRatio = button.yRatio = 0);
    }

    public static T Colored<T>(this T graphic, Color color) where T : Graphic => Set(graphic, () => graphic.Color = color);

    public static T Padded<T>(this T group, Edges padding) where T : LayoutGroup => Set(group, () => group.Padding = padding);

    /// <summary>Where the children gather, such as <see cref="Anchor.Left"/> for a column of left-aligned lines.</summary>
    public static T Gathered<T>(this T group, Vector2 anchor) where T : LayoutGroup => Set(group, () => group.Alignment = anchor);

    public static StackLayout Gap(this StackLayout stack, float gap) => Set(stack, () => stack.Spacing = gap);

    public static GridLayout Gap(this GridLayout grid, float gap) => Set(grid, () => grid.Spacing = new Vector2(gap));

    private static T Set<T>(T thing, Action change)
    {
        change();
        return thing;
    }
}
