using Database;

namespace DataManagement;

/// <summary>The texts and prices of a booster. Each price in Methods buys the reward at the same position.</summary>
public sealed class BoosterEntity(TableRow row)
{
    public readonly EBooster Booster = (EBooster)row.Get<int>("BoosterID");
    public readonly List<(EPaymentMethod Method, int Amount)> Methods = row.Parse("Method", ParsePrices);
    public readonly Reward[] Rewards = row.Parse("Reward", RewardHandler.GetRewards) ?? [];
    public readonly string BoosterName = row.Get<string>("BoosterName");
    public readonly string BoosterDescription = row.Get<string>("Description");

    private static List<(EPaymentMethod, int)> ParsePrices(string text) =>
        [.. text.Split(';').Select(CellText.ToPair<EPaymentMethod>)];
}
