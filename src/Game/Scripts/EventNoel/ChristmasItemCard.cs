namespace Game;

/// <summary>A slot of the card page.</summary>
public sealed class ChristmasItemCard : Component
{
    public required Image mainImg;
    public Feedback? unlockFB;
    public Feedback? activeFB;

    /// <summary>The flags are for the layout's looks; every card shows the same way.</summary>
    public async Job SetUp(ItemEntity card, bool isCurrent, bool isUnlocked)
    {
        if (await card.GetItemIcon() is { } icon && mainImg.IsAlive())
        {
            mainImg.Sprite = icon;
        }

        activeFB?.Play();
    }

    public void PlayUnlockEffect() => unlockFB?.Play();
}
