namespace Engine;

/// <summary>A value over time, through keys given in order of time. It holds its end values outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public IReadOnlyList<(float Time, float Value)> Keys => keys;
    public float Duration => keys[^1].Time;

    /// <summary>How the value moves from each key to the next.</summary>
    public Easing Between { get; init; } = Ease.InOutSine;

    public static Curve Linear(float from, float to, float duration = 1) => new((0, from), (duration, to)) { Between = Ease.Linear };

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                float t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Between(t));
            }
        }
        return keys[^1].Value;
    }
}
