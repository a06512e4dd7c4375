using UIHandler;

namespace UI;

/// <summary>A loyalty chest: the way to its ticket milestone, a claim once the balance reaches it, a tick once claimed.</summary>
public sealed class LoyalChest : Component
{
    public const string Shake = "Shake";
    public const string Respawn = "Respawn";

    public required Image progressSlider;
    public required Label progressTxt;
    public string claimString = "Claim";
    public string claimedString = "Claimed";
    public required Node tick;
    public required Node glow;
    public required Image chestIcon;
    public Animator? chestAnimator;
    public required UIButton button;

    /// <summary>Where the preview of a locked chest's rewards points.</summary>
    public required Node quickViewTransform;

    public float quickViewInterval = 0.2f;

    private double _lastTimeQuickView = double.NegativeInfinity;
    private LoyalMileStone? _loyalMileStone;
    private Reward[] _rewards = [];
    private Action<LoyalChest>? _onClaimed;

    public LoyalMileStone? MileStone => _loyalMileStone;

    public void SetUp(LoyalMileStone milestone, Sprite? sprite, Reward[] rewards, Action<LoyalChest> onClaimed)
    {
        (_loyalMileStone, _rewards, _onClaimed) = (milestone, [.. rewards], onClaimed);
        chestIcon.Sprite = sprite ?? chestIcon.Sprite;
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        if (_loyalMileStone is not { } milestone)
        {
            return;
        }

        int tickets = SavePackage.Current.resourceData.Get(EResource.LoyalTicket);
        int target = milestone.ticketTarget;
        bool reached = tickets >= target;
        progressSlider.Fill = target > 0 ? Math.Min(1f, (float)tickets / target) : 1;
        progressTxt.Text = reached ? milestone.isClaimed ? claimedString : claimString : $"{tickets}/{target}";
        bool ready = reached && !milestone.isClaimed;
        glow.Active = ready;
        SetShaking(ready);
        tick.Active = milestone.isClaimed;
    }

    public void SetAnchoredPosition(float x, float y) => Node.LocalPosition = new Vector2(x, y);

    public void SetActive(bool flag) => Node.Active = flag;

    public void TriggerRespawn()
    {
        if (chestAnimator?.Has(Respawn) == true)
        {
            chestAnimator.Play(Respawn);
        }
    }

    public void SetClaimed() => _loyalMileStone?.isClaimed = true;

    /// <summary>
    /// Claimed and paid at the tap, and saved with its rewards, so that a second tap or an exit while the chest is open can
    /// neither pay twice nor lose the rewards; the chest panel only shows them.
    /// </summary>
    public void OnClick()
    {
        if (_loyalMileStone is not { } milestone)
        {
            return;
        }

        if (milestone.IsCompleted())
        {
            if (milestone.isClaimed)
            {
                return;
            }

            SetClaimed();
            tick.Active = true;
            glow.Active = false;
            progressTxt.Text = claimedString;
            SetShaking(false);
            CheckInChest.Pay(_rewards, chestIcon.Sprite, () => _onClaimed?.Invoke(this));
        }
        else if (CheckInChest.QuickViewDue(ref _lastTimeQuickView, quickViewInterval))
        {
            PanelManager.Open<QuickRewardViewPopUp>(Key.QuickRewardViewPopUp, popup => popup.SetUp(_rewards, quickViewTransform));
        }
    }

    private void SetShaking(bool isShaking) => CheckInChest.SetShaking(chestAnimator, isShaking, Shake);

    protected override void OnCreate() => button.onClick = OnClick;
}
