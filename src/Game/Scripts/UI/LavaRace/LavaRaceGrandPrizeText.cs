using System.Globalization;
namespace UI;

/// <summary>The grand prize of the lava race, as an amount and its icon.</summary>
public sealed class LavaRaceGrandPrizeText : Component
{
    public required Label rewardText;

    protected override void OnEnable()
    {
        var prize = LavaRaceHandler.GrandPrize();
        rewardText.Text = prize is null ? "" : string.Format(CultureInfo.InvariantCulture, "{0} {1}", prize.value, prize.item.smallIcon);
    }
}
