namespace Content;

/// <summary>
/// Poses the picture of a bolt. The bolt itself is in its new hole the moment it is moved; the picture flies after it, and every
/// movement starts from the pose that the last one reached, so that quick taps never make it jump.
/// </summary>
internal sealed class BoltRig
{
    private const float HeadSize = WorldScale.BoltRadius * 2.08f;
    private const float LiftHeight = 0.28f;
    private const float LiftGrowth = 0.2f;

    /// <summary>The part of the screwing-in that is spent flying, when there is a way to go.</summary>
    private const float FlightShare = 0.38f;

    private readonly Image glow = Part("fx/glow").Sized(0.8f);
    private readonly Image shadow = Part("fx/glow").Sized(HeadSize * 1.6f);
    private readonly Image shank = Part("pieces/shank").Pivoted(Anchor.Bottom).Sized(0.17f, 0).At(0, -0.05f);
    private float lift;
    private float liftAtStart;
    private Vector2 shownAt;
    private Vector2 flight;

    public const string DefaultHead = "bolts/default";

    public BoltRig(string head = DefaultHead)
    {
        Head = Part(head).Named("Head").Sized(HeadSize);
        (glow.Color, shadow.Color) = (Color.Hex(0xfff6b0), Color.Black);
        Root = new Node("Look", glow, shadow, shank, Head);
    }

    public Node Root { get; }

    public Image Head { get; }

    public void Begin() => (liftAtStart, flight) = (lift, shownAt - Root.Parent!.Position);

    public void Rest() => Pose(0, turn: 0);

    public void Rise(float t) => Pose(float.Lerp(liftAtStart, 1, t), turn: t, behind: flight * (1 - t));

    public void Hover(float t) => Pose(1 + 0.07f * float.SinPi(2 * t), turn: 0);

    public void ScrewIn(float t)
    {
        var share = flight.Length() > WorldScale.HoleRadius ? FlightShare : 0;
        var flown = share > 0 ? Ease.OutQuad(Maths.InverseLerp(0, share, t)) : 1;
        var screwed = Ease.OutQuad(Maths.InverseLerp(share, 1, t));
        Pose(float.Lerp(liftAtStart, 1, share > 0 ? flown : 0) * (1 - screwed), turn: -screwed, behind: flight * (1 - flown));
    }

    public void Pulse(float t)
    {
        Pose(0, turn: 0);
        (Head.Node.LocalScale, glow.Alpha) = (new Vector2(1 + 0.22f * t), 0.3f + 0.5f * t);
    }

    private static Image Part(string sprite) => new(sprite) { Layer = DrawLayer.Bolts };

    // Movements are whole turns, which leave the light on the head where it was drawn.
    private void Pose(float height, float turn, Vector2 behind = default)
    {
        lift = height;
        Root.LocalPosition = behind;
        shownAt = Root.Position;
        Head.At(0, LiftHeight * lift).Scaled(1 + LiftGrowth * lift).Turned(360 * turn);
        shank.Node.Height = (LiftHeight + 0.05f) * lift;
        shank.Node.Active = lift > 0.1f;
        shadow.At(0.01f + 0.05f * lift, -0.035f).Alpha = 0.6f * (1 - Maths.Clamp01(lift));
        glow.At(0, LiftHeight * lift).Alpha = 0.85f * Maths.Clamp01(lift);
    }
}
