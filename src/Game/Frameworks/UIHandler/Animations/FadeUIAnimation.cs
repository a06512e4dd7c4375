/*
 * Drives the alpha of an AlphaGroup on the given node, adding the group if there is none. Show and
 * Hide share Sweep and differ in how they turn elapsed time into curve time.
 */
namespace UI;

/// <summary>Fades a node's tree along a curve, on the fixed step. Hiding plays the curve backwards.</summary>
public sealed class FadeUIAnimation : UIAnimationClip
{
    public required Curve fadeCurve;

    public override async Job Show(Node source, CancellationToken cancellation = default)
    {
        AlphaGroup group = source.GetOrAdd<AlphaGroup>();
        using var watch = CancellationTokenSource.CreateLinkedTokenSource(cancellation, group.WhileAlive);
        // Holds zero for one fixed step, whatever value the curve starts with.
        group.Alpha = 0;
        await Wait.FixedStep(watch.Token);
        await Sweep(group, elapsed => elapsed, watch.Token);
    }

    public override async Job Hide(Node source, CancellationToken cancellation = default)
    {
        AlphaGroup group = source.GetOrAdd<AlphaGroup>();
        using var watch = CancellationTokenSource.CreateLinkedTokenSource(cancellation, group.WhileAlive);
        await Sweep(group, elapsed => fadeCurve.Duration - elapsed, watch.Token);
    }

    private async Job Sweep(AlphaGroup group, Func<float, float> curveTime, CancellationToken token)
    {
        for (float elapsed = 0; elapsed <= fadeCurve.Duration; elapsed += Time.FixedStep)
        {
            group.Alpha = fadeCurve.Evaluate(curveTime(elapsed));
            await Wait.FixedStep(token);
        }
        // The steps may pass over the exact duration, so the end value is set separately: curve
        // time Duration for Show, 0 for Hide.
        group.Alpha = fadeCurve.Evaluate(curveTime(fadeCurve.Duration));
    }
}
