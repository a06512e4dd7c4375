using static UI.StateHandler;

namespace UI;

/// <summary>The icon of one round: still to come, being played, or won. Its node has a <see cref="StateHandler"/>.</summary>
public sealed class SubLevelItem : Component
{
    public required Particles triggerPS;

    /// <summary>The part that shakes, since the row owns the icon's own place.</summary>
    public required Node face;

    private StatusState lastState = StatusState.Lock;

    public void Set(StatusState state)
    {
        Node.Get<StateHandler>().SetState(state);
        Node.Active = true;
        if (state == StatusState.Current && lastState != state)
        {
            triggerPS.Play();
        }
        lastState = state;
        face.Shake(0.2f, 0.1f, 7, Vector2.Zero).Forget();
    }
}
