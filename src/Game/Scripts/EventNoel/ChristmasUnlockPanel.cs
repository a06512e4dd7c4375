namespace UI;

/// <summary>The invitation to the Christmas event.</summary>
public sealed class ChristmasUnlockPanel : Panel
{
    private Action<bool>? onAction;

    public override void PostInit()
    {
    }

    /// <summary><paramref name="onAction"/> is told whether the player goes.</summary>
    public void SetUp(Action<bool>? onAction)
    {
        this.onAction = onAction;
        Show();
    }

    public void GoNow() => Answer(true);

    public void Back() => Answer(false);

    private void Answer(bool goes)
    {
        Close();
        onAction?.Invoke(goes);
    }
}
