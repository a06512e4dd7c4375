namespace Game;

/// <summary>The ways in which an event's screens come between two levels of the main mode.</summary>
public static class EventScreens
{
    /// <summary>
    /// Goes home for some screens. They take the first turn of the home's pop-ups under that name, asked for before the home
    /// screen loads, so that the others wait until they are done and the gate knows them to be on their way meanwhile.
    /// </summary>
    public static async Job ShowAtHome(string name, Func<Job> screens)
    {
        Job<IDisposable?> turn = HomePopUp.Turn(name, first: true);
        var home = new JobSource();
        Controller.Instance.LoadMenuScene(() => home.Complete());
        await home.Job;
        using IDisposable? held = await turn;
        await screens();
    }

    /// <summary>Opens the panel and ends when it has closed.</summary>
    public static async Job ShowUntilGone<T>(string key, Action<T> setUp) where T : Panel
    {
        var gone = new JobSource();
        var panel = await PanelManager.CreateAsync<T>(key);
        panel.onClosed += () => gone.Complete();
        setUp(panel);
        await gone.Job;
    }
}
