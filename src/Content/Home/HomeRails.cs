namespace Content;

/// <summary>
/// Lays out the side buttons of the home screen on its two rails. A button keeps to its own rail while that has room; what
/// a full rail cannot hold moves to the foot of the other; when both are full, the last buttons go up to the strip above the
/// logo, between the rails, and only then does every button shrink alike, down to a least size below which the rails
/// scroll. So the last caption of a rail is never cut however many features are open. Only the buttons' faces shrink: a
/// caption and a tail, such as a countdown, keep their own size and their own room under the face, so that every label
/// reads as well with every event open as with none, and none lies on the button below; a badge shrinks with its face only
/// down to the least size at which its "!" still reads.
/// </summary>
public sealed class HomeRails : Layout
{
    public const float Width = 236;

    private const float PillWidth = 204;

    /// <summary>Above a button, for its badge, which stands out past its corner.</summary>
    private const float TopRoom = 24;

    private const float ButtonHeight = 152;

    /// <summary>What a caption across the foot of a face hangs below it.</summary>
    private const float CaptionRoom = 24;

    private const float Gap = 24;

    /// <summary>Below a button whose tail, such as a countdown, hangs under its caption.</summary>
    private const float TailRoom = 70;

    /// <summary>Small enough for every feature of the game to be open at once on a phone's screen without a scroll.</summary>
    private const float SmallestScale = 0.5f;

    /// <summary>
    /// The least scale a badge on a face is drawn at, however small the face: its "!" then stands 26 units high, readable on a
    /// small phone's screen even at the small end of its beat. Over a face drawn larger, a badge keeps to the face's scale.
    /// </summary>
    private const float SmallestBadgeScale = 0.65f;

    /// <summary>Below this size of the faces the rails hand buttons up to the strip above the logo.</summary>
    private const float ComfortableScale = 0.85f;

    /// <summary>How many buttons the strip above the logo holds, side by side, each as wide as its caption.</summary>
    private const int StripButtons = 3;

    private const float StripPitch = 204;

    /// <summary>The strip's height: a whole face and its caption under the room for a badge.</summary>
    public const float StripHeight = TopRoom + ButtonHeight + CaptionRoom;

    public const float StripWidth = StripButtons * StripPitch;

    private readonly Rail left;
    private readonly Rail right;
    private readonly Strip strip;

    private HomeRails(Rail left, Rail right, Strip strip) => (this.left, this.right, this.strip) = (left, right, strip);

    /// <summary>The scale that the buttons are drawn at, 1 while both rails have room.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The two rails, to be stretched where they go, and the layout that fills them.</summary>
    public static HomeRails Build(
        IEnumerable<IHasNode> leftButtons, IEnumerable<IHasNode> rightButtons, out Node leftRail, out Node rightRail, out Node topStrip)
    {
        var left = new Rail(leftButtons, "LeftRail");
        var right = new Rail(rightButtons, "RightRail");
        var strip = new Strip();
        (leftRail, rightRail, topStrip) = (left.View, right.View, strip.View);
        return new HomeRails(left, right, strip);
    }

    protected override void Arrange()
    {
        left.Gather();
        right.Gather();
        strip.Shown.Clear();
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

        // Hands the last plain buttons of the fuller rail up to the strip while the rails would draw them small.
        while (strip.Shown.Count < StripButtons && Math.Min(left.ScaleToFit(leftRoom), right.ScaleToFit(rightRoom)) < ComfortableScale)
        {
            Rail fuller = left.ScaleToFit(leftRoom) <= right.ScaleToFit(rightRoom) ? left : right;
            if (fuller.Shown.LastOrDefault(slot => !slot.HasTail) is not { } plain)
            {
                break;
            }

            fuller.Release(plain);
            strip.Shown.Insert(0, plain);
        }

        Scale = Math.Clamp(Math.Min(left.ScaleToFit(leftRoom), right.ScaleToFit(rightRoom)), SmallestScale, 1);
        left.Place(Scale);
        right.Place(Scale);
        strip.Place(Scale);
    }

