namespace UI;

/// <summary>A small view that fades in if its node has a <see cref="PanelFadeAnimation"/>, and else appears at once.</summary>
public abstract class FadingView : Component
{
    public void Show()
    {
        Node.Active = true;
        Node.Find<PanelFadeAnimation>()?.Show();
    }

    public void Hide()
    {
        Node.Active = false;
        Node.Find<PanelFadeAnimation>()?.Hide();
    }
}
