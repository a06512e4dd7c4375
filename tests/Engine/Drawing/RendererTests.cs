using SkiaSharp;

namespace Tests;

public sealed class RendererTests : IDisposable
{
    /// <summary>The frames after coming to rest in which a picture of a few screens is painted, half a screen or so in each.</summary>
    private const int PaintingFrames = 8;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private const string NextScene = "Next";

    private readonly string folder = Directory.CreateTempSubdirectory("vellox").FullName;
    private readonly List<LogEntry> log = [];
    private readonly SKBitmap screen = new(540, 960);
    private readonly Renderer renderer = new();
    private readonly SKCanvas canvas;
    private readonly Host host;

    public RendererTests()
    {
        canvas = new SKCanvas(screen);
        var catalogue = new Catalogue(ContentFiles.Shipped);
        catalogue.AddScene(NextScene, () => [new Camera { HalfHeight = Canvas.Height / 2 }]);
        host = new Host(new HostOptions
        {
            DataFolder = folder,
            Catalogue = catalogue,
            StartTime = default,
            LogSink = log.Add,
        });
        // One world unit is one canvas unit.
        Scene.Add(new Camera { HalfHeight = Canvas.Height / 2 });
    }

    public void Dispose()
    {
        Array.ForEach<IDisposable>([host, renderer, canvas, screen], each => each.Dispose());
        Directory.Delete(folder, recursive: true);
        Assert.Empty(log);
    }

    [Fact]
    public void A_group_sorts_as_one_and_canvases_cover_the_world()
    {
        Scene.Add(new Canvas().Holding(Square(Blue, 50)));
        Scene.Add(Square(Green, 100)).Order = 2;
        Scene.Add(new SortingGroup { Order = 1 }.Holding(
            new Image { Color = Red, Order = 99 }.Sized(200).AtDepth(-1),
            new Image { Color = Color.White, Order = 99 }.Sized(300)));

        Draw();

        Assert.Equal([SKColors.Blue, SKColors.Lime, SKColors.Red, SKColors.White], [At(0, 0), At(40, 0), At(80, 0), At(130, 0)]);
    }

    [Fact]
    public void A_canvas_inside_another_sorts_among_all_canvases()
    {
        Scene.Add(new Canvas().Holding(new Canvas { Order = 2 }.Holding(Square(Blue, 50)), Square(Red, 200)));
        Scene.Add(new Canvas { Order = 1 }.Holding(Square(Green, 100)));

        Draw();

        Assert.Equal([SKColors.Blue, SKColors.Lime, SKColors.Red], [At(0, 0), At(40, 0), At(80, 0)]);
    }

    [Fact]
    public void A_hole_shows_the_plate_behind_until_it_is_closed()
    {
        Scene.Add(new SortingGroup().Holding(new Shape { Fill = Green, Masked = true }.Sized(600)));
        Scene.Add(new SortingGroup().Turned(90).Holding(
            new Shape { Geometry = Geometry.Line(60, new(-200, 0), new(200, 0)), Fill = Red, Masked = true },
            new CutOut().Sized(60).At(150, 0).As(out CutOut hole)));

        Draw();
        Assert.Equal([SKColors.Lime, SKColors.Red, SKColors.Red], [At(0, 150), At(0, -150), At(28, 178)]);

        hole.Node.LocalPosition = new Vector2(-150, 0);
        Draw();
        Assert.Equal([SKColors.Red, SKColors.Lime], [At(0, 150), At(0, -150)]);

        hole.Enabled = false;
        Draw();
        Assert.Equal(SKColors.Red, At(0, -150));
    }

    [Fact]
    public void Clips_and_fades_add_up_and_end_with_their_tree()
    {
        Scene.Add(new Canvas().Holding(
            new Clip().With(new AlphaGroup { Alpha = 0.5f }).Sized(400, 100).Holding(
                new Clip().With(new AlphaGroup { Alpha = 0.4f }, new SortingGroup()).Sized(100, 400).Holding(Square(Red, 900))),
            Square(Blue, 50).At(0, 500)));

        Draw();

        Assert.Equal([new(51, 0, 0), SKColors.Black, SKColors.Black, SKColors.Blue], [At(0, 0), At(100, 0), At(0, 100), At(0, 500)]);
    }

    [Theory]
    [InlineData(FillMethod.LeftToRight, -90, 0)]
    [InlineData(FillMethod.RightToLeft, 90, 0)]
    [InlineData(FillMethod.BottomToTop, 0, -90)]
    [InlineData(FillMethod.TopToBottom, 0, 90)]
    [InlineData(FillMethod.Clockwise, 50, 50)]
    public void A_quarter_filled_image_shows_its_first_quarter(FillMethod method, float x, float y)
    {
        Scene.Add(new Image { Color = Red, Fill = 0.25f, FillMethod = method }.Sized(200));

        Draw();

        Assert.Equal(SKColors.Red, At(x, y));
        Assert.InRange(Count(SKColors.Red), 2400, 2600);
    }

    [Fact]
    public void A_long_text_wraps_and_shrinks_into_its_box_with_its_spans_coloured()
    {
        Label label = Scene.Add(new Label
        {
            Text = "Only <color=#ff0000>three</color> <icon=icons/coin> bolts are left on this board",
            FontSize = 120,
            Wrap = true,
            OutlineWidth = 8,
            OutlineColor = Blue,
        }.Sized(500, 200));

        Draw();
        Assert.All([SKColors.White, SKColors.Red, SKColors.Blue], color => Assert.True(Count(color) > 100));
        Assert.InRange(label.FittedFontSize, 50, 80);
        Assert.True(label.Measure(500).Y > 400);

        Scene.Add(new Image { Color = Color.Black }.Sized(504, 220));
        Draw();
        Assert.Equal(screen.Width * screen.Height, Count(SKColors.Black));
    }

    [Fact]
    public void An_unknown_icon_is_reported_once_and_the_rest_is_drawn()
    {
        Scene.Add(new Label { Text = "<icon=../secret>" });
        Scene.Add(Square(Red, 100));

        Draw();
        Draw();

        Assert.Contains("../secret", Assert.Single(log).Message);
        Assert.Equal(SKColors.Red, At(0, 0));
        log.Clear();
    }

    [Fact]
    public void Particles_fly_and_are_gone_when_they_stop_playing()
    {
        var sparks = Scene.Add(new Particles { Burst = 5, Size = (40, 40), Speed = (800, 800), Angle = (90, 90), Colors = [Red] });

        sparks.Play();
        Assert.True(sparks.IsPlaying);
        Draw(seconds: 0.25);
        Assert.Equal([SKColors.Black, SKColors.Red], [At(0, 0), At(0, 200)]);

        Draw(seconds: 0.3);
        Assert.False(sparks.IsPlaying);
        Assert.Equal(screen.Width * screen.Height, Count(SKColors.Black));
    }

    [Fact]
    public void Moving_things_are_not_painted_again_and_allocate_nothing()
    {
        Node plate = Scene.Add(new SortingGroup().Holding(
            new Shape { Fill = Brush.Vertical(Red, Blue), CornerRadius = 20, Masked = true }.Sized(300, 80),
            new CutOut().Sized(40).At(100, 0),
            new Clip().Sized(90).Holding(new Image("icons/coin") { Color = Green }.Sized(100), new Label { Text = "12" }))).Node;
        Draw();

        long allocated = Allocation.Of(() =>
        {
            for (int i = 0; i < 50; i++)
            {
                (plate.LocalRotation, plate.LocalPosition) = (i * 7.3f, new Vector2(i * 3.1f));
                renderer.Draw(host, canvas, screen.Info.Rect);
            }
        });

        Assert.InRange(allocated, 0, 1000);
        Assert.Equal(3, renderer.ImageCount);
    }

