namespace Game;

/// <summary>A range of whole numbers, both ends included.</summary>
public sealed class RangeValue(int min, int max)
{
    public int min = min;
    public int max = max;

    public RangeValue() : this(0, 0)
    {
    }

    public float GetRandom() => Rng.Range((float)min, max);

    public int GetRandomInt() => Rng.Range(min, max + 1);
}

/// <summary>A range of fractional numbers.</summary>
public sealed class RangeFloatValue(float min, float max)
{
    public float min = min;
    public float max = max;

    public float GetRandom() => Rng.Range(min, max);
}

/// <summary>Draws from a <see cref="RangeValue"/>.</summary>
public static class Random
{
    public static float Range(RangeValue rangeValue) => rangeValue.GetRandomInt();
}
