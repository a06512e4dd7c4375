/*
 * Covers the smaller interface pieces one by one: state widgets, grids, scroll lists, the safe
 * area and panel animations. Each test builds its nodes in an empty game, adds them to the scene
 * where layout or animation needs it, and steps or waits before measuring. Expected sizes and
 * offsets follow from the cell size of 80 that Cells gives, or from the width of the container.
 */
using static UI.StateHandler;

namespace Tests;

public sealed class WidgetTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_object_widget_passes_its_state_within_its_group_and_an_image_widget_to_all()
    {
        // Only kin shares group 1 with the object widget below; stranger keeps the default group,
        // so it must ignore the object widget and still answer the image widget.
        TextStateHandler kin = new() { group = 1 }, stranger = new TextStateHandler { unlockColor = Red }.With(new Label());
        Node locked = new("Locked"), open = new("Open");
        var objects = new ObjectStateHandler { group = 1, objs = [locked, open], withChildren = true }
            .Holding(kin.Inactive(), stranger);
        Sprite coin = Sprite.Named("icons/coin");
        // The fifth colour belongs to Custom. There is one sprite and there are two objs, so in
        // that state the image keeps its coin and both objects go dark.
        var card = new ImageStateHandler { sprites = [coin], colors = [default, default, default, default, Red], withChildren = true }
            .With(new Image { Sprite = coin }).Holding(objects);

        objects.SetState(StatusState.Unlock);
        Assert.Equal((false, true), (locked.Active, open.Active));
        Assert.Equal((StatusState.Unlock, StatusState.None), (kin.currentState, stranger.currentState));

        card.SetState(StatusState.Custom);
        Assert.Equal((false, false), (locked.Active, open.Active));
        Assert.Equal((coin, Red, Red), (card.GetImage().Sprite, card.GetColor(), stranger.GetColor()));

        // A colour set by hand must outlast setting the same state again, which would otherwise
        // bring back Red.
        card.SetColor(Color.Black);
        card.SetState(StatusState.Custom);
        Assert.Equal(Color.Black, card.GetColor());
    }

    [Theory]
    [InlineData(0, -110)]
    [InlineData(0.5f, 0)]
    [InlineData(1, 110)]
    public void A_shared_width_grid_sizes_its_cells_and_aligns_its_short_last_row(float alignment, float lastX)
    {
        // Of the 330 width, padding takes 10 and two gaps take 20, leaving three cells of 100, and
        // the aspect ratio of 2 makes them 50 high. Three rows with two gaps and padding come to
        // 180. The seventh cell is alone in its row, so alignment alone decides its x.
        var grid = new CustomGridLayout { Spacing = 10, CellAspectRatio = 2, Padding = new(5), Alignment = new(alignment, 1) };
        Scene.Add(grid.Sized(330, 0).Holding(Cells(7)));
        game.Step();

        Assert.Equal(new Vector2(330, 180), grid.Node.Size);
        Assert.Equal((new Vector2(100, 50), new Vector2(-110, 60)), (grid.Node.Children[0].Size, grid.Node.Children[0].Position));
        Assert.Equal(new Vector2(lastX, -60), grid.Node.Children[6].Position);
    }

    [Fact]
    public void A_horizontal_grid_stretches_down_its_parent_and_grows_to_the_right()
    {
        // Two cells share the parent's height of 200, so each is 100 square. Three cells need two
        // columns, hence the width of 200, and bottom alignment puts the lone third cell low.
        var grid = new CustomGridLayout { CellsPerLine = 2, direction = BasicDirection.Horizontal, Alignment = Anchor.Bottom };
        Scene.Add(new Node("Parent", grid.Holding(Cells(3))).Sized(1000, 200));
        game.Step();

        Assert.Equal(new Vector2(200, 200), grid.Node.Size);
        Assert.Equal([new(-50, 50), new(-50, -50), new(50, -50)], grid.Node.Children.Select(cell => cell.LocalPosition));
    }

    [Fact]
    public void The_other_grid_centres_every_row()
    {
        var grid = Scene.Add(new GridLayoutAdvanced { Spacing = new(20, 10) }.Holding(Cells(5)));
        game.Step();

        // Three cells of 80 with two gaps of 20 give 280, and two rows with a gap of 10 give 170.
        // The two cells of the last row sit at -50 and 50, centred under the three.
        Assert.Equal(new Vector2(280, 170), grid.Node.Size);
        Assert.Equal(
            [new(-100, 135), new(0, 135), new(100, 135), new(-50, 45), new(50, 45)],
            grid.Node.Children.Select(cell => cell.LocalPosition));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 240)]
    [InlineData(9, 560)]
    public void A_list_brings_an_item_as_near_its_middle_as_it_can(int item, float offset)
    {
        // Ten cells make 800 in a view of 240, so offsets run from 0 to 560. The middle of item 4
        // is at 360, less half the view gives 240; items 0 and 9 would need -80 and 640 and are
        // held at the ends.
        var column = new StackLayout(Axis.Vertical) { FitHeight = true }.Holding(Cells(10));
        var list = Scene.Add(new ScrollView { Content = column.Node }.Sized(240).Holding(column));
        list.FocusOnItem(column.Node.Children[item]);
        Assert.Equal(offset, list.Offset, precision: 1);

        // Moves the list away first, so that the offset below is the work of this call and not
        // left over from the last one.
        list.Progress = 0.9f;
        game.Await(list.MoveToItemCoroutine(column.Node.Children[item], speed: 0.1f));
        Assert.Equal(offset, list.Offset, precision: 1);

        list.Progress = 0.9f;
        double start = game.Seconds;
        game.Await(list.FocusOnItem(column.Node.Children[item], speed: 2));
        Assert.Equal(offset, list.Offset, precision: 1);
        // At speed 2 the move takes half a second, with a few frames of slack.
        Assert.InRange(game.Seconds - start, 0.5, 0.56);
    }

    [Theory]
    [InlineData(false, 1728)]
    [InlineData(true, 1824)]
    public void The_safe_area_keeps_clear_of_a_notch(bool lockMaxY, float height)
    {
        // The area starts 96 in and is 1824 long. Unless lockMaxY is set, the same 96 is also
        // taken off the other end, which gives 1728.
        Device.SafeArea = new Rect(new(0, 96), new(1080, 1824));
        var area = new SafeAreaHandler { lockMaxY = lockMaxY, offsetForAd = false };
        Scene.Add(new Canvas().Holding(area));
        Assert.Equal(height, area.Node.Height, precision: 1);
    }

    [Fact]
    public void A_view_fades_in_where_it_stood_even_if_shown_twice_and_fades_out_before_reporting()
    {
        var image = new Image { Alpha = 0.5f };
        var view = Scene.Add(new PanelFadeAnimation().At(10, 20).Holding(image).Inactive());
        view.Show();
        // A second Show in mid-fade must not take the faded alpha for the resting one, or the
        // image would never return to 0.5.
        view.Show();
        game.Step(2);
        Assert.InRange(image.Alpha, 0, 0.1f);
        game.Step(10);
        Assert.Equal((new Vector2(10, 20), Vector2.One), (view.Node.LocalPosition, view.Node.LocalScale));
        Assert.Equal(0.494, image.Alpha, precision: 3);

        view.Close(view.Hide);
        game.Step(9);
        Assert.InRange(image.Alpha, 0.005f, 0.007f);
        game.Step();
        // The alpha is back at its resting value once the view is hidden, ready for the next fade
        // in.
        Assert.Equal((false, 0.5f), (view.Node.Active, image.Alpha));
    }

    [Fact]
    public void A_handler_reports_when_its_slowest_clip_ends_and_not_if_its_node_goes_first()
    {
        int reports = 0;
        var handler = Scene.Add(new UIPanelAnimationHandler());
        // With no clips there is nothing to wait for, so the report comes within the call.
        handler.Hide(() => reports++);
        Assert.Equal(1, reports);

        handler.clips = [Fade(0.1f), Fade(0.4f)];
        handler.Show(() => reports++);
        // The 0.1 second clip is over by now and the 0.4 second one is not, so there is no new
        // report yet.
        game.Wait(0.3);
        Assert.Equal(1, reports);
        game.Wait(0.2);
        Assert.Equal((2, 0.8f), (reports, handler.Node.Get<AlphaGroup>().Alpha));

        handler.Hide(() => reports++);
        handler.Node.Destroy();
        game.Wait(1);
        Assert.Equal(2, reports);

        static FadeUIAnimation Fade(float seconds) => new() { fadeCurve = Curve.Linear(0, 0.8f, seconds) };
    }

    /// <summary>
    /// The sequence is lazy and makes new nodes each time it is enumerated, so pass it to a single
    /// Holding call.
    /// </summary>
    private static IEnumerable<Node> Cells(int count) => Enumerable.Range(0, count).Select(_ => new Node("Cell").Sized(80));
}
