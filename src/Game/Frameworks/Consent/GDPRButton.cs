/*
 * Opens the consent form from behind the waiting overlay, which the form's callback hides again.
 */
namespace UI;

/// <summary>The settings' way to the consent form.</summary>
public sealed class GDPRButton : Component
{
    private const float SecondsBetweenTaps = 1;

    /// <summary>
    /// Now minus negative infinity is infinite, so the first tap passes.
    /// </summary>
    private float time = float.NegativeInfinity;

    public void ShowDialog()
    {
        if (Time.Now - time >= SecondsBetweenTaps)
        {
            time = Time.Now;
            WaitingPanel.Show(() => ServiceHandler.GetService<GDPRService>().ShowDialog(WaitingPanel.Hide, toChangeAnswer: true));
        }
    }
}
