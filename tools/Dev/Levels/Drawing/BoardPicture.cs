/*
 * Draws a board at its start or at a given moment of play into a bitmap. Draw first sets up a
 * stage, which is the host that everything afterwards is added to, then adds the caption, grid
 * numbers and rings to its scene, and lastly photographs it. The stage must live until the
 * photograph is taken. Frame, in world units, fixes which part is seen and the proportions of the
 * picture.
 */
using Content;
using Game.Level;
using SkiaSharp;

namespace Dev;

/// <summary>A board as the game draws it, with a caption and whatever helps its designer.</summary>
public sealed record BoardPicture(LevelMapSO Level, string Caption)
{
    /// <summary>
    /// In world units; it heightens the frame at the top, so the caption has a strip of its own.
    /// </summary>
    private const float CaptionHeight = 0.4f;

    private static readonly Color MarkColor = Color.Hex(0xff00ff);
    private static readonly Rect Frame = new(new Vector2(-2.75f, -3.2f), new Vector2(2.75f, 3.35f + CaptionHeight));

    /// <summary>Shows this moment of play instead of the start.</summary>
    public BoardState? State { get; init; }

    /// <summary>Points to ring.</summary>
    public IReadOnlyList<Vector2> Marks { get; init; } = [];

    /// <summary>
    /// Adds the grid's numbers along the lower and left edges, for reading off coordinates.
    /// </summary>
    public bool ShowsGrid { get; init; }

    /// <summary>
    /// The frame is 5.5 by 6.95, so a width of 500 gives 631.8, cut to 631. Photograph computes its
    /// height in the same way, and Sheet relies on the two agreeing.
    /// </summary>
    public static int HeightFor(int width) => (int)(width * Frame.Height / Frame.Width);

    public SKBitmap Draw(ContentFiles content, int width)
    {
        using IDisposable stage = Stage(content);
        Scene.Add(Note(Caption, new Vector2(0, Frame.Max.Y - CaptionHeight / 2), 0.27f));
        if (ShowsGrid)
        {
            AddGrid();
        }
        foreach (Vector2 mark in Marks)
        {
            // The highest layer keeps rings above the plates, and no fill leaves what they mark
            // visible.
            var ring = new Shape { Fill = null, IsEllipse = true, Stroke = MarkColor, StrokeWidth = 0.05f, Layer = int.MaxValue };
            Scene.Add(ring.Sized(0.5f).At(mark.X, mark.Y));
        }
        return Photograph(Frame, width);
    }

    private static Label Note(string text, Vector2 point, float size) =>
        new Label { Text = text, FontSize = size, Layer = int.MaxValue }.Sized(Frame.Width, CaptionHeight).At(point.X, point.Y);

    private static void AddGrid()
    {
        for (int x = -BoardGrid.Columns; x <= BoardGrid.Columns; x++)
        {
            // Only x comes from the grid; y is replaced so that the numbers stand in a row just
            // inside the lower edge.
            Scene.Add(Note($"{x}", BoardGrid.ToWorld(new Vector2(x, 0)) with { Y = Frame.Min.Y + 0.14f }, 0.18f));
        }
        for (int y = -BoardGrid.Rows; y <= BoardGrid.Rows; y++)
        {
            Scene.Add(Note($"{y}", BoardGrid.ToWorld(new Vector2(0, y)) with { X = Frame.Min.X + 0.13f }, 0.18f));
        }
    }

    /// <summary>Draws the current host's scene through a camera that frames this part of the world, from its top, at this width.</summary>
    public static SKBitmap Photograph(Rect frame, int width)
    {
        Camera camera = Scene.Add(Scenes.Camera());
        // Half the height that makes the view exactly as wide as the frame, given the canvas's
        // proportions. The camera then hangs from the frame's top edge. It stays at x 0, so the
        // frame must be centred there.
        camera.HalfHeight = frame.Width / 2 * Canvas.Height / Canvas.Width;
        camera.Node.Position = new Vector2(0, frame.Max.Y - camera.HalfHeight);
        var bitmap = new SKBitmap(width, (int)(width * frame.Height / frame.Width));
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        // The renderer gets the canvas's full proportions, not the bitmap's, to avoid distortion;
        // what reaches below the bitmap is cut off.
        renderer.Draw(Host.Current, canvas, SKRect.Create(width, width * Canvas.Height / Canvas.Width));
        return bitmap;
    }

    /// <summary>
    /// The caller must dispose of the result. A given state is restored before the sandbox runs one
    /// fixed step, so the picture shows the board that one step later.
    /// </summary>
    private IDisposable Stage(ContentFiles content)
    {
        if (State is null)
        {
            var round = new BareRound(Level, content);
            round.BringOnObjects();
            return round;
        }
        var sandbox = new Sandbox(Level, content);
        sandbox.Restore(State);
        sandbox.Host.Step(Time.DefaultFixedStep);
        return sandbox;
    }
}
