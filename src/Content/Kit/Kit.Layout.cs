namespace Content;

// Rows, columns, grids and lists. Each takes the size of its active children; nulls are skipped.
public static partial class Kit
{
    private const float DefaultGap = 28;

    public static StackLayout Row(params IEnumerable<IHasNode?> children) => Stack(Axis.Horizontal, children).Named("Row");

    public static StackLayout Column(params IEnumerable<IHasNode?> children) => Stack(Axis.Vertical, children).Named("Column");

    public static GridLayout Grid(int columns, params IEnumerable<IHasNode?> children) =>
        new GridLayout(columns) { Spacing = new Vector2(DefaultGap), FitWidth = true, FitHeight = true }
            .Named("Grid").Holding(children);

    /// <summary>A box of a fixed size whose children are placed by hand; they start in its middle.</summary>
    public static Node Box(float width, float height, params IEnumerable<IHasNode?> children) =>
        new Node("Box", children).Sized(width, height);

    public static Node Space(float size) => new Node("Space").Sized(size);

    public static Image Divider(float width = ContentWidth) =>
        Skin.Round.Image().Colored(Color.Hex(0xecd6a6)).Named("Divider").Sized(width, 8);

    /// <summary>Scrolls a row, column or grid. It fills its parent, so in a dialog put it in a box or a well.</summary>
    public static ScrollView List(LayoutGroup content, Axis axis = Axis.Vertical) =>
        new ScrollView { Content = content.Padded(content.Padding == default ? new Edges(24, 44) : content.Padding).Node, Axis = axis }
            .Named("List").Stretched().With(new Clip()).Holding(content);

    private static StackLayout Stack(Axis axis, IEnumerable<IHasNode?> children) =>
        new StackLayout(axis) { Spacing = DefaultGap, FitWidth = true, FitHeight = true }.Holding(children);
}
