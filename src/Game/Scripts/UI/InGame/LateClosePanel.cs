namespace UI;

/// <summary>A panel around the start of a level whose close button comes in only when its opener or its animation says so.</summary>
public abstract class LateClosePanel(bool canCloseAtFirst) : Panel
{
    public required Node closeBtn;
    public bool canClose = canCloseAtFirst;

    public void ActiveClose() => canClose = closeBtn.Active = true;

    /// <summary>The close button's action: nothing until the panel may be closed.</summary>
    public void Next()
    {
        if (canClose)
        {
            closeBtn.Active = false;
            Close();
        }
    }
}
