namespace Game;

/// <summary>The Christmas mode's wide background, which slides along by one slot for each round.</summary>
public sealed class EventBackground : Component
{
    public required Image background;
    public int numSubLevel = 2;

    private const float Tolerance = 0.06f;

    public void SetActive(bool state) => Node.Active = state;

    /// <summary>Closes the fraction <paramref name="lerpInterpolation"/> of the way in each fixed step; 1 is at once.</summary>
    public void SetBackground(int index, float lerpInterpolation)
    {
        var x = background.Node.Width / (2 * numSubLevel) * (numSubLevel - 2 * index - 1);
        Glide(background.Node.LocalPosition with { X = x }, Maths.Clamp01(lerpInterpolation)).Forget();
    }

    private async Job Glide(Vector2 target, float share)
    {
        while (Vector2.Distance(background.Node.LocalPosition, target) > Tolerance)
        {
            background.Node.LocalPosition = Vector2.Lerp(background.Node.LocalPosition, target, share);
            await Wait.FixedStep(WhileAlive);
        }
    }
}
