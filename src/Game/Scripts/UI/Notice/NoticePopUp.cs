namespace UI;

/// <summary>A speech bubble that points at the thing it is about.</summary>
public sealed class NoticePopUp : Panel
{
    public required Label messageText;
    public required Node popupTransform;

    /// <summary>The body of the bubble.</summary>
    public Node? contentRect;

    public float closeTime = 2;
    public bool autoAdjust;

    /// <summary>Creates a bubble that closes itself, and shows it.</summary>
    public static void Say(string message, IHasNode target) =>
        PanelManager.Open<NoticePopUp>(Key.NoticePopUp, bubble => bubble.SetUp(message, target));

    public override void PostInit() { }

    public void SetUp(string message, IHasNode target, bool autoClose = true)
    {
        messageText.Text = message;
        popupTransform.Position = target.Node.Position;
        Show();
        if (autoClose)
        {
            CallAfter(closeTime, Close);
        }
        if (autoAdjust)
        {
            AdjustImagePosition();
        }
    }

    public override void Close()
    {
        CancelCalls();
        base.Close();
    }

    public void AdjustImagePosition() => contentRect?.KeepOnCanvas();
}
