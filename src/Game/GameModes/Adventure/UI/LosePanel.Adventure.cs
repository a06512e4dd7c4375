namespace UI;

// A lost area leads back to the adventure's map, where the player picks the next try.
public partial class LosePanel
{
    /// <summary>The adventure's way home, which opens on the mode's own panel: the advertisement comes whatever the level.</summary>
    public void AdventureHome()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        Messenger.Broadcast(EventKey.SendPlayTimeTracker, "AdventurePanelLose");
        Game.Controller.ShowAdWithNotice(() =>
        {
            Close();
            Game.Controller.Instance.LoadMenuScene(mode?.enterFromList);
        });
    }
}
