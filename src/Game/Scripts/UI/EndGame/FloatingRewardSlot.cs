namespace UI;

/// <summary>An extra reward of the win panel, which flies to its counter if one is on screen.</summary>
public sealed class FloatingRewardSlot : Component
{
    public required EResource targetResource;
    public required Label valueText;
    public required Image iconImg;

    /// <summary>On the part that flies; the slot itself keeps its place in the row.</summary>
    public required ArcMoveHandler mover;

    private readonly Jolt jolt = new(seconds: 0.1f, delay: 0.01f, amplitude: 4, interval: 0.125f);

    public void SetReward(Reward reward)
    {
        ShowWithIcon(reward.item).Forget();
        SetValue(reward.value);
    }

    public void SetValue(int value)
    {
        valueText.Text = $"x{value}";
        jolt.Play(valueText);
    }

    public void Move(Action onRewarded)
    {
        var answer = new CurrencyViewCallback();
        Messenger.Broadcast(EventKey.OnRewarded, targetResource, answer);
        if (answer.targetView is null)
        {
            onRewarded();
            return;
        }
        mover.Move(answer.targetView, () =>
        {
            Node.Get<Animator>().SetTrigger(Panel.CloseTrigger);
            onRewarded();
        });
    }

    public void Deactive() => Node.Active = false;

    private async Job ShowWithIcon(ItemEntity item)
    {
        iconImg.Sprite = await item.GetItemIcon();
        Node.Active = true;
    }
}
