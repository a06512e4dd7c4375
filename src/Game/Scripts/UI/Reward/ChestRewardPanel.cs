namespace UI;

/// <summary>
/// Opens a chest, and grants its rewards when the player claims them. A chest whose rewards were paid at the tap that opened it
/// (<c>isPaid</c>) only shows them on their way: they were promised at the tap, so that no exit while it is open can take
/// them back or pay them twice, and its claim flies them to their counters.
/// </summary>
public sealed class ChestRewardPanel : Panel
{
    /// <summary>The state of the panel's animator that brings in the buttons.</summary>
    public const string Open = "Open";

    public required Image chestIcon;
    public required AnimatorHandler animatorHandler;
    public required RewardPoolHandler pool;
    public Feedback? explosionFb;

    private Reward[] _rewards = [];
    private bool _rewardClaimed;
    private bool _isPaid;

    public override void PostInit() { }

    public void SetUp(Sprite? sprite, Reward[]? rewards, bool isPaid = false)
    {
        _isPaid = isPaid;
        chestIcon.Sprite = sprite ?? chestIcon.Sprite;
        _rewards = [.. rewards?.Where(RewardHandler.IsGrantable) ?? []];
        animatorHandler.onEvent += OnChestEvent;
        Show();
    }

    /// <summary>Claims. The panel leaves once the last reward has arrived.</summary>
    public override void Close()
    {
        if (!_rewardClaimed)
        {
            _rewardClaimed = true;
            Claim().Forget();
        }
    }

    private async Job Claim()
    {
        Job[] arrivals = [.. _rewards.Select(Grant)];
        PlayerDataService.Default.Save();
        await Job.WhenAll(arrivals);
        base.Close();
    }

    /// <summary>A paid chest's rewards were promised at the tap, and their tokens now carry them to the counters.</summary>
    private Job Grant(Reward reward)
    {
        // A hidden reward has no slot, and neither has any reward of a chest that is claimed before it opens.
        Node origin = pool.SlotOf(reward)?.Node ?? chestIcon.Node;
        var arrived = new JobSource();
        if (_isPaid)
        {
            RewardHandler.DeliverPromised(reward, origin, onFinished: () => arrived.Complete());
        }
        else
        {
            RewardHandler.GrantReward(reward, origin, onFinished: () => arrived.Complete());
        }
        return arrived.Job;
    }

    /// <summary>A paid chest that goes unclaimed, as when the scene changes under it, still brings its rewards to the balances.</summary>
    protected override void OnDestroy()
    {
        if (_isPaid && !_rewardClaimed)
        {
            _rewardClaimed = true;
            Array.ForEach(_rewards, reward => RewardHandler.DeliverPromised(reward, null));
            PlayerDataService.Default.Save();
        }
        base.OnDestroy();
    }

    private void OnChestEvent(string name)
    {
        switch (name)
        {
            case "Reward":
                pool.SetUp(_rewards);
                break;
            // After a claim this would replace the closing animation, and the panel would stay for good.
            case "ShowButtons" when !_rewardClaimed:
                Animation?.SetTrigger(Open);
                break;
            case "Explosion":
                explosionFb?.Play();
                break;
        }
    }
}
