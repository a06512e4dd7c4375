namespace UI;

/// <summary>A bubble that previews the contents of the chest or gift that was tapped.</summary>
public sealed class QuickRewardViewPopUp : Panel
{
    public required Node popupTransform;
    public required RewardPoolHandler pool;

    public override void PostInit() { }

    public void SetUp(Reward[] rewards, IHasNode target)
    {
        popupTransform.Position = target.Node.Position;
        Show();
        pool.SetUp(rewards);
    }

    public override void Close()
    {
        CancelCalls();
        base.Close();
    }

    /// <summary>Moves the list, with the body of the bubble that holds it, back onto the screen.</summary>
    public void AdjustImagePosition() => pool.Node.Parent?.KeepOnCanvas();
}
