namespace UI;

/// <summary>
/// Tells the player that the connection is gone, and closes itself when it is back. The game goes on behind it, so it keeps
/// in front of the banners and tutorials that open after it.
/// </summary>
public sealed class InternetPanel : Panel
{
    private const float CheckSeconds = 1.5f;

    public required Node closeBtn;

    public override void PostInit()
    {
    }

    public void SetUp(bool canClose = false)
    {
        CallEvery(CheckSeconds, CloseWhenOnline);
        closeBtn.Active = canClose;
        Show();
    }

    public override void Deactive()
    {
        base.Deactive();
        CancelCalls();
    }

    protected override void OnLateUpdate()
    {
        if (Node.Parent is { Children: [.., var last] } && last != Node)
        {
            Node.MoveToLast();
        }
    }

    private void CloseWhenOnline()
    {
        if (InternetVerifier.IsInternetAvailable())
        {
            CancelCalls();
            Close();
        }
    }
}
