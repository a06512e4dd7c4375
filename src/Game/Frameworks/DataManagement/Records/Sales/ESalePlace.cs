namespace DataManagement;

/// <summary>Where a sale slot sits. The name is the first folder of a banner's catalogue key.</summary>
public enum ESalePlace
{
    Home = 0,
    ShopTicketPage = 1,
    StartInGame = 2,
    ForceAdPopUp = 3,
    RemoveAdOffer = 4,
    SaleInGame = 5,
    BelowPopUp = 6,
    SaleTopInGame = 7,
    SaleLoseGame = 8,
    SaleTimeOut = 9,
}
