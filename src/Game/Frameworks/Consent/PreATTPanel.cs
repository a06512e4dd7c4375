namespace UI;

/// <summary>Explains the tracking permission before the system asks for it, on platforms that have one.</summary>
public sealed class PreATTPanel : Panel
{
    private Action? onContinue;

    public override void PostInit()
    {
    }

    public void SetUp(Action? onContinue)
    {
        this.onContinue = onContinue;
        Show();
    }

    public void Continue() => onContinue?.Invoke();
}