    /// <summary>A board loaded again builds its plates' figures anew: alike, they keep their pixels; changed in any way, they are painted again.</summary>
    [Theory]
    [InlineData("alike", true)]
    [InlineData("a corner moved", false)]
    [InlineData("rounder", false)]
    [InlineData("an open line", false)]
    [InlineData("its hole moved", false)]
    [InlineData("no hole", false)]
    public void A_figure_built_again_is_painted_again_only_when_it_changed(string change, bool isAlike)
    {
        Vector2[] corners = [new(-200, -150), new(200, -150), new(0, 200)];
        Geometry Plate(float rounding = 20, bool isOpen = false) =>
            isOpen ? Geometry.Line(rounding, corners) : Geometry.Polygon(rounding, corners);
        Geometry Hole(float x = 0) => Geometry.Union(Geometry.Line(40, new Vector2(x, -50)));
        Shape plate = Scene.Add(new Shape { Geometry = Plate(), Without = Hole(), Fill = Red });
        Draw();
        SKColor[] first = screen.Pixels;

        (plate.Geometry, plate.Without) = change switch
        {
            "alike" => (Plate(), Hole()),
            "a corner moved" => (Plate().Scaled(new Vector2(1.1f, 1)), Hole()),
            "rounder" => (Plate(rounding: 30), Hole()),
            "an open line" => (Plate(isOpen: true), Hole()),
            "its hole moved" => (Plate(), Hole(x: 120)),
            _ => (Plate(), null),
        };
        Draw();

        Assert.Equal(isAlike ? 1 : 2, renderer.ImageCount);
        Assert.Equal(isAlike, first.SequenceEqual(screen.Pixels));
    }

    [Fact]
    public void Old_pictures_are_let_go()
    {
        Shape sheet = Scene.Add(new Shape().Sized(Canvas.Size));
        for (int i = 0; i < 40; i++)
        {
            sheet.CornerRadius = i;
            Draw();
        }

        Assert.InRange(renderer.ImageBytes, 1, 42 << 20);
    }

    [Fact]
    public void Pictures_that_stay_move_onto_one_page_and_look_the_same()
    {
        Scene.Add(new Shape { Fill = Brush.Vertical(Red, Blue), CornerRadius = 30 }.Sized(300, 120).Turned(30).At(-200, 200));
        Scene.Add(new Label { Text = "Level 12" }.Sized(400, 100).At(100, -300));
        Scene.Add(Square(Green, 90).Turned(45).At(250, 100));
        Draw();
        SKColor[] own = screen.Pixels;

        DrawFor(Renderer.SettleFrames);

        Assert.Equal(1, renderer.PageCount);
        AssertLooksLike(own);
    }

    [Fact]
    public void A_place_given_back_on_a_page_is_used_again_without_its_old_pixels()
    {
        Scene.Add(Square(Blue, 40).At(-400, 400));
        Shape large = Scene.Add(new Shape { Fill = Red }.Sized(300));
        DrawFor(Renderer.SettleFrames + 1);
        Assert.Equal(1, renderer.PageCount);

        // Full-screen sheets are too large for a page; they push the red square out of the budget.
        large.Node.Destroy();
        Shape sheet = Scene.Add(new Shape { Fill = new Color(0.1f, 0.1f, 0.1f) }.Sized(Canvas.Size));
        for (int i = 0; i < 40; i++)
        {
            sheet.CornerRadius = i + 1;
            Draw();
        }
        sheet.Node.Destroy();

        Scene.Add(new Shape { Fill = Green, CornerRadius = 40 }.Sized(280, 270).Turned(30));
        Draw();
        SKColor[] own = screen.Pixels;
        DrawFor(Renderer.SettleFrames);

        Assert.Equal(1, renderer.PageCount);
        AssertLooksLike(own);
    }

    /// <summary>
    /// A scene whose pictures fill a page settles them onto it a share a frame, each sent to the driver as it goes, and not
    /// all in one frame: nine that did made a board's frame take 16 to 19 ms.
    /// </summary>
    [Fact]
    public void Pictures_settle_onto_a_page_a_few_a_frame()
    {
        // Moved a pixel to and fro, so that no picture of the whole view stands for them.
        SortingGroup board = Scene.Add(new SortingGroup().Holding([.. Enumerable.Range(0, 9).Select(i =>
            new Shape { Fill = new Color(i / 9f, 0.5f, 1 - i / 9f), CornerRadius = 20 }.Sized(600).At(-300 + i % 3 * 300, -300 + i / 3 * 300))]));
        Draw();
        SKColor[] own = screen.Pixels;
        var changes = new List<int>();
        for (int frame = 0; frame < Renderer.SettleFrames + 8; frame++)
        {
            board.Node.LocalPosition = new Vector2(frame % 2, 0);
            Draw();
            changes.Add(renderer.ImageChangesLastFrame);
        }
        board.Node.LocalPosition = Vector2.Zero;
        Draw();

        // Each picture of its own is a change of texture, and those on the page are one: the first frame that settles any
        // leaves some of their own.
        Assert.Equal(9, changes[0]);
        Assert.InRange(changes.First(count => count < 9), 2, 8);
        Assert.Equal(1, renderer.PageCount);
        AssertLooksLike(own);
    }

    /// <summary>
    /// An earlier scene leaves a few places free on each of its pages. The next scene's pictures settle together on a page
    /// of their own, so that a frame of it draws from one texture where filling those places spread it over several.
    /// </summary>
    [Fact]
    public void A_new_scene_settles_on_a_page_of_its_own_and_not_in_the_room_earlier_scenes_left()
    {
        // Nine of these fill a page.
        static Shape Pane(int i) => new Shape { Fill = new Color(i / 50f, 0.5f, 1 - i / 50f, 0.5f), CornerRadius = 20 }.Sized(600);
        var earlier = Enumerable.Range(0, 36).Select(i => Scene.Add(Pane(i)).Node).ToList();
        DrawFor(Renderer.SettleFrames + 16);
        Assert.Equal(4, renderer.PageCount);

        // A third of them go, and passing sheets push them out of the budget while the rest still show.
        earlier.Where((_, i) => i % 3 == 0).ToList().ForEach(node => node.Destroy());
        Shape sheet = Scene.Add(new Shape { Fill = new Color(0.1f, 0.1f, 0.1f, 0.5f) }.Sized(Canvas.Size));
        for (int i = 0; i < 40; i++)
        {
            sheet.CornerRadius = i + 1;
            Draw();
        }
        sheet.Node.Destroy();
        earlier.Where((_, i) => i % 3 != 0).ToList().ForEach(node => node.Destroy());

        Enumerable.Range(36, 9).ToList().ForEach(i => Scene.Add(Pane(i)));
        Draw();
        SKColor[] own = screen.Pixels;
        DrawFor(Renderer.SettleFrames + 8);

        Assert.Equal(1, renderer.PagesDrawnLastFrame);
        AssertLooksLike(own);
    }

