namespace UI;

/// <summary>
/// After a lost level: play it again, which takes having a life, or go home. A mode whose way home ends on a panel of its own
/// gives its lose panel that way in its folder, in a part of this class.
/// </summary>
public partial class LosePanel : Panel
{
    public required Label levelText;

    private static readonly ConfigValue ReplayWithAdAfterLevel = new("ReplayWithAdAfterLevel");

    private bool isLeaving;

    /// <summary>The description of the mode whose level was lost.</summary>
    private GameModeData? mode;

    public override void PostInit() { }

    public void SetUp(LevelSession session)
    {
        Sound.SoundData.Default?.PlayLose();
        levelText.Text = $"Level {session.Level + 1}";
        mode = GameModeData.Of(session.GameMode);
        Show();
    }

    public void Replay()
    {
        if (LifeService.Default.HasLife(1))
        {
            Leave("ReplayLevelEndGame", () => LevelExit.Restart().Forget());
        }
        else if (!isLeaving)
        {
            PanelManager.Open<MoreLifePanel>(Key.MoreLifePanel, offer => offer.SetUp(Replay, LevelExit.GiveUp));
        }
    }

    public void Home() => Leave("HomeLose", () => Game.Controller.Instance.LoadMenuScene(LifeService.Default.CheckTriggerGrantLife));

    /// <summary>Only the first choice counts: the buttons are still there while an advertisement is on its way.</summary>
    protected void Leave(string reason, Action step)
    {
        if (isLeaving)
        {
            return;
        }
        isLeaving = true;
        Messenger.Broadcast(EventKey.SendPlayTimeTracker, reason);
        if (GlobalProperty.CurrentMainLevel + 1 < ReplayWithAdAfterLevel.GetInt())
        {
            Go();
        }
        else
        {
            Game.Controller.ShowAdWithNotice(Go);
        }

        void Go()
        {
            Close();
            step();
        }
    }
}
