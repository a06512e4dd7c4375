namespace UI;

/// <summary>Gives an element a few named looks, and switches between them when told a state.</summary>
public abstract class StateHandler : Component
{
    /// <summary>An <see cref="ObjectStateHandler"/> passes its state on only within its own group.</summary>
    public int group;

    public enum StatusState { Lock, Unlock, Current, Special, Custom, None }

    public StatusState currentState { get; private set; } = StatusState.None;

    public abstract void SetState(StatusState status);

    public void SetState(int state) => SetState((StatusState)state);

    public virtual void SetColor(Color color) { }

    public virtual Color GetColor() => Color.White;

    /// <summary>False when the widget is in that state already, which also ends the passing on between widgets.</summary>
    protected bool Enter(StatusState status)
    {
        bool isNew = status != currentState;
        currentState = status;
        return isNew;
    }

    protected void PassOn(StatusState status, Func<StateHandler, bool> accepts)
    {
        foreach (StateHandler other in Node.FindAllBelow<StateHandler>(includeInactive: true))
        {
            if (other != this && accepts(other))
            {
                other.SetState(status);
            }
        }
    }
}
