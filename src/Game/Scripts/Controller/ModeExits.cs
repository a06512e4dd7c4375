namespace Game;

/// <summary>Where a level of a mode played in packs leads when it can't lead on to the next: the challenge list, or the mode-end choice.</summary>
public static class ModeExits
{
    /// <summary>Goes home and opens the challenge list there.</summary>
    /// <param name="previousPanel">The panel that the list was opened from.</param>
    public static void GoToChallengeList(string previousPanel = "") => Controller.Instance.LoadMenuScene(() =>
        PanelManager.Open<ChallengeModePanel>(Key.ChallengeModePanel, list =>
        {
            list.previousPanel = previousPanel;
            list.SetUp();
        }));

    /// <summary>
    /// Asks a player who has won the mode's last level where to go: true for random levels, which the session is then set to;
    /// false when the player chose to leave, and the home scene is on its way.
    /// </summary>
    public static async Job<bool> OfferRandomLevels(LevelSession session)
    {
        var panel = await PanelManager.CreateAsync<ModeEndPanel>(Key.ModeEndPanel);
        var choice = ModeEndPanel.Home;
        panel.SetUp();
        panel.onAction = action => choice = action;
        await panel.WaitForClose();

        switch (choice)
        {
            case ModeEndPanel.Random:
                session.isRandomLevel = true;
                return true;
            case ModeEndPanel.Challenge when GlobalProperty.ChallengeEnable:
                GoToChallengeList(nameof(ModeEndPanel));
                return false;
            default:
                Controller.Instance.LoadMenuScene();
                return false;
        }
    }
}
