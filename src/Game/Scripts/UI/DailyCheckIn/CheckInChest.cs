using UIHandler;

namespace UI;

/// <summary>What the check-in's chests, the quests' and the loyalty milestones', do alike.</summary>
internal static class CheckInChest
{
    /// <summary>
    /// Pays a claim that the caller has already marked, and saves both together, so that no exit in between loses the rewards
    /// or pays them twice; the chest panel then only shows what was paid.
    /// </summary>
    public static void Pay(Reward[] rewards, Sprite? sprite, Action? onClosed = null)
    {
        RewardHandler.GrantPromised(rewards);
        PlayerDataService.Default.Save();
        NoticeIcon.RecheckState();
        PanelManager.Open<ChestRewardPanel>(Key.ChestRewardPanel, panel =>
        {
            if (onClosed is not null)
            {
                panel.onClosed += onClosed;
            }

            panel.SetUp(sprite, rewards, isPaid: true);
        });
    }

    /// <summary>Whether a preview may open now: at most one in each interval, however fast the taps come.</summary>
    public static bool QuickViewDue(ref double lastTime, float interval)
    {
        if (Time.RealNow - lastTime <= interval)
        {
            return false;
        }

        lastTime = Time.RealNow;
        return true;
    }

    /// <summary>Rocks the chest while it can be claimed; stops only its rocking, not another motion it plays.</summary>
    public static void SetShaking(Animator? animator, bool isShaking, string shake)
    {
        if (isShaking && animator?.Has(shake) == true)
        {
            animator.Play(shake);
        }
        else if (animator?.State == shake)
        {
            animator.Stop();
        }
    }
}
