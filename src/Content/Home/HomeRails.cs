namespace Content;

/// <summary>
/// Lays out the side buttons of the home screen on its two rails. A button keeps to its own rail while that has room; what
/// a full rail cannot hold moves to the foot of the other, and when both are full every button shrinks alike, down to a
/// least size below which the rails scroll. So the last caption of a rail is never cut however many features are open; a
/// button's tail, such as its countdown, keeps its own size.
/// </summary>
public sealed class HomeRails : Layout
{
    public const float Width = 236;

    private const float PillWidth = 204;

    /// <summary>Above a button, for its badge, which stands out past its corner.</summary>
    private const float TopRoom = 24;

    private const float ButtonHeight = 152;
    private const float Gap = 32;

    /// <summary>Below a button whose tail, such as a countdown, hangs under its caption.</summary>
    private const float TailRoom = 84;

    /// <summary>Small enough for every feature of the game to be open at once on a phone's screen without a scroll.</summary>
    private const float SmallestScale = 0.7f;

    private readonly Rail left;
    private readonly Rail right;

    private HomeRails(Rail left, Rail right) => (this.left, this.right) = (left, right);

    /// <summary>The scale that the buttons are drawn at, 1 while both rails have room.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The two rails, to be stretched where they go, and the layout that fills them.</summary>
    public static HomeRails Build(IEnumerable<IHasNode> leftButtons, IEnumerable<IHasNode> rightButtons, out Node leftRail, out Node rightRail)
    {
        var left = new Rail(leftButtons, "LeftRail");
        var right = new Rail(rightButtons, "RightRail");
        (leftRail, rightRail) = (left.View, right.View);
        return new HomeRails(left, right);
    }

    protected override void Arrange()
    {
        left.Gather();
        right.Gather();
        float leftRoom = left.View.Height - TopRoom;
        float rightRoom = right.View.Height - TopRoom;
        if (leftRoom <= 0 || rightRoom <= 0)
        {
            return;
        }

        // Moves the last buttons of the fuller rail over while that makes the fuller of the two less full.
        while (true)
        {
            (Rail from, Rail to, float fromRoom, float toRoom) = Fill(left, leftRoom) >= Fill(right, rightRoom)
                ? (left, right, leftRoom, rightRoom)
                : (right, left, rightRoom, leftRoom);
            if (from.Height <= fromRoom || from.Shown.Count == 0)
            {
                break;
            }

            Slot moved = from.Shown[^1];
            float before = Math.Max(from.Height / fromRoom, to.Height / toRoom);
            float after = Math.Max((from.Height - moved.Height) / fromRoom, (to.Height + moved.Height) / toRoom);
            if (after >= before)
            {
                break;
            }

            from.Give(moved, to);
        }

        float needed = Math.Max(Fill(left, leftRoom), Fill(right, rightRoom));
        Scale = needed <= 1 ? 1 : Math.Max(SmallestScale, 1 / needed);
        left.Place(Scale);
        right.Place(Scale);
    }

    /// <summary>
    /// The time left of a side button's feature, on a pill under its caption that keeps within the rail and clear of the
    /// screen's edge, which the outer side of each rail runs past.
    /// </summary>
    public static Image Countdown(Label timeLeft) => Skin.Pill.Image().Named("Pill").Sized(PillWidth, 64).At(Anchor.Bottom, 0, -62)
        .With(new Tail()).Holding(Kit.Icon("clock", 52).At(Anchor.Left, 30), timeLeft.Stretched(58, 4, 12, 4));

    private static float Fill(Rail rail, float room) => rail.Height / room;

    /// <summary>Marks the child of a side button that hangs below its caption, such as its countdown.</summary>
    public sealed class Tail : Component;

    /// <summary>A button with the room it takes on a rail.</summary>
    private sealed class Slot(IHasNode button)
    {
        private readonly Node? tail = button.Node.Children.FirstOrDefault(child => child.Find<Tail>() is not null);

        public Node Node { get; } = new Node("Slot", button.Node.At(Anchor.Top, 0, -ButtonHeight / 2)).Sized(Width, 0).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);

        public Node Button => button.Node;

        public float Height => ButtonHeight + Gap + (tail is { Active: true } ? TailRoom : 0);

        /// <summary>Draws the tail at its own size however small the button is drawn, so that its time stays readable.</summary>
        public void KeepTailSize(float scale) => tail?.LocalScale = new Vector2(1 / scale);
    }

    private sealed class Rail
    {
        private readonly List<Slot> own;
        private readonly List<Slot> taken = [];
        private readonly Node column = new Node("Column").Sized(Width, 0);

        public Rail(IEnumerable<IHasNode> buttons, string name)
        {
            own = [.. buttons.Select(button => new Slot(button))];
            column.Holding(own.Select(slot => slot.Node));
            View = new Node(name, column).With(new ScrollView { Content = column }, new Clip());
        }

        /// <summary>The part of the screen that the rail scrolls in.</summary>
        public Node View { get; }

        /// <summary>The buttons now shown on this rail, top first.</summary>
        public List<Slot> Shown { get; } = [];

        public float Height { get; private set; }

        /// <summary>Starts again from the rail's own active buttons.</summary>
        public void Gather()
        {
            Shown.Clear();
            taken.Clear();
            Height = 0;
            foreach (Slot slot in own)
            {
                if (slot.Button.Active)
                {
                    Shown.Add(slot);
                    Height += slot.Height;
                }
            }
        }

        /// <summary>Moves the button to the foot of the other rail, above those moved there before it.</summary>
        public void Give(Slot slot, Rail other)
        {
            Shown.Remove(slot);
            Height -= slot.Height;
            other.Shown.Insert(other.Shown.Count - other.taken.Count, slot);
            other.taken.Add(slot);
            other.Height += slot.Height;
        }

        public void Place(float scale)
        {
            float y = TopRoom;
            foreach (Slot slot in Shown)
            {
                if (slot.Node.Parent != column)
                {
                    slot.Node.SetParent(column);
                }
                slot.Node.LocalPosition = new Vector2(0, -y);
                slot.Node.LocalScale = new Vector2(scale);
                slot.KeepTailSize(scale);
                slot.Node.Height = slot.Height;
                y += slot.Height * scale;
            }

            column.Height = y;
        }
    }
}
