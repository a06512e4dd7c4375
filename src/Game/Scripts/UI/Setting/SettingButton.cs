/*
 * Keeps an on/off flag that its owner seeds through SetUp and that Trigger flips. Both go through
 * Set, so the flag and the drawn state change together.
 */
namespace UI;

/// <summary>An on/off switch, drawn by the state widget on its node.</summary>
public sealed class SettingButton : Component
{
    private Action<bool>? onTriggered;

    public bool isTriggered { get; private set; }

    /// <summary>
    /// Draws the given state without invoking the callback, so showing a setting does not write it
    /// back.
    /// </summary>
    public void SetUp(Action<bool> onTriggered, bool isTriggered)
    {
        this.onTriggered = onTriggered;
        Set(isTriggered);
    }

    public void Trigger()
    {
        // The flag flips first, so the callback receives the new value.
        Set(!isTriggered);
        onTriggered?.Invoke(isTriggered);
    }

    private void Set(bool isOn)
    {
        isTriggered = isOn;
        Node.Get<StateHandler>().SetState(isOn ? StateHandler.StatusState.Current : StateHandler.StatusState.Lock);
    }
}
