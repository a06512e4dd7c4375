/*
 * Holds the level's pause from SetUp until Deactive. The home button leaves directly when no life
 * is at stake; otherwise it opens QuitGamePanel, which either calls Home or closes this panel to
 * play on. Home waits for the advertisement step before it takes the life and gives up the level.
 */
namespace UI;

/// <summary>Pauses the level until it is closed, and has the way home.</summary>
public class PausePanel : Panel
{
    private bool isLeaving;

    private static bool LeavingCostsLife =>
        GlobalProperty.Life_Enable && GlobalProperty.CurrentMode == GlobalProperty.MainMode && !LifeService.Default.HasUnlimitedLife();

    public override void PostInit() { }

    public void SetUp()
    {
        LevelPause.Hold(this);
        Show();
    }

    public override void Deactive()
    {
        base.Deactive();
        LevelPause.Release(this);
    }

    public void OnHomeClick()
    {
        if (!LeavingCostsLife)
        {
            Home();
            return;
        }
        PanelManager.Open<QuitGamePanel>(Key.QuitGamePanel, warning =>
        {
            // The warning lets go of its pause without asking for play to resume, because this
            // panel beneath it still holds the level.
            warning.SetUp(fromReplay: false, countDownWhenClose: false, onReplay: null, onHome: Home);
            warning.OnContinuePlay += Close;
        });
    }

    public void Home()
    {
        if (isLeaving)
        {
            return;
        }
        isLeaving = true;
        RefuseInput();
        Game.Controller.ShowAdWithNotice(() =>
        {
            LifeService.Default.ConsumeLife(1);
            LevelExit.GiveUp();
            Messenger.Broadcast(EventKey.SendPlayTimeTracker, "HomePause");
        });
    }
}
