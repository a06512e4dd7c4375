using UIHandler;

namespace UI;

/// <summary>The chest of a quest row: a preview while the quest runs, a claim once it is done, a tick once claimed.</summary>
public sealed class DailyQuestChest : Component
{
    public const string Shake = "Shake";

    public required UIButton button;
    public required Image chestIcon;
    public required Node tickIcon;
    public required Node glow;
    public Animator? chestAnimator;
    public float quickViewInterval = 0.2f;

    private double _lastTimeQuickView = double.NegativeInfinity;
    private Reward[] _rewards = [];
    private Quest? _quest;

    public static string? GetEventKey(int questLevel) => questLevel is >= 1 and <= 3 ? $"claim_checkin_{questLevel}" : null;

    public void SetUp(Reward[] rewards, Quest quest, Sprite? chestSprite)
    {
        _rewards = [.. rewards];
        _quest = quest;
        tickIcon.Active = quest.IsClaimed();
        chestIcon.Sprite = chestSprite ?? chestIcon.Sprite;
        bool ready = quest.IsCompleted() && !quest.IsClaimed();
        glow.Active = ready;
        SetShaking(ready);
    }

    /// <summary>
    /// Claimed at the tap, so a second tap pays nothing. The rewards land first and the claim reaches the disk with them, so
    /// that no exit in between loses them or pays them twice; the chest panel only shows what was paid.
    /// </summary>
    public void OnClick()
    {
        if (_quest is null)
        {
            return;
        }

        if (_quest.IsCompleted())
        {
            if (_quest.IsClaimed())
            {
                return;
            }

            if (GetEventKey(_quest.QuestLevel) is { } key)
            {
                EventBuilder.Create(key).Push();
            }

            _quest.SetClaimed();
            tickIcon.Active = true;
            glow.Active = false;
            SetShaking(false);
            CheckInChest.Pay(_rewards, chestIcon.Sprite);
        }
        else if (CheckInChest.QuickViewDue(ref _lastTimeQuickView, quickViewInterval))
        {
            PanelManager.Open<QuickRewardViewPopUp>(Key.QuickRewardViewPopUp, popup => popup.SetUp(_rewards, this));
        }
    }

    private void SetShaking(bool isShaking) => CheckInChest.SetShaking(chestAnimator, isShaking, Shake);

    protected override void OnCreate() => button.onClick = OnClick;
}
