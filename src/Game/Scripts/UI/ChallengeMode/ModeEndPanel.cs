namespace UI;

/// <summary>Asks a player who has won a mode's last level where to go from here.</summary>
public sealed class ModeEndPanel : Panel
{
    public const string Random = "Random";
    public const string Challenge = "Challenge";
    public const string Home = "Home";

    public Action<string>? onAction;

    public override void PostInit()
    {
    }

    public void SetUp()
    {
        Report("SHOW");
        Show();
    }

    /// <summary>Only the first choice counts: the buttons are still there while the panel closes.</summary>
    public void SetAction(string action)
    {
        if (!WaitForClose().IsCompleted)
        {
            Report(action);
            onAction?.Invoke(action);
            Close();
        }
    }

    private static void Report(string action) => EventBuilder.Create(string.Format(TrackingEventKey.ModeEndSelecct, action)).Push();
}
