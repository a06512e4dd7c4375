/*
 * Listens for created levels and, when no deal of type FlashSale is saved, lets SaleFor choose a
 * sale ID. CreateFlashSale then stores it in the save data with the configured duration. Nothing
 * is shown from here: the result is only the saved deal.
 */
namespace Game;

/// <summary>Creates the day's flash sale for a player who has paid at most once, after enough wins that day.</summary>
public sealed class FlashSaleDistributor : Component
{
    public required ConfigValue flashSaleStartLevel;
    public required ConfigValue flashSaleExcludeLevel;
    public required ConfigValue flashSaleTriggerWinCount;
    public required ConfigValue flashSaleDuration;
    public required ConfigValue flashSaleSaleID;
    public required ConfigValue flashSale2SaleID;
    public required ConfigValue flashSale2StartLevel;

    protected override void OnEnable()
    {
        Messenger.AddListener<LevelSession>(EventKey.OnLevelCreated, OnLevelCreated);
        WhenDisabled(() => Messenger.RemoveListener<LevelSession>(EventKey.OnLevelCreated, OnLevelCreated));
    }

    public void CreateFlashSale(ESaleID saleID) =>
        SavePackage.Current.saleData.CreateDeal(ESaleType.FlashSale, saleID, flashSaleDuration.GetInt());

    private void OnLevelCreated(LevelSession session)
    {
        if (SavePackage.Current.saleData.ContainsDealOfType(ESaleType.FlashSale) || SaleFor() is not { } sale)
        {
            return;
        }
        // Enum.Parse throws on text that is neither a member of ESaleID nor a number, so the
        // configured sale IDs must match the enum.
        CreateFlashSale(Enum.Parse<ESaleID>(sale));
    }

    private string? SaleFor()
    {
        var progress = SavePackage.Current.progressData;
        int level = GlobalProperty.CurrentMainLevel;
        bool wonEnough = progress.totalWinOfDay >= flashSaleTriggerWinCount.GetInt();
        // Null means no sale, as for two or more purchases. With start level 10, excluded level 15
        // and 3 wins required, a player without purchases and with 3 wins gets a sale at level 12
        // but none at 15; the exclusion does not apply after one purchase.
        return progress.TotalPurchase switch
        {
            1 when level >= flashSale2StartLevel.GetInt() && wonEnough => flashSale2SaleID.GetString(),
            0 when level >= flashSaleStartLevel.GetInt() && wonEnough && level != flashSaleExcludeLevel.GetInt() =>
                flashSaleSaleID.GetString(),
            _ => null,
        };
    }
}
