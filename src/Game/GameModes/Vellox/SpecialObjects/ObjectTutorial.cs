namespace Game.Level;

/// <summary>The one-screen lesson that a player gets on first meeting a kind of special object.</summary>
/// <param name="Flag">The player's property that is not 0 once it has been shown.</param>
/// <param name="PanelKey">Its template.</param>
public sealed record ObjectTutorial(string Flag, string PanelKey)
{
    public static readonly ObjectTutorial Bombs = new("BombTut", Key.BombTutPanel);
    public static readonly ObjectTutorial Keys = new("ScrewKeyTut", Key.ScrewKeyTutPanel);

    /// <summary>Calls <paramref name="then"/> when the lesson is closed, or at once if it has been shown before.</summary>
    public void ShowOnce(Action? then = null)
    {
        var flags = SavePackage.Current.propertyData;
        if (flags.GetInt(Flag) != 0)
        {
            then?.Invoke();
            return;
        }

        flags.SetInt(Flag, 1);
        PanelManager.Open<QuickObjectTutPanel>(PanelKey, panel =>
        {
            panel.SetUp();
            panel.onClosed += then;
        });
    }
}
