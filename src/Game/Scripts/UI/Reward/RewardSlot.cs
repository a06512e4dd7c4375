/*
 * Fills one pooled slot from a Reward in a single SetUp call, which RewardPoolHandler makes for
 * each slot it takes from its pool. Parts that the layout leaves null are skipped, so one class
 * serves plain and detailed layouts.
 */
namespace UI;

/// <summary>Draws one reward: its icon and amount, and where the layout has them its name, extra line and alternate text.</summary>
public sealed class RewardSlot : FadingView
{
    public required Label valueText;
    public required Image iconImg;
    public Label? titleText;
    public Label? extraText;
    public Node? extraObj;
    public Label? alternateValueTxt;
    public Node? alternateGameObject;
    public bool useSmallIcon = true;
    public bool useBigIcon = true;
    public bool useName;
    public bool hideValueTextIfZeroOrOne;
    public string prefix = "+";

    public void SetUp(Reward reward)
    {
        ItemEntity item = reward.item;
        hideValueTextIfZeroOrOne |= reward.stat == RewardSubStatKey.Minimize;

        iconImg.ShowWhenLoaded(useBigIcon ? item.GetBigIcon() : item.GetItemIcon());
        titleText?.Text = useName ? item.description : "";
        valueText.Text = $"{prefix}{reward.value}{(useSmallIcon ? item.smallIcon : "")}";
        valueText.Node.Active = ShowsAmountOf(reward);
        extraText?.Text = reward.description;
        extraObj?.Active = reward.description != "";
        alternateValueTxt?.Text = reward.alternateValue;
        alternateGameObject?.Active = reward.alternateValue != "";
        Show();
    }

    /// <summary>
    /// The amount gives way to the alternate text only where the layout has a label for it. With
    /// hideValueTextIfZeroOrOne set, a value of 1 fails both halves of the second test and is
    /// hidden, while 2 shows as "+2" with the default prefix.
    /// </summary>
    private bool ShowsAmountOf(Reward reward) =>
        (reward.alternateValue == "" || alternateValueTxt is null)
        && (reward.value >= 2 || !hideValueTextIfZeroOrOne)
        && reward.item.id != GlobalProperty.BATTLE_PASS_MAX_LIFE_ID;
}
