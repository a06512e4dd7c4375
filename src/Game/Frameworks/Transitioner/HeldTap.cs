namespace Game.Transitioner;

/// <summary>
/// Keeps the last tap that landed on the cover, so that the screen which it uncovers can answer it: a player who taps while
/// the home screen loads finds that tap answered once it is there, rather than lost.
/// </summary>
public sealed class HeldTap : Component, IPointerTarget
{
    private Vector2? point;

    public void OnPointerClick() => point = Input.ScreenPoint;

    public void Forget() => point = null;

    /// <summary>Presses and releases where the tap was, on the screen as it is now, and forgets it.</summary>
    public async Job Replay()
    {
        if (point is not { } at)
        {
            return;
        }

        point = null;
        Input.Press(at);
        await Wait.NextFrame();
        Input.Release(at);
    }
}
