namespace UI;

/// <summary>Grows its node from nothing along a curve, each time it is shown.</summary>
public sealed class UIPopUpAnimation : Component
{
    public required Curve curve;
    public float delay;

    protected override void OnEnable() => StartRoutine(Grow);

    private async Job Grow(CancellationToken token)
    {
        Node.LocalScale = Vector2.Zero;
        await Wait.Seconds(delay, token);
        for (float time = 0; time < curve.Duration; time += Time.Delta)
        {
            Node.LocalScale = new Vector2(curve.Evaluate(time));
            await Wait.NextFrame(token);
        }
        Node.LocalScale = new Vector2(curve.Evaluate(curve.Duration));
    }
}
