/*
 * Open reads the configured amount and SetUp puts it on a button for one advertisement, taken from
 * the pool. A watched advertisement leads to Collect, which grants the coins; a failed one leads
 * to Decline, which closes the panel. From the start of the grant until OnCollected, isBusy keeps
 * the panel open. Both outcomes broadcast the same tracker event with a different word.
 */
using Game.Pooling;
using UIHandler;

namespace UI;

/// <summary>Offers coins for an advertisement to a player who could not pay a price.</summary>
public sealed class CoinOfferPanel : Panel
{
    private const float ShakeInterval = 0.12f;

    private static readonly ConfigValue Amount = new("CoinOfferReward");

    public required PoolHandler btnPool;
    public required Label rewardText;

    /// <summary>Where the coins fly from.</summary>
    public required Node rewardIconTransform;
    public AudioClip? claimRewardSFX;

    private UIButton? rewardBtn;
    private bool isBusy;
    /// <summary>
    /// Negative infinity lets the first shake pass the interval test at any clock time.
    /// </summary>
    private float lastShake = float.NegativeInfinity;

    public static void Open() =>
        PanelManager.Open<CoinOfferPanel>(Key.CoinOfferPanel, offer => offer.SetUp(Reward.Of(EResource.Coin, Amount.GetInt())));

    public override void PostInit() { }

    public void SetUp(Reward rewardPackage)
    {
        rewardText.Text = $"+{rewardPackage.value}";
        PurchaseButton watch = btnPool.Show<PurchaseButton>((int)EPaymentMethod.Ad).SetUp(1, _ => Collect(rewardPackage), _ => Decline());
        rewardBtn = watch.Node.Get<UIButton>();
        Show();
    }

    public override void Close()
    {
        // A request to close during the grant is dropped, not queued, so OnCollected has to close
        // the panel itself.
        if (!isBusy)
        {
            base.Close();
        }
    }

    public override void Deactive()
    {
        SavePackage.Current.Save();
        base.Deactive();
    }

    private void Collect(Reward rewardPackage)
    {
        if (isBusy)
        {
            return;
        }
        // Set before the grant, so that a repeated callback can't grant the reward twice.
        isBusy = true;
        rewardBtn?.SetInteract(false);
        RewardHandler.GrantReward(rewardPackage, rewardIconTransform, (_, _, _) => ShakeIcon(), onFinished: OnCollected);
        SavePackage.Current.resourceData.Save();
        Sfx.Play(claimRewardSFX);
        Messenger.Broadcast(EventKey.SendReplayOfferCoinTracker, "Reward");
    }

    private void OnCollected()
    {
        // Must be cleared before Close, which would otherwise refuse.
        isBusy = false;
        if (IsRunning)
        {
            Close();
        }
    }

    private void Decline()
    {
        Close();
        Messenger.Broadcast(EventKey.SendReplayOfferCoinTracker, "Close");
    }

    private void ShakeIcon()
    {
        // Calls within 0.12 seconds of the last shake are skipped: of calls at 0, 0.05 and 0.13
        // seconds, the first and third shake.
        if (Time.Now - lastShake >= ShakeInterval)
        {
            lastShake = Time.Now;
            rewardIconTransform.Shake(0.1f, 0.05f, 9, rewardIconTransform.LocalPosition).Forget();
        }
    }
}
