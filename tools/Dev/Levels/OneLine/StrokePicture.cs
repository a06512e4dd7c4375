/*
 * Photographs a one-line board by building it in a game driver of its own, which lasts for one
 * Draw. The services are started first, then the map is set up and stepped, and the labels are
 * added last, since the node numbers are placed from the nodes' positions.
 */
using Content;
using Game.OneLine;
using SkiaSharp;

namespace Dev;

/// <summary>A one-line board as the game draws it, with its name and the numbers of its nodes.</summary>
public sealed record StrokePicture(OneLineLevelFile Level, string Caption)
{
    private static readonly Rect Frame = new(new Vector2(-2.75f, -3.2f), new Vector2(2.75f, 3.75f));

    /// <summary>
    /// Keeps the frame's proportions and cuts the fraction: a width of 400 gives 400 * 6.95 / 5.5 =
    /// 505.45, so 505.
    /// </summary>
    public static int HeightFor(int width) => (int)(width * Frame.Height / Frame.Width);

    public SKBitmap Draw(ContentFiles content, int width)
    {
        using var game = new GameDriver(new DriverOptions { FirstScene = null, Catalogue = () => GameContent.CreateCatalogue(content) });
        var needed = new Services { services = [new DatabaseService(), new PlayerDataService()] };
        ServiceHandler services = Scene.Add(new ServiceHandler { services = needed });
        game.Step();
        game.Await(services.StartServices());
        OneLineLevelMap map = Scene.Add(OneLineBoard.Build(Level));
        game.Await(map.SetUp());
        game.Step(2);
        Scene.Add(Note(Caption, new Vector2(0, Frame.Max.Y - 0.2f), 0.27f));
        foreach ((int index, Game.OneLine.Node node) in map.nodes.Index())
        {
            Scene.Add(Note($"{index}", node.Node.Position + new Vector2(0.3f, 0.3f), 0.2f));
        }
        return BoardPicture.Photograph(Frame, width);
    }

    /// <summary>
    /// The highest layer keeps the text above the board's pieces.
    /// </summary>
    private static Label Note(string text, Vector2 point, float size) =>
        new Label { Text = text, FontSize = size, Layer = int.MaxValue }.Sized(Frame.Width, 0.4f).At(point.X, point.Y);
}
