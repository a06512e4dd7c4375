/*
 * Handles the ReplayLevel request that OnReceiveAction passes on. A mode may take the replay over;
 * otherwise it is free unless the main mode is played with lives enabled and limited. In that case
 * a warning comes first, and its confirmation takes the life.
 */
namespace Game;

// Starting the level over is paid for in lives, where lives count.
public sealed partial class ActionReceiver
{
    private static LifeService Lives => LifeService.Default;

    private void Replay() => Use(EBooster.ReplayLevel);

    private void ReplayForLife()
    {
        if (LevelMoments.TakesReplay(GlobalProperty.CurrentMode))
        {
            return;
        }

        bool isMainMode = GlobalProperty.CurrentMode == GlobalProperty.MainMode;
        if (!isMainMode || !GlobalProperty.Life_Enable || Lives.HasUnlimitedLife())
        {
            Replay();
        }
        else if (Lives.HasLife(1))
        {
            PanelManager.Open<QuitGamePanel>(
                Key.QuitGamePanel, warning => warning.SetUp(fromReplay: true, countDownWhenClose: true, onReplay: SpendLifeAndReplay));
        }
        else
        {
            ShowNoMoreLife();
        }
    }

    private void SpendLifeAndReplay()
    {
        Lives.ConsumeLife(1);
        // Asked after the life is taken, so it judges what is left: from two lives to one replays,
        // from one to none opens the offer.
        if (Lives.HasLife(1))
        {
            Replay();
        }
        else
        {
            ShowNoMoreLife();
        }
    }

    /// <summary>
    /// Hands over Replay itself, so this class takes no life for a replay that starts from the
    /// offer.
    /// </summary>
    private void ShowNoMoreLife() => PanelManager.Open<MoreLifePanel>(Key.MoreLifePanel, offer => offer.SetUp(Replay, LevelExit.GiveUp));
}
