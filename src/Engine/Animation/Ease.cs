/*
 * Offers ready-made easing curves as shared delegates: some are written out as formulas, and
 * Reversed and BothEnds derive the out and in-out forms from the ones that start slowly.
 */
namespace Engine;

/// <summary>Shapes the progress of an animation: 0 gives 0 and 1 gives 1, unless it is one that comes back.</summary>
public delegate float Easing(float t);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    /// <summary>
    /// Static fields are set in the order written, so a curve must stand below the one it is built
    /// from, or the helper would capture null.
    /// </summary>
    public static readonly Easing OutQuad = Reversed(InQuad);
    public static readonly Easing InOutQuad = BothEnds(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Reversed(InCubic);
    public static readonly Easing InOutCubic = BothEnds(InCubic);
    public static readonly Easing InSine = t => 1 - float.CosPi(t / 2);
    public static readonly Easing OutSine = Reversed(InSine);
    public static readonly Easing InOutSine = BothEnds(InSine);
    /// <summary>
    /// Dips below 0 before it rises: at 0.5 it gives about -0.088.
    /// </summary>
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static readonly Easing OutBack = Reversed(InBack);
    public static readonly Easing OutElastic = t => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3);
    public static readonly Easing OutBounce = t => 1 - MathF.Abs(float.CosPi(t * t * 3.5f)) * (1 - t) * (1 - t);

    /// <summary>Up to 1 and back to 0.</summary>
    public static readonly Easing ThereAndBack = float.SinPi;

    /// <summary>Swings about 0, ever less.</summary>
    public static readonly Easing Wobble = t => float.SinPi(t * 5) * (1 - t);

    private static Easing Reversed(Easing ease) => t => 1 - ease(1 - t);

    /// <summary>
    /// The second half mirrors the first: with InQuad, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static Easing BothEnds(Easing ease) => t => t < 0.5f ? ease(t * 2) / 2 : 1 - ease(2 - t * 2) / 2;
}
