namespace Game;

/// <summary>
/// The pop-ups that come by themselves on the home screen: the sales, the season start and end, the lava race's panels and
/// the offer of lives. Each waits until nothing but the home screen is on screen, so that it never lands on top of the shop
/// or a feature the player has just opened, and only then joins the panel queue. One whose turn comes while another screen
/// is open again gives its place up and waits anew, so it never holds back a queued panel that belongs to that screen. One
/// that is still waiting when the player sets off into a level is dropped unseen; its owner decides whether a later home load
/// brings it back.
/// </summary>
public static class HomePopUp
{
    /// <summary>The panel, its turn come and the home screen uncovered, for the caller to set up at once; null when dropped.</summary>
    public static async Job<T?> Queue<T>(string key, int order) where T : Panel
    {
        while (true)
        {
            await Wait.Until(() => Controller.IsGoingIntoLevel || IsHomeUncovered(null), PanelManager.Instance.WhileAlive);
            if (Controller.IsGoingIntoLevel)
            {
                return null;
            }

            T panel = await PanelManager.CreateAsync<T>(key, queue: true, order);
            if (!Controller.IsGoingIntoLevel && IsHomeUncovered(panel))
            {
                return panel;
            }

            // Closing it frees its place in the queue.
            panel.Deactive();
            if (Controller.IsGoingIntoLevel)
            {
                return null;
            }
        }
    }

    /// <summary>
    /// Nothing but the home screen is on screen, short of the notices that block nothing. A panel that is still closing counts
    /// until it has gone.
    /// </summary>
    public static bool IsHomeUncovered(Panel? waiting) => PanelManager.Instance.Shown.All(shown =>
        shown == waiting || shown is HomePanel or QuickNoticePopUp or NoticePopUp || !shown.IsAlive());
}
