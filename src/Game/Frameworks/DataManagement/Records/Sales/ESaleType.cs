namespace DataManagement;

/// <summary>The kinds of timed deal.</summary>
public enum ESaleType
{
    HotDeal = 0,
    FlashSale = 1,
}
