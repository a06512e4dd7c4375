namespace Game;

/// <summary>The live events' screens that come between two levels of the main mode.</summary>
public static class EventScreens
{
    /// <summary>Ends when the player has closed the board.</summary>
    public static Job ShowRaceBoard() => ShowUntilGone(Key.LavaRacePanel);

    private static async Job ShowUntilGone(string key)
    {
        var gone = new JobSource();
        var panel = await PanelManager.CreateAsync<Panel>(key);
        panel.onClosed += () => gone.Complete();
        panel.Show();
        await gone.Job;
    }
}
