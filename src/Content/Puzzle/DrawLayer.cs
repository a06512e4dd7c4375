namespace Content;

/// <summary>The sorting layers of the world, from the back. Effects and canvases lie over all of them.</summary>
public static class DrawLayer
{
    public const int Background = -100;
    public const int Board = -20;
    public const int Holes = -10;

    /// <summary>What lies on the board under the plates, such as a hidden key.</summary>
    public const int UnderPlates = -5;

    public const int Plates = 0;
    public const int Ropes = 5;
    public const int Bolts = 10;

    /// <summary>Ice, locks and the spider.</summary>
    public const int Covers = 20;

    public const int Tools = 30;
}
