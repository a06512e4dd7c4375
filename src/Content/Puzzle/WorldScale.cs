namespace Content;

/// <summary>The measures of the puzzle, in world units. While a round is played the origin is the middle of the screen.</summary>
public static class WorldScale
{
    public const float CanvasUnitsPerUnit = 200;

    /// <summary>Half the height of the view while a round is played: the screen is 5.4 by 9.6 units.</summary>
    public const float CameraSize = 4.8f;

    /// <summary>The top of the screen that belongs to the level's display, in canvas units.</summary>
    public const float TopDisplayHeight = 290;

    /// <summary>The strip above the banner that belongs to the booster buttons, in canvas units.</summary>
    public const float BoosterBarHeight = 220;

    /// <summary>The strip at the very bottom that is kept free for a banner, in canvas units.</summary>
    public const float BannerHeight = 150;

    /// <summary>The head of a bolt as it is drawn.</summary>
    public const float BoltRadius = 0.145f;

    /// <summary>The shank of a bolt, which is what plates knock against.</summary>
    public const float ShankRadius = 0.12f;

    public const float HoleRadius = 0.125f;

    /// <summary>How far from the centre of a bolt or hole a press still counts.</summary>
    public const float TapRadius = 0.27f;

    public const float BarWidth = 0.4f;

    /// <summary>Pins closer than this are hard to tell apart with a finger.</summary>
    public const float LeastHoleDistance = 0.44f;

    /// <summary>A pin is at least this far inside every plate it pierces and this far outside every other.</summary>
    public const float LeastEdgeDistance = 0.17f;

    /// <summary>A plate is collected when it reaches this height, which no plate that still hangs on a bolt does.</summary>
    public const float CollectorTop = -9;

    /// <summary>The board at scale 1, which fills the room between the display and the boosters.</summary>
    public static readonly Vector2 BoardSize = new(5, 6.2f);

    /// <summary>The <c>boardPosition</c> of a board at scale 1.</summary>
    public static readonly Vector2 BoardCentre = new(0, 0.2f);

    /// <summary>The lower left corner of the area that plates and holes start in.</summary>
    public static readonly Vector2 PlayAreaMin = new(-2.4f, -2.7f);

    /// <summary>The upper right corner of the area that plates and holes start in.</summary>
    public static readonly Vector2 PlayAreaMax = new(2.4f, 3.2f);
}
