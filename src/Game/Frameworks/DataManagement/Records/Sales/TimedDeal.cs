namespace DataManagement;

/// <summary>A hot deal or flash sale that runs for a while from its creation.</summary>
public sealed class TimedDeal
{
    public DateTime startDate;
    public DateTime expireDate;
    public ESaleID saleID;
    public ESaleType saleType;

    public bool IsExpired() => TimeManager.Now > expireDate;
}
