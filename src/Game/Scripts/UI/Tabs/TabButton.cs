/*
 * Reports a tap to its handler with the index that SetUp gave it, but only in the Unlock state.
 * The handler then calls SetState on its buttons to move the highlight.
 */
namespace UI;

/// <summary>One tab of a <see cref="TabHandler"/>. A current or locked tab ignores taps.</summary>
public sealed class TabButton : Component
{
    public required Node activeObj;
    public required Node deactiveObj;

    private Action<int>? onSelect;

    /// <summary>
    /// Starts as Lock, so a tap before the first SetState does nothing.
    /// </summary>
    public StateHandler.StatusState currentState { get; private set; } = StateHandler.StatusState.Lock;
    public int index { get; private set; }

    public void SetUp(int index, Action<int> onSelect) => (this.index, this.onSelect) = (index, onSelect);

    public void Select()
    {
        if (currentState == StateHandler.StatusState.Unlock)
        {
            onSelect?.Invoke(index);
        }
    }

    public void SetState(StateHandler.StatusState state)
    {
        currentState = state;
        activeObj.Active = state == StateHandler.StatusState.Current;
        deactiveObj.Active = !activeObj.Active;
    }
}