    /// <summary>
    /// Pictures that an earlier scene settled on two pages, and that the next one draws by turns, are packed onto one page
    /// of that scene's own once it has shown for a while, in the order it draws them, so that its draws no longer change
    /// texture from one to the next.
    /// </summary>
    [Fact]
    public void A_scene_packs_what_it_draws_onto_pages_of_its_own_in_the_order_drawn()
    {
        static Shape Pane(int i) => new Shape { Fill = new Color(i / 20f, 0.5f, 1 - i / 20f), CornerRadius = 20 }.Sized(600);
        Enumerable.Range(0, 18).ToList().ForEach(i => Scene.Add(Pane(i)));
        DrawFor(Renderer.SettleFrames + 8);
        Assert.Equal(2, renderer.PageCount);

        Scene.Open(NextScene);
        float[] places = [-300, -100, 100, 300];
        int[] panes = [0, 9, 1, 10];
        for (int i = 0; i < panes.Length; i++)
        {
            Scene.Add(Pane(panes[i]).At(places[i], places[i]));
        }
        Draw();
        SKColor[] own = screen.Pixels;
        (int pagesBefore, int changesBefore) = (renderer.PagesDrawnLastFrame, renderer.ImageChangesLastFrame);
        DrawFor(Renderer.SettleFrames + 4);

        Assert.Equal((2, 4), (pagesBefore, changesBefore));
        Assert.Equal((1, 1), (renderer.PagesDrawnLastFrame, renderer.ImageChangesLastFrame));
        AssertLooksLike(own);
    }

    /// <summary>
    /// Pages that packing empties are kept and renewed for the pages to come, not made anew: two scenes settle their
    /// pictures on a page each, a third packs both onto one of its own and so empties theirs, and the two after it settle
    /// theirs on the two emptied pages.
    /// </summary>
    [Fact]
    public void Pages_that_packing_empties_are_renewed_for_the_next_scenes()
    {
        static Shape Pane(int i) => new Shape { Fill = new Color(i / 16f, 0.5f, 1 - i / 16f), CornerRadius = 10 + i }.Sized(200);
        int[][] scenes = [[0, 1, 2, 3], [4, 5, 6, 7], [0, 1, 2, 3, 4, 5, 6, 7], [8, 9, 10, 11], [12, 13, 14, 15]];
        SKColor[] own = [];
        foreach (int[] panes in scenes)
        {
            Scene.Open(NextScene);
            foreach (int pane in panes)
            {
                Scene.Add(Pane(pane).At(-300 + pane % 4 * 200, panes.Length > 4 && pane >= 4 ? -250 : 0));
            }
            Draw();
            own = screen.Pixels;
            DrawFor(Renderer.SettleFrames + 8);
        }

        Assert.Equal(3, renderer.PagesMade);
        AssertLooksLike(own);
    }

    /// <summary>
    /// Scene after scene settles a picture on a page of its own. Past the most pages, the page longest off screen is let
    /// go, with its pictures, in place of a fresh one, and what settles then still looks as it did.
    /// </summary>
    [Fact]
    public void Past_the_most_pages_the_one_longest_off_screen_makes_room()
    {
        SKColor[] own = [];
        int most = 0;
        for (int i = 0; i < 16; i++)
        {
            Scene.Open(NextScene);
            Scene.Add(new Shape { Fill = new Color(i / 16f, 0.5f, 1 - i / 16f), CornerRadius = i }.Sized(200));
            Draw();
            own = screen.Pixels;
            DrawFor(Renderer.SettleFrames + 1);
            most = Math.Max(most, renderer.PageCount);
        }

        Assert.Equal(11, most);
        Assert.Equal(1, renderer.PagesDrawnLastFrame);
        AssertLooksLike(own);
    }

    /// <summary>
    /// A scene left a moment ago keeps its page: with every page taken, the scene after it draws from all the others and
    /// settles a picture more, and the page that it alone leaves alone is not let go for that, so the scene shown again
    /// paints nothing anew.
    /// </summary>
    [Fact]
    public void A_page_drawn_from_a_moment_ago_is_not_let_go_for_a_fresh_one()
    {
        static Node Pane(int i) => new Shape { Fill = new Color(i / 12f, 0.5f, 1 - i / 12f), CornerRadius = 10 + i }.Sized(100)
            .At(-400 + i % 5 * 200, 300 - i / 5 * 200).Node;
        void Show(params int[] panes)
        {
            Scene.Open(NextScene);
            foreach (int pane in panes)
            {
                Scene.Add(Pane(pane));
            }
            Draw();
            DrawFor(Renderer.SettleFrames + 8);
        }
        for (int i = 0; i < 10; i++)
        {
            Show(i);
        }
        Show(10);
        Assert.Equal(11, renderer.PageCount);

        Show([.. Enumerable.Range(0, 10), 11]);
        Scene.Open(NextScene);
        Scene.Add(Pane(10));
        Draw();

        Assert.Equal(0, renderer.PaintedLastFrame.Count);
    }

    /// <summary>
    /// A scene that comes back finds each of its pictures on a page of its own, with every page taken and each drawn from, so
    /// that no page can be let go for a fresh one: gathering takes one of them as it stands, and gathers the rest there. The page that holds a picture drawn a moment ago by the scene before stays, with that picture.
    /// </summary>
    [Fact]
    public void A_scene_drawing_from_every_page_gathers_onto_one_and_keeps_what_was_just_drawn()
    {
        static Node Pane(int i) => new Shape { Fill = new Color(i / 12f, 0.5f, 1 - i / 12f), CornerRadius = 10 + i }.Sized(100)
            .At(-400 + i % 5 * 200, 300 - i / 5 * 200).Node;
        for (int i = 0; i < 11; i++)
        {
            Scene.Open(NextScene);
            Scene.Add(Pane(i));
            if (i == 10)
            {
                Scene.Add(Pane(11).At(0, -300));
            }
            DrawFor(Renderer.SettleFrames + 8);
        }
        Assert.Equal(11, renderer.PageCount);

        Scene.Open(NextScene);
        for (int i = 0; i < 11; i++)
        {
            Scene.Add(Pane(i));
        }
        Draw();
        SKColor[] own = screen.Pixels;
        int before = renderer.PagesDrawnLastFrame;
        DrawFor(2 * Renderer.SettleFrames);

        Assert.Equal(11, before);
        Assert.Equal((1, 2), (renderer.PagesDrawnLastFrame, renderer.PageCount));
        Assert.Equal(0, renderer.PaintedLastFrame.Count);
        AssertLooksLike(own);

        Scene.Open(NextScene);
        Scene.Add(Pane(11).At(0, -300));
        Draw();
        Assert.Equal(0, renderer.PaintedLastFrame.Count);
    }

