namespace UI;

/// <summary>A toast: a short message that closes itself.</summary>
public sealed class QuickNoticePopUp : Panel
{
    private const float ShowSeconds = 2;

    public required Label messageText;

    /// <summary>Creates a toast and shows it.</summary>
    public static void Say(string message, float seconds = ShowSeconds) =>
        PanelManager.Open<QuickNoticePopUp>(Key.QuickNoticePopUp, toast => toast.SetUp(message, seconds));

    public override void PostInit() { }

    public void SetUp(string message, float seconds = ShowSeconds)
    {
        messageText.Text = message;
        Show();
        CallAfter(seconds, Close);
    }

    public override void Close()
    {
        CancelCalls();
        base.Close();
    }
}
