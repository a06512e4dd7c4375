/*
 * Registers the toast, the speech bubble in its two directions and the reward preview as catalogue
 * factories. The builders make the content first, give the panel references to the parts it works
 * on, and then wrap the panel in a Kit sheet.
 */
namespace Content;

/// <summary>The toast and the speech bubbles.</summary>
public static class NoticeScreens
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.QuickNoticePopUp, Toast);
        catalogue.Add(Key.NoticePopUp, () => Notice(pointsDown: false));
        catalogue.Add(Key.NoticeAbovePopUp, () => Notice(pointsDown: true));
        catalogue.Add(Key.QuickRewardViewPopUp, RewardPreview);
    }

    private static Sheet Toast()
    {
        var panel = new QuickNoticePopUp { messageText = Kit.Text() };
        return Kit.Toast(panel, panel.messageText);
    }

    private static Sheet Notice(bool pointsDown)
    {
        Label message = Kit.Heading(size: 48, width: 900);
        // The offset follows the tail: a bubble that points down is raised by 50 and one that
        // points up is lowered by 50, which leaves room for the tail at the anchor.
        Node bubble = Kit.Bubble(message, out Node body, pointsDown).At(0, pointsDown ? 50 : -50);
        var panel = new NoticePopUp { messageText = message, popupTransform = new Node("Anchor", bubble), contentRect = body, autoAdjust = true };
        return Kit.Hud(panel, panel.popupTransform);
    }

    private static Sheet RewardPreview()
    {
        RewardPoolHandler rewards = Widgets.RewardsIn(Kit.Row().Gap(14), () => Widgets.Reward(140));
        var panel = new QuickRewardViewPopUp { pool = rewards, popupTransform = new Node("Anchor", Kit.Bubble(rewards, out _).At(0, 50)) };
        // The bubble has no button of its own, so a tap outside closes it. Its position is
        // adjusted on showing, without delay.
        return Kit.Hud(panel, panel.popupTransform).OnTapOutside(panel.Close).OnShown(panel.AdjustImagePosition, after: 0);
    }
}