    /// <summary>
    /// A scene that passes the picture budget lets go of those longest off screen a few each frame, not a whole earlier
    /// scene's in one, and comes back under it while what it draws stays the same.
    /// </summary>
    [Fact]
    public void Pictures_past_the_budget_are_let_go_a_few_a_frame()
    {
        const long Budget = 40 << 20;
        var earlier = Enumerable.Range(0, 100).Select(i => Scene.Add(new Shape { Fill = Blue, CornerRadius = i % 10 }.Sized(40 + i).At(-200, 300)).Node).ToList();
        Draw();
        earlier.ForEach(node => node.Destroy());

        // Each corner paints the whole screen anew, in as many tiles as the first, and the last one's go off screen.
        int kept = renderer.ImageCount;
        Shape sheet = Scene.Add(new Shape { Fill = new Color(0.1f, 0.1f, 0.1f), CornerRadius = 1 }.Sized(Canvas.Size));
        Draw();
        int tiles = renderer.ImageCount - kept;
        var letGo = new List<int>();
        for (int i = 1; i < 40; i++)
        {
            sheet.CornerRadius = i + 1;
            int before = renderer.ImageCount;
            Draw();
            letGo.Add(before + tiles - renderer.ImageCount);
        }
        SKColor[] shown = screen.Pixels;
        canvas.Clear();
        using var fresh = new Renderer();
        fresh.Draw(host, canvas, screen.Info.Rect);

        Assert.Contains(letGo, count => count > 0);
        Assert.All(letGo, count => Assert.InRange(count, 0, 20));
        Assert.InRange(renderer.ImageBytes, 1, Budget);
        AssertLooksLike(shown);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 1)]
    [InlineData(0, 0.77f)]
    [InlineData(-12, 1.6f)]
    public void A_picture_larger_than_a_page_shows_no_seam_between_its_tiles(float degrees, float scale)
    {
        // Translucent, so that a tile drawn twice where two meet shows as plainly as a gap between them.
        Node sheet = Scene.Add(new Shape { Fill = Brush.Vertical(Red.WithAlpha(0.6f), Blue.WithAlpha(0.6f)) }.Sized(4000, 4400)
            .Turned(degrees).Scaled(scale)).Node;
        foreach (Vector2 place in (Vector2[])[new(0, 0), new(137.3f, -211.9f), new(-260.5f, 95.25f)])
        {
            sheet.LocalPosition = place;
            Draw();

            SKColor[] pixels = screen.Pixels;
            int worst = 0;
            for (int y = 0; y < screen.Height; y++)
            {
                for (int x = 0; x < screen.Width; x++)
                {
                    SKColor pixel = pixels[y * screen.Width + x];
                    Assert.NotEqual(SKColors.Black, pixel);
                    worst = Math.Max(worst, x == 0 ? 0 : Difference(pixel, pixels[y * screen.Width + x - 1]));
                    worst = Math.Max(worst, y == 0 ? 0 : Difference(pixel, pixels[(y - 1) * screen.Width + x]));
                }
            }
            Assert.InRange(worst, 0, 3);
        }
    }

    [Theory]
    [InlineData(0, 0, true)] // the middle of the first piece
    [InlineData(-7.6f, 22.8f, true)] // inside its width
    [InlineData(-11.4f, 34.2f, false)] // outside its width
    [InlineData(-322.1f, -96.8f, true)] // past its start, within the round end
    [InlineData(-331.6f, -84.2f, false)] // where a square end would reach, and a round one does not
    [InlineData(-337.9f, -112.6f, false)] // past the round end
    [InlineData(325, 95, true)] // the outside of the bend, which only the two round ends fill
    [InlineData(300, 300, true)] // along the second piece
    [InlineData(340, 300, false)] // beside it
    public void A_line_is_as_wide_as_it_says_with_round_ends_and_bends(float x, float y, bool isCovered)
    {
        Scene.Add(new Line { Points = [new(-300, -100), new(300, 100), new(300, 500)], Width = 60, Color = Red });

        Draw();

        Assert.Equal(isCovered ? SKColors.Red : SKColors.Black, At(x, y));
    }

    [Theory]
    [InlineData(1, 0, 3000, 2400, true)]
    [InlineData(0.9f, 0, 3000, 2400, false)] // see-through at the bottom
    [InlineData(1, 10, 3000, 2400, false)] // turned
    [InlineData(1, 0, 900, 2400, false)] // narrower than the view
    [InlineData(1, 0, Canvas.Width, Canvas.Height, true)] // the view's own size, on whole pixels
    [InlineData(1, 0, Canvas.Width, Canvas.Height - 2, false)] // a pixel short of it
    [InlineData(1, 0, Canvas.Width - 2, Canvas.Height, false)] // a pixel narrower
    public void What_a_backdrop_over_the_whole_view_hides_is_not_drawn(float alpha, float degrees, float width, float height, bool hides)
    {
        Image under = Scene.Add(new Image("icons/coin").Sized(200).At(-200, 300));
        Scene.Add(new Shape { Fill = Brush.Vertical(Green, Green.WithAlpha(alpha)) }.Sized(width, height).Turned(degrees)).Order = 1;
        Scene.Add(Square(Red, 200).At(200, -300)).Order = 2;
        Draw();
        (int drawn, SKColor hidden, SKColor over) = (renderer.ImagesDrawn, At(-200, 300), At(200, -300));

        under.Node.Destroy();
        Draw();

        Assert.Equal(hides, renderer.ImagesDrawn == drawn);
        Assert.Equal(SKColors.Red, over);
        Assert.True(!hides || hidden == SKColors.Lime);
    }

    /// <summary>
    /// An area's camera glides to the next zone: the pictures that lie within a view of the edge are painted a few a frame
    /// ahead, so that the frame they come into view in paints none of them and shows what a fresh renderer shows. A picture
    /// further off, or in a clip, waits until it shows.
    /// </summary>
    [Fact]
    public void Pictures_just_beyond_the_view_are_painted_a_few_a_frame_before_they_come_into_it()
    {
        for (int i = 0; i < 8; i++)
        {
            Scene.Add(new Image("icons/coin").Sized(300 + 10 * i).At(Canvas.Width, 700 - i * 200));
        }
        Scene.Add(new Label { Text = "Far" }.Sized(400, 100).At(4 * Canvas.Width, 0));
        Scene.Add(new Clip().Sized(400, 200).At(Canvas.Width, -850).Holding(new Label { Text = "Clipped" }.Sized(300, 100)));
        Draw();
        int paintedFirst = renderer.PaintedLastFrame.Count;
        DrawFor(30);
        int painted = renderer.ImageCount;

        Camera.Main!.Node.Position = new Vector2(Canvas.Width, 0);
        Draw();
        (int paintedInView, SKColor[] shown) = (renderer.PaintedLastFrame.Count, screen.Pixels);
        AssertAsAFreshRendererDraws(shown);
        Assert.InRange(paintedFirst, 1, 7);
        Assert.Equal(8, painted);
        Assert.Equal(1, paintedInView);
    }

    /// <summary>
    /// A panel made hidden a moment before it opens, laid out and marked, has its pictures painted a few a frame, so that the
    /// frame in which it shows paints only what may not show as painted (a clipped label, a masked coin) and shows what a fresh
    /// renderer shows. Its backing takes its size from the layout, so a panel marked but not laid out paints it as it opens; a
    /// part switched off is never painted; a tree that is not marked waits until it shows.
    /// </summary>
    [Theory]
    [InlineData(true, true, 9, 2)]
    [InlineData(true, false, 5, 6)]
    [InlineData(false, false, 1, 10)]
    public void A_hidden_panel_about_to_open_has_its_pictures_painted_a_few_a_frame(bool marked, bool laidOut, int paintedBefore, int paintedAsItShows)
    {
        Scene.Add(new Image("icons/coin").Sized(200).At(0, 800));
        Node panel = new Node("Panel").With(new StackLayout(Axis.Vertical) { FitHeight = true, Spacing = 20 }).Sized(800, 0).Inactive().Holding(
            new Image("icons/coin").Stretched().With(new IgnoreLayout()),
            new Label { Text = "Key Found!" }.Sized(700, 120),
            new Label { Text = "Only 01:15 left!" }.Sized(700, 120),
            new Label { Text = "Off" }.Sized(700, 120).Inactive(),
            new Clip().Sized(700, 120).Holding(new Label { Text = "Clipped" }.Sized(600, 100)),
            new Image("icons/coin") { Masked = true }.Sized(100),
            new Label { Text = "+60s" }.Sized(700, 120),
            new Label { Text = "Continue" }.Sized(700, 120));
        Scene.Add(panel);
        Draw();
        if (laidOut)
        {
            Layout.Arrange(panel);
        }
        if (marked)
        {
            panel.Add(new PaintedAhead());
        }
        int mostInAFrame = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            Draw();
            mostInAFrame = Math.Max(mostInAFrame, renderer.PaintedLastFrame.Count);
        }
        int painted = renderer.ImageCount;

        panel.Active = true;
        Draw();
        (int paintedInView, SKColor[] shown) = (renderer.PaintedLastFrame.Count, screen.Pixels);
        AssertAsAFreshRendererDraws(shown);
        Assert.Equal((paintedBefore, paintedAsItShows), (painted, paintedInView));
        // The backing is four tiles, one of which is more than the share of a frame, and the four labels fit in about one.
        Assert.InRange(mostInAFrame, 0, 4);
    }

    /// <summary>
    /// What a frame paints ahead, behind a cover and beyond the view together, keeps within one share of pixels: pictures larger
    /// than the share, and smaller than a tile, come one a frame, where a share for each painted two, and all are ready when the
    /// cover opens and the view moves to those beyond it.
    /// </summary>
    [Fact]
    public void Pictures_behind_a_cover_and_beyond_the_view_share_a_frame_s_painting_ahead()
    {
        for (int i = 0; i < 3; i++)
        {
            // Some 300 pixels a side on this screen: more than a share, and less than a tile.
            Scene.Add(new Shape { Fill = Brush.Vertical(Red, Blue), Order = 1 }.Sized(600 + 4 * i).At(0, 600 - i * 600));
            Scene.Add(new Shape { Fill = Brush.Vertical(Blue, Red), Order = 3 }.Sized(600 + 4 * i).At(2 * Canvas.Width, 600 - i * 600));
        }
        Clip cover = Scene.Add(new Clip { CornerRadius = 40 }.Sized(1200, 2040).Holding(new Shape { Fill = Green, Order = 2 }.Sized(Canvas.Size)));
        Draw();
        var paintedEach = new List<int>();
        for (int frame = 0; frame < 8; frame++)
        {
            Draw();
            paintedEach.Add(renderer.PaintedLastFrame.Count);
        }

        cover.Node.Destroy();
        Draw();
        int paintedOpening = renderer.PaintedLastFrame.Count;
        AssertAsAFreshRendererDraws(screen.Pixels);
        Camera.Main!.Node.Position = new Vector2(2 * Canvas.Width, 0);
        Draw();
        int paintedMoved = renderer.PaintedLastFrame.Count;
        AssertAsAFreshRendererDraws(screen.Pixels);
        Assert.Equal([1, 1, 1, 1, 1, 0, 0, 0], paintedEach);
        Assert.Equal((0, 0), (paintedOpening, paintedMoved));
    }

    /// <summary>
    /// A frame whose step ran long, as one that builds a panel does, leaves its painting ahead to the next frame, which paints
    /// its share however long its own step took: what is hidden is still ready when the cover opens.
    /// </summary>
    [Fact]
    public void A_frame_whose_step_ran_long_leaves_its_painting_ahead_to_the_next()
    {
        using var patient = new Renderer { LongStep = TimeSpan.FromMilliseconds(100) };
        // A first frame of nothing, whose step may run long on code run for the first time.
        host.Step(0);
        patient.Draw(host, canvas, screen.Info.Rect);
        for (int i = 0; i < 3; i++)
        {
            Scene.Add(new Shape { Fill = Brush.Vertical(Red, Blue), Order = 1 }.Sized(600 + 4 * i).At(0, 600 - i * 600));
        }
        Clip cover = Scene.Add(new Clip { CornerRadius = 40 }.Sized(1200, 2040).Holding(new Shape { Fill = Green, Order = 2 }.Sized(Canvas.Size)));
        SlowStep slow = Scene.Add(new SlowStep());
        host.Step(0);
        patient.Draw(host, canvas, screen.Info.Rect);
        var paintedEach = new List<int>();
        foreach (bool isSlow in new[] { true, true, false })
        {
            slow.IsSlow = isSlow;
            host.Step(0);
            patient.Draw(host, canvas, screen.Info.Rect);
            paintedEach.Add(patient.PaintedLastFrame.Count);
        }

        cover.Node.Destroy();
        host.Step(0);
        patient.Draw(host, canvas, screen.Info.Rect);
        Assert.Equal(0, patient.PaintedLastFrame.Count);
        Assert.Equal([0, 1, 1], paintedEach);
    }

    /// <summary>The frames that paint pictures anew are the ones a slow frame is looked for in; the same scene again paints none.</summary>
    [Fact]
    public void Each_frame_counts_the_pictures_it_paints_anew()
    {
        for (int i = 0; i < 3; i++)
        {
            Scene.Add(new Label { Text = $"Level {i + 1}" }.Sized(400, 100).At(0, 300 - i * 240));
        }
        Draw();
        (int Count, int Tiles, TimeSpan Time) first = renderer.PaintedLastFrame;
        Draw();
        int again = renderer.PaintedLastFrame.Count;
        Scene.Add(new Label { Text = "Level 4" }.Sized(400, 100).At(0, -600));
        Draw();

        Assert.Equal((3, 0), (first.Count, first.Tiles));
        Assert.True(first.Time > TimeSpan.Zero);
        Assert.Equal(0, again);
        Assert.Equal(1, renderer.PaintedLastFrame.Count);
    }

    /// <summary>
    /// The loading cover is a sheet in a round clip, an iris that opens past the corners of the view. While it hides the whole
    /// view, the frame draws the cover alone, and what is being built behind it is painted a few pictures a frame, so that the
    /// frame in which it opens paints nothing and shows what a fresh renderer shows.
    /// </summary>
    [Theory]
    [InlineData(2260, 2260, 1130, 0, true)] // a disc whose edge passes outside the view's corners
    [InlineData(2260, 2260, 1130, 0.0001f, true)] // its sheet off the view's edge by less than rounding moves it
    [InlineData(2180, 2180, 1090, 0, false)] // a disc that cuts them
    [InlineData(1200, 2040, 40, 0, true)] // a rounded box larger than the view
    [InlineData(Canvas.Width, Canvas.Height, 40, 0, false)] // one the view's size, whose corners show what lies under
    public void A_cover_over_the_whole_view_draws_alone_while_what_it_hides_is_painted_ahead(float width, float height, float radius, float nudge, bool hides)
    {
        Scene.Add(new Shape { Fill = Brush.Vertical(Red, Blue) }.Sized(Canvas.Size));
        for (int i = 0; i < 6; i++)
        {
            Scene.Add(new Label { Text = $"Level {i + 1}", Order = 1 }.Sized(400, 100).At(0, 600 - i * 240));
        }
        Clip cover = Scene.Add(new Clip { CornerRadius = radius }.Sized(width, height).Holding(new Shape { Fill = Green, Order = 2 }.Sized(Canvas.Size).At(nudge, -nudge)));
        Draw();
        (int paintedFirst, double screens) = (renderer.ImageCount, renderer.DrawnLastFrame.Screens);
        DrawFor(30);
        int painted = renderer.ImageCount;

        cover.Node.Destroy();
        Draw();
        SKColor[] shown = screen.Pixels;
        AssertAsAFreshRendererDraws(shown);
        Assert.Equal(painted, renderer.ImageCount);
        if (hides)
        {
            Assert.InRange(screens, 1, 1.01);
            Assert.InRange(paintedFirst, 1, painted - 6);
        }
        else
        {
            // What shows past its edge is drawn, and little of what lies under its middle.
            Assert.InRange(screens, 1.02, 1.5);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sprite_casts_its_shadow_in_its_own_picture(bool casts)
    {
        var coin = Scene.Add(new Image("icons/coin").Sized(200));
        if (casts)
        {
            coin.Shadow = new Shadow(Blue, new Vector2(0, -300), Blur: 0);
        }

        Draw();

        Assert.Equal(1, renderer.ImagesDrawn);
        Assert.Equal(casts ? SKColors.Blue : SKColors.Black, At(0, -300));
        Assert.Equal(SKColors.Black, At(0, 300));
        Assert.NotEqual(SKColors.Black, At(0, 0));
    }

    [Fact]
    public void Only_the_part_of_a_map_on_view_is_painted_and_it_follows_the_view()
    {
        // Seven screens wide: painted whole it would take 9 MB, where the strip on view takes less than a screen's worth.
        Node map = Scene.Add(new SortingGroup().Holding(
            new Shape { Fill = Green }.Sized(8000, 1200),
            new Image { Color = Red }.Sized(100).At(3000, 0))).Node;
        map.LocalPosition = new Vector2(3400, 0);
        Draw();
        Assert.Equal([SKColors.Lime, SKColors.Lime, SKColors.Black], [At(-500, 0), At(500, 0), At(0, 700)]);
        Assert.InRange(renderer.ImageBytes, 1, 3 << 20);

        for (float x = 3400; x >= -3400; x -= 680)
        {
            map.LocalPosition = new Vector2(x, 0);
            Draw();
            Assert.Equal([SKColors.Lime, SKColors.Lime], [At(-530, 590), At(530, -590)]);
        }
        Assert.Equal(SKColors.Red, At(-400, 0));
    }

    /// <summary>
    /// A board at rest is shown from one picture; whatever changes in it shows at once, and what moves over it is drawn as
    /// usual. Over falling snow, the board is a see-through picture of its own.
    /// </summary>
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("moved", false)]
    [InlineData("recoloured", false)]
    [InlineData("gone", false)]
    [InlineData("its clip shrunk", false)]
    [InlineData("its clip's corners rounded", false)]
    [InlineData("a smaller view", false)]
    [InlineData("nothing", true)]
    [InlineData("moved", true)]
    [InlineData("recoloured", true)]
    [InlineData("gone", true)]
    [InlineData("its clip shrunk", true)]
    [InlineData("its clip's corners rounded", true)]
    [InlineData("a smaller view", true)]
    public void What_stays_the_same_is_shown_from_one_picture_until_some_of_it_changes(string change, bool overSnow)
    {
        Scene.Add(new Shape { Fill = Brush.Vertical(Red, Blue), Order = -1 }.Sized(Canvas.Size));
        // Within the board's clip, so that the clip is set where the snow is drawn, before the board.
        Image snow = Square(Color.White.WithAlpha(0.3f), 1000);
        snow.Node.Active = overSnow;
        Image still = Square(Green, 800).At(-100, 200);
        still.Order = 1;
        Clip window = Scene.Add(new Clip().Sized(1000, 1400).Holding(
            snow, still, new Image { Color = Red, Order = 1 }.Sized(700).At(-100, 200), new Image { Color = Blue, Order = 1 }.Sized(600).At(-100, 200)));
        Image moving = Scene.Add(Square(Color.White, 100));
        moving.Order = 2;
        SKRect viewport = screen.Info.Rect;
        int drawsMoving = 0;
        for (int frame = 0; frame <= Renderer.SteadyFrames + PaintingFrames; frame++)
        {
            moving.Node.LocalPosition = new Vector2(frame, -300);
            snow.Node.LocalPosition = new Vector2(0, -frame);
            Draw();
            drawsMoving = frame == 0 ? renderer.DrawnLastFrame.Draws : drawsMoving;
        }
        int drawsAtRest = renderer.DrawnLastFrame.Draws;

        switch (change)
        {
            case "moved":
                still.Node.LocalPosition = new Vector2(100, 200);
                break;
            case "recoloured":
                still.Color = Blue;
                break;
            case "gone":
                still.Node.Destroy();
                break;
            case "its clip shrunk":
                window.Sized(600, 600);
                break;
            case "its clip's corners rounded":
                window.CornerRadius = 300;
                break;
            case "a smaller view":
                viewport = SKRect.Create(10, 20, 270, 480);
                break;
        }
        moving.Node.LocalPosition = new Vector2(-200, -300);
        snow.Node.LocalPosition = new Vector2(0, 40);
        host.Step(0);
        canvas.Clear();
        renderer.Draw(host, canvas, viewport);
        SKColor[] shown = screen.Pixels;
        canvas.Clear();
        using (var fresh = new Renderer())
        {
            fresh.Draw(host, canvas, viewport);
        }

        // Over the snow, the three squares are one picture; else all but the moving square are.
        Assert.Equal(overSnow ? drawsMoving - 2 : 2, drawsAtRest);
        AssertLooksLike(shown);
    }

    /// <summary>
    /// A picture of more than a frame's share is painted over the frames after its graphics come to rest, a part in each, and
    /// shown once whole: no frame draws half a screen more than the frames drawn piece by piece, where one that painted it all
    /// and showed it drew a screen more. One of its graphics changing on the way begins it again once that one has drawn the
    /// same for longer, as a graphic that moves after a rest, a countdown, must; what is shown at last looks as a fresh
    /// renderer draws it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_is_painted_a_part_a_frame_and_shown_once_whole(bool changesOnTheWay)
    {
        // Sixteen see-through squares of a fifth of a screen each, none hiding another, over the cleared canvas.
        Image[] squares = [.. Enumerable.Range(0, 16).Select(i =>
            Scene.Add(Square((i % 2 == 0 ? Green : Blue).WithAlpha(0.5f), 644).At((i % 4 - 1.5f) * 120, (i / 4 - 1.5f) * 200)))];
        Image moving = Scene.Add(Square(Color.White, 100));
        moving.Order = 1;
        var screens = new List<double>();
        int shownAt = -1;
        // While the picture is being painted.
        int changedAt = Renderer.RestedFrames + 1;
        for (int frame = 0; frame <= 2 * Renderer.SteadyFrames + PaintingFrames; frame++)
        {
            moving.Node.LocalPosition = new Vector2(frame, -800);
            if (changesOnTheWay && frame == changedAt)
            {
                squares[9].Color = Red.WithAlpha(0.5f);
            }
            Draw();
            screens.Add(renderer.DrawnLastFrame.Screens);
            shownAt = shownAt < 0 && renderer.DrawnLastFrame.Draws == 2 ? frame : shownAt;
        }

        double pieceByPiece = screens[0];
        Assert.InRange(pieceByPiece, 3.2, 3.4);
        Assert.InRange(screens.Max(), pieceByPiece, pieceByPiece + 0.5 + 0.2);
        // Painted over more than one frame, and begun again after the change, once all had come to rest again.
        int begun = changesOnTheWay ? changedAt + Renderer.SteadyFrames : Renderer.RestedFrames;
        Assert.InRange(shownAt, begun + 3, begun + PaintingFrames);
        Assert.Equal(2, renderer.DrawnLastFrame.Draws);
        AssertAsAFreshRendererDraws(screen.Pixels);
    }

    /// <summary>
    /// A pop-up that comes up over a screen that has just opened puts its graphics in among the screen's, before the bar drawn
    /// over everything: once it has come to rest, screen, pop-up and bar are one picture a third as soon as a graphic that
    /// moves after a rest waits, and the bar, one place further on, is taken for the one it was.
    /// </summary>
    [Fact]
    public void A_pop_up_over_a_screen_just_opened_joins_its_picture_once_it_has_come_to_rest()
    {
        Scene.Add(new Shape { Fill = Brush.Vertical(Red, Blue), Order = -1 }.Sized(Canvas.Size));
        foreach (int i in Enumerable.Range(0, 4))
        {
            Scene.Add(Square(Green.WithAlpha(0.5f), 500).At((i % 2 - 0.5f) * 300, (i / 2 - 0.5f) * 600));
        }
        Image bar = Scene.Add(Square(Color.White, 200).At(0, 900));
        bar.Order = 3;
        // Between the rest that makes a graphic join and the longer one after which its moving again is not held against it.
        for (int frame = 0; frame < (Renderer.RestedFrames + Renderer.SteadyFrames) / 2; frame++)
        {
            Draw();
        }

        Scene.Add(new Image { Color = Color.Black.WithAlpha(0.4f), Order = 2 }.Sized(Canvas.Size));
        Image panel = Scene.Add(Square(Blue, 600));
        panel.Order = 2;
        int shownAt = -1;
        for (int frame = 0; frame <= Renderer.SteadyFrames + PaintingFrames && shownAt < 0; frame++)
        {
            Draw();
            shownAt = renderer.DrawnLastFrame.Draws == 1 ? frame : -1;
        }

        Assert.InRange(shownAt, Renderer.RestedFrames, Renderer.RestedFrames + PaintingFrames);
        Assert.True(shownAt < Renderer.SteadyFrames);
        AssertAsAFreshRendererDraws(screen.Pixels);
    }

    /// <summary>
    /// A small graphic put in among those of a picture, and under none of them, a sparkle on a board, is drawn over the picture,
    /// which is still shown, the graphics after it being followed to their new places; once it is taken out again, the
    /// picture alone is drawn.
    /// </summary>
    [Fact]
    public void A_graphic_put_in_among_a_pictures_own_keeps_the_picture()
    {
        Scene.Add(new Shape { Fill = Brush.Vertical(Red, Blue), Order = -1 }.Sized(Canvas.Size));
        foreach (int i in Enumerable.Range(0, 4))
        {
            Scene.Add(Square(Green.WithAlpha(0.5f), 400).At((i % 2 - 0.5f) * 300, (i / 2 - 0.5f) * 500));
        }
        Scene.Add(Square(Color.White, 200).At(0, 900)).Order = 3;
        for (int frame = 0; frame <= Renderer.SteadyFrames + PaintingFrames; frame++)
        {
            Draw();
        }
        Assert.Equal(1, renderer.DrawnLastFrame.Draws);

        Image sparkle = Scene.Add(Square(Color.White, 60).At(0, -900));
        sparkle.Order = 1;
        Draw();
        Assert.Equal(2, renderer.DrawnLastFrame.Draws);
        AssertAsAFreshRendererDraws(screen.Pixels);

        sparkle.Node.Destroy();
        Draw();
        Assert.Equal(1, renderer.DrawnLastFrame.Draws);
        AssertAsAFreshRendererDraws(screen.Pixels);
    }

    /// <summary>
    /// Something small that changes among steady graphics, a pulsing badge, is drawn over their picture while none of them
    /// covers it; once one does, that one is drawn over the badge again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_changes_among_steady_graphics_is_drawn_over_their_picture_while_none_covers_it(bool covered)
    {
        Scene.Add(new Shape { Fill = Brush.Vertical(Red, Blue), Order = -1 }.Sized(Canvas.Size));
        Image badge = Scene.Add(Square(Color.White, 100));
        Image upper = Scene.Add(Square(Green, 790).At(0, 500));
        Image lower = Scene.Add(Square(Blue, 790).At(0, -500));
        upper.Order = lower.Order = 1;
        for (int frame = 0; frame <= Renderer.SteadyFrames + PaintingFrames; frame++)
        {
            badge.Node.LocalPosition = new Vector2(frame, 0);
            Draw();
        }
        int drawsAtRest = renderer.DrawnLastFrame.Draws;

        float y = covered ? 500 : -10;
        badge.Node.LocalPosition = new Vector2(0, y);
        host.Step(0);
        canvas.Clear();
        renderer.Draw(host, canvas, screen.Info.Rect);
        SKColor[] shown = screen.Pixels;
        canvas.Clear();
        using (var fresh = new Renderer())
        {
            fresh.Draw(host, canvas, screen.Info.Rect);
        }

        // The backdrop and both squares are one picture, and the badge is drawn over it.
        Assert.Equal(2, drawsAtRest);
        AssertLooksLike(shown);
        Assert.Equal(covered ? SKColors.Lime : SKColors.White, shown[screen.Info.Width * (int)(480 - y / 2) + 270]);
    }

    /// <summary>
    /// A small steady graphic over something that changes, a caption over a drifting cloud of the scenery, is left out of the
    /// bottom picture and drawn over it with the cloud, so that the buttons above it still join the picture; one too large to
    /// leave out ends the picture there, and all is drawn piece by piece. Either way the frame looks as a fresh renderer draws it.
    /// </summary>
    [Theory]
    [InlineData(120, true)]
    [InlineData(800, false)]
    public void A_small_steady_graphic_over_something_that_changes_does_not_end_the_bottom_picture(float caption, bool isLeftOut)
    {
        Scene.Add(new Shape { Fill = Brush.Vertical(Red, Blue), Order = -1 }.Sized(Canvas.Size));
        Image cloud = Scene.Add(Square(Color.White, 100));
        Image over = Scene.Add(Square(Green, caption));
        over.Order = 1;
        foreach (float y in new[] { -800f, -450f, 450f, 800f })
        {
            foreach (float x in new[] { -300f, 300f })
            {
                Scene.Add(Square(Blue.WithAlpha(0.5f), 300).At(x, y)).Order = 2;
            }
        }
        int pieceByPiece = 0;
        for (int frame = 0; frame <= Renderer.SteadyFrames + PaintingFrames; frame++)
        {
            cloud.Node.LocalPosition = new Vector2(frame % 20 - 10, 0);
            Draw();
            pieceByPiece = frame == 0 ? renderer.DrawnLastFrame.Draws : pieceByPiece;
        }

        // The picture, the cloud and the caption; or all of it.
        Assert.Equal(isLeftOut ? 3 : pieceByPiece, renderer.DrawnLastFrame.Draws);
        AssertAsAFreshRendererDraws(screen.Pixels);
    }

    /// <summary>
    /// What an opaque board hides of the backdrop and the falling snow under it is not drawn, at rest or moving; the frame
    /// looks as it does when all is drawn, which a board a shade short of opaque makes it do.
    /// </summary>
    [Theory]
    [InlineData("at rest", true)]
    [InlineData("moving", true)]
    [InlineData("see-through", false)]
    [InlineData("turned", false)]
    public void What_an_opaque_board_hides_is_not_drawn(string board, bool hides)
    {
        Scene.Add(new Shape { Fill = Brush.Vertical(Red, Blue), Order = -1 }.Sized(Canvas.Size));
        Image snow = Scene.Add(Square(Color.White.WithAlpha(0.3f), 1400));
        Clip around = Scene.Add(new Clip().Sized(4000).Holding(new Shape
        {
            Fill = Brush.Vertical(Green, Green.WithAlpha(board == "see-through" ? 0.98f : 1)),
            Order = 1,
        }.Sized(800, 1200).Turned(board == "turned" ? 10 : 0).As(out Shape plate)));
        Image moving = Scene.Add(Square(Color.White, 100));
        moving.Order = 2;
        for (int frame = 0; frame <= Renderer.SteadyFrames + PaintingFrames; frame++)
        {
            (moving.Node.LocalPosition, snow.Node.LocalPosition) = (new Vector2(frame, -300), new Vector2(0, -frame));
            plate.Node.LocalPosition = board == "moving" ? new Vector2(frame * 0.7f, 0) : Vector2.Zero;
            Draw();
        }
        SKColor[] shown = screen.Pixels;
        double screens = renderer.DrawnLastFrame.Screens;

        // A tint a shade short of opaque hides nothing, and changes no pixel by more than a shade.
        plate.Color = Color.White.WithAlpha(0.998f);
        host.Step(0);
        double freshScreens = AssertAsAFreshRendererDraws(shown);
        // The board hides over a third of a screen of each.
        Assert.Equal(hides, screens < freshScreens - 0.7);
    }

    /// <summary>
    /// While the loading iris opens or closes, what lies under its disc is not drawn: a band across the view under a disc
    /// wider than it, a square under a smaller one, and nothing when too little is hidden to be worth it. The frame looks as
    /// it does when all is drawn, which an iris a shade short of opaque makes it do.
    /// </summary>
    [Theory]
    [InlineData(1800, 0.7, 1.0)]
    [InlineData(1200, 0.3, 0.5)]
    [InlineData(500, 0, 0)]
    public void What_the_loading_iris_hides_is_not_drawn(float side, double leastSaved, double mostSaved)
    {
        Scene.Add(new Shape { Fill = Brush.Vertical(Red, Blue) }.Sized(Canvas.Size));
        for (int i = 0; i < 6; i++)
        {
            Scene.Add(new Label { Text = $"Level {i + 1}", Order = 1 }.Sized(400, 100).At(0, 600 - i * 240));
        }
        Shape sheet = new Shape { Fill = Green, Order = 2 }.Sized(Canvas.Size);
        Clip iris = Scene.Add(new Clip().Holding(sheet));
        // It grows by a pixel a frame, as it does on the way into a level, under what has come to rest.
        for (int frame = 0; frame <= Renderer.SteadyFrames + PaintingFrames; frame++)
        {
            iris.Sized(side + frame).CornerRadius = (side + frame) / 2;
            Draw();
        }
        SKColor[] shown = screen.Pixels;
        double screens = renderer.DrawnLastFrame.Screens;

        sheet.Color = Color.White.WithAlpha(0.998f);
        host.Step(0);
        double freshScreens = AssertAsAFreshRendererDraws(shown);
        Assert.InRange(freshScreens - screens, leastSaved - 0.01, mostSaved + 0.01);
    }

    /// <summary>
    /// A picture that is mostly clear, such as a sheet of snowflakes, draws only its parts that are not; tinted, it is drawn
    /// whole, which gives the pixels to compare, within the shade by which a tint may round.
    /// </summary>
    [Fact]
    public void A_picture_that_is_mostly_clear_draws_only_its_flakes()
    {
        Vector2[] flakes = [new(-300, 400), new(-100, -250), new(150, 60), new(320, -420), new(40, 380)];
        Scene.Add(new Shape { Fill = Brush.Vertical(Blue, Green) }.Sized(Canvas.Size));
        Shape sheet = Scene.Add(new Shape { Geometry = Geometry.Union([.. flakes.Select(at => Geometry.Line(16, at))]), Fill = Red });
        Draw();
        SKColor[] shown = screen.Pixels;
        double screens = renderer.DrawnLastFrame.Screens;

        (sheet.Fill, sheet.Color) = (Color.White, Red);
        canvas.Clear();
        using var fresh = new Renderer();
        host.Step(0);
        fresh.Draw(host, canvas, screen.Info.Rect);

        AssertLooksLike(shown);
        // The backdrop, and far less than the sheet's 330 by 420 pixels.
        Assert.InRange(screens, 1, 1.02);
        Assert.InRange(fresh.DrawnLastFrame.Screens, 1.2, 1.4);
    }

    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));

    private static Image Square(Color color, float side) => new Image { Color = color }.Sized(side);

    private void Draw(double seconds = 0)
    {
        host.Step(seconds);
        renderer.Draw(host, canvas, screen.Info.Rect);
    }

    /// <summary>Smoothing at an edge may differ by a shade between an image of its own and a place on a page.</summary>
    /// <summary>
    /// What a renderer that has drawn nothing before draws of the same scene looks like what was shown; gives the screens of
    /// pixels it drew.
    /// </summary>
    private double AssertAsAFreshRendererDraws(SKColor[] shown)
    {
        canvas.Clear();
        using var fresh = new Renderer();
        fresh.Draw(host, canvas, screen.Info.Rect);
        AssertLooksLike(shown);
        return fresh.DrawnLastFrame.Screens;
    }

    private void AssertLooksLike(SKColor[] expected)
    {
        SKColor[] actual = screen.Pixels;
        int worst = Enumerable.Range(0, actual.Length).Max(i => Math.Max(
            Math.Max(Math.Abs(actual[i].Red - expected[i].Red), Math.Abs(actual[i].Green - expected[i].Green)),
            Math.Abs(actual[i].Blue - expected[i].Blue)));
        Assert.InRange(worst, 0, 2);
    }

    private void DrawFor(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Draw();
        }
    }

    private SKColor At(float x, float y) => screen.GetPixel((int)(270 + x / 2), (int)(480 - y / 2));

    private int Count(SKColor color) => screen.Pixels.Count(pixel => pixel == color);

    private sealed class SlowStep : Component
    {
        public bool IsSlow { get; set; }

        protected override void OnUpdate()
        {
            if (IsSlow)
            {
                Thread.Sleep(120);
            }
        }
    }
}
