/*
 * Draws from the current host's one Random, so each result depends on how many draws came before
 * it, and an added or removed call shifts those that follow.
 */
namespace Engine;

/// <summary>The host's seeded random source.</summary>
public static class Rng
{
    /// <summary>In [0, 1).</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// The root spreads points evenly by area: a Value of 0.25 gives radius 0.5, whose circle holds
    /// a quarter of the disc.
    /// </summary>
    public static Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);
    public static Vector2 Direction => Vector2.UnitX.Rotated(Range(0f, 360f));

    private static Random Source => Host.Current.Random;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            // The bound is i + 1 so that an item can stay where it is, which keeps every order
            // equally likely.
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