    /// <summary>
    /// The time left of a side button's feature, on a pill under its caption that keeps within the rail and clear of the
    /// screen's edge, which the outer side of each rail runs past.
    /// </summary>
    /// <param name="icon">What the time is of: a clock for the time left, a padlock for the wait until it opens.</param>
    public static Image Countdown(Label timeLeft, string icon = "clock") => Skin.Pill.Image().Named("Pill").Sized(PillWidth, 64)
        .At(Anchor.Bottom, 0, -62).With(new Tail()).Holding(Kit.Icon(icon, 52).At(Anchor.Left, 30), timeLeft.Stretched(58, 4, 12, 4));

    private static float Fill(Rail rail, float room) => rail.Height / room;

    /// <summary>Marks the child of a side button that hangs below its caption, such as its countdown.</summary>
    public sealed class Tail : Component;

    /// <summary>The name of a side button's caption, which keeps its size however small the face is drawn.</summary>
    public const string CaptionName = "Caption";

    /// <summary>A button with the room it takes on a rail.</summary>
    private sealed class Slot(IHasNode button)
    {
        private readonly List<Node> tails = [.. button.Node.SelfAndDescendants(includeInactive: true).Where(node => node.Find<Tail>() is not null)];
        private readonly List<(Node Node, Vector2 At)> ownSize =
        [
            .. button.Node.SelfAndDescendants(includeInactive: true).Where(node => node.Name == CaptionName || node.Find<Tail>() is not null)
                .Select(node => (node, node.LocalPosition)),
        ];

        private readonly List<NoticeIcon> badges = [.. button.Node.SelfAndDescendants(includeInactive: true).Select(node => node.Find<NoticeIcon>()).OfType<NoticeIcon>()];

        public Node Node { get; } = new Node("Slot", button.Node.At(Anchor.Top, 0, -ButtonHeight / 2)).Sized(Width, 0).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);

        public Node Button => button.Node;

        /// <summary>What the button takes of its rail drawn whole.</summary>
        public float Height => Extent(1);

        public bool HasTail => tails.Exists(tail => tail.ActiveInHierarchy);

        /// <summary>What does not shrink with the face: the caption's and the tail's room, and the gap.</summary>
        public float Fixed => CaptionRoom + Gap + (HasTail ? TailRoom : 0);

        public float Extent(float scale) => ButtonHeight * scale + Fixed;

        /// <summary>
        /// Draws the captions and the tail at their own size and at their own distance from the face's foot, however small
        /// the face is drawn, and the badges no smaller than their least size, on the face's corner, so that their words stay
        /// readable.
        /// </summary>
        public void KeepOwnSize(float scale)
        {
            foreach ((Node node, Vector2 at) in ownSize)
            {
                node.LocalScale = new Vector2(1 / scale);
                node.LocalPosition = at / scale;
            }

            foreach (NoticeIcon badge in badges)
            {
                badge.size = Math.Max(1, SmallestBadgeScale / scale);
            }
        }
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

        /// <summary>The largest scale of the faces at which the rail's buttons fit in the room.</summary>
        public float ScaleToFit(float room)
        {
            float faces = Shown.Count * ButtonHeight;
            return faces == 0 ? 1 : (room - Shown.Sum(slot => slot.Fixed)) / faces;
        }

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

        /// <summary>Lets the button go elsewhere than a rail.</summary>
        public void Release(Slot slot)
        {
            Shown.Remove(slot);
            taken.Remove(slot);
            Height -= slot.Height;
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
                slot.KeepOwnSize(scale);
                slot.Node.Height = slot.Extent(scale) / scale;
                y += slot.Extent(scale);
            }

            column.Height = y;
        }
    }

    /// <summary>The strip above the logo, between the rails: buttons side by side, centred, each with its caption under it.</summary>
    private sealed class Strip
    {
        public Node View { get; } = new Node("TopRail");

        public List<Slot> Shown { get; } = [];

        public void Place(float scale)
        {
            float x = -(Shown.Count - 1) * StripPitch / 2;
            foreach (Slot slot in Shown)
            {
                if (slot.Node.Parent != View)
                {
                    slot.Node.SetParent(View);
                }
                slot.Node.LocalPosition = new Vector2(x, -TopRoom);
                slot.Node.LocalScale = new Vector2(scale);
                slot.KeepOwnSize(scale);
                slot.Node.Height = slot.Extent(scale) / scale;
                x += StripPitch;
            }
        }
    }
}
