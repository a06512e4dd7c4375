using UIHandler;

/// <summary>The first day's lesson: a panel that shows the rule, with the countdown held until it is closed.</summary>
public sealed class DailyChallengeGameTut : GameTut
{
    public override void SetUp(IRoundHost gameController, Action? onFinished)
    {
        base.SetUp(gameController, onFinished);
        Open().Forget();
    }

    public override void Destroy() { }

    /// <summary>
    /// The panel is made on a later frame, after the countdown exists; the hold also covers a countdown made after it, which
    /// starts paused.
    /// </summary>
    private async Job Open()
    {
        var panel = await PanelManager.CreateAsync<DailyChallengeGameTutPanel>(Key.DailyChallengeGameTutPanel);
        panel.Show();
        LevelPause.Hold(panel);
        panel.onClosed = () =>
        {
            onFinished?.Invoke();
            LevelPause.Release(panel);
        };
    }
}

/// <summary>Its text, pictures and close button are its template's.</summary>
public sealed class DailyChallengeGameTutPanel : Panel
{
    public override void PostInit() { }
}
