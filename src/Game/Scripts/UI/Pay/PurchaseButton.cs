namespace Game;

/// <summary>A price on screen, which hides how it is paid. Its owner sets it up, may show a reward on it, and shows it.</summary>
public abstract class PurchaseButton : Component
{
    public EResource resourceType;
    public Action<EResource>? onPurchased;
    public Action<EResource>? onFailed;

    /// <summary>Runs first on every tap.</summary>
    public Action? onClicked;

    /// <summary>Raised after the last advertisement of a price in advertisements.</summary>
    public Action? onAction;

    /// <summary>The price: an amount of the resource, or a number of advertisements.</summary>
    public int value;

    public abstract PurchaseButton SetUp(int value, Action<EResource>? onPurchased, Action<EResource>? onFailed, Action? onClicked = null);

    public abstract void Purchase();

    public virtual void SetUpReward(Reward? reward) => Node.FindBelow<RewardPoolHandler>()?.SetUp(reward is null ? [] : [reward]);

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected void Keep(int value, Action<EResource>? onPurchased, Action<EResource>? onFailed, Action? onClicked) =>
        (this.value, this.onPurchased, this.onFailed, this.onClicked) = (value, onPurchased, onFailed, onClicked);

    /// <summary>Shows the button's list with the reward, or hides it for none. False when the button has no list.</summary>
    protected bool ListOrHide(Reward? reward)
    {
        RewardPoolHandler? list = Node.FindBelow<RewardPoolHandler>(includeInactive: true);
        list?.Node.Active = reward is not null;
        list?.SetUp(reward is null ? [] : [reward]);
        return list is not null;
    }
}
