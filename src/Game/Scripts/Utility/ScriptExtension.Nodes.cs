namespace Game;

// The operations on nodes and images. Moves advance on the fixed step and end quietly with their node.
public static partial class ScriptExtension
{
    /// <summary>Jitters around a local position for <paramref name="time"/> seconds, then rests on it.</summary>
    /// <param name="freqency">Seconds of the time that pass before the jitter begins.</param>
    /// <param name="cancellation">Ends the shake and leaves the node where it happens to be.</param>
    public static async Job Shake(
        this IHasNode transform, float time, float freqency, float amplitude, Vector2 defaultPosition,
        CancellationToken cancellation = default)
    {
        var node = transform.Node;
        node.LocalPosition = defaultPosition;
        for (float delay = 0; time > 0 && node.IsAlive(); time -= Time.FixedStep)
        {
            if (delay > freqency)
            {
                node.LocalPosition = defaultPosition + Rng.InsideUnitCircle * amplitude;
            }
            else
            {
                delay += Time.FixedStep;
            }

            await Wait.FixedStep(cancellation);
        }

        node.OrNull()?.At(defaultPosition);
    }

    /// <summary>Covers that share of the way to a local position each step, until it is within <paramref name="min"/>.</summary>
    public static async Job LerpPosition(
        this IHasNode transform, float lerp, Vector2 destination, float min = 1, CancellationToken cancellation = default)
    {
        var node = transform.Node;
        while (node.IsAlive() && Vector2.Distance(node.LocalPosition, destination) > min)
        {
            node.LocalPosition = Vector2.Lerp(node.LocalPosition, destination, Maths.Clamp01(lerp));
            await Wait.FixedStep(cancellation);
        }
    }

    public static Tween UpdateFillAmountSmoothly(this Image progressBar, float previousVal, float targetVal, float duration)
    {
        progressBar.Fill = previousVal;
        return progressBar.TweenFill(targetVal, duration);
    }

    public static void SetAlpha(this Graphic image, float alpha) => image.Alpha = alpha;

    /// <summary>Where the node is in the units of the outermost canvas above it; without one, its local position.</summary>
    public static Vector2 GetAnchoredPositionRelativeToCanvas(this IHasNode rect)
    {
        Node? root = null;
        for (var node = rect.Node; node is not null; node = node.Parent)
        {
            root = node.Find<Canvas>()?.Node ?? root;
        }

        return root?.ToLocal(rect.Node.Position) ?? rect.Node.LocalPosition;
    }
}
