namespace UI;

/// <summary>The running total of a burst of changes to a balance. It slides out of its counter, waits, and fades.</summary>
public sealed class CurrencyPurchaseLog : Component
{
    public const string ADD = "+";

    private const float ShakeInterval = 0.06f;

    public required Label valueText;
    public required Curve moveCurve;
    public required Curve fadeCurve;
    public required Curve fadeOutCurve;
    public float speed = 1;

    /// <summary>Seconds that the log stays after the last change.</summary>
    public float idleTime = 2;

    private int total;
    private float waitTime;
    private float last;

    private bool IsIdle => Time.Now - waitTime >= idleTime;

    public void SetUp(EResource type, int value)
    {
        total += value;
        valueText.Text = $"{(total > 0 ? ADD : "")}{total}{ItemTable.Default().GetItem(type.ToString())?.smallIcon}";
        waitTime = Time.Now;
        if (!Node.Active)
        {
            Node.LocalPosition = Vector2.Zero;
            Node.Active = true;
            StartRoutine(ShowAndFade);
        }
        else if (Time.Now - last > ShakeInterval)
        {
            last = Time.Now;
            Node.Shake(0.05f, 0.01f, 4, Node.LocalPosition with { X = 0 }, WhileRunning).Forget();
        }
    }

    // A counter that is hidden mid-show must not come back with a stale total that never fades.
    protected override void OnDisable()
    {
        total = 0;
        Node.Active = false;
    }

    private async Job ShowAndFade(CancellationToken token)
    {
        await Job.WhenAll(
            Follow(moveCurve, y => Node.LocalPosition = Node.LocalPosition with { Y = y }, token),
            Follow(fadeCurve, valueText.SetAlpha, token));
        await Wait.Until(() => IsIdle, token);
        await Follow(fadeOutCurve, valueText.SetAlpha, token);
        Node.Active = false;
    }

    private async Job Follow(Curve curve, Action<float> apply, CancellationToken token)
    {
        for (float time = 0; time < curve.Duration;)
        {
            time += Time.FixedStep * speed;
            apply(curve.Evaluate(time));
            await Wait.FixedStep(token);
        }
    }
}
