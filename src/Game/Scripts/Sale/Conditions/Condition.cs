namespace Condition;

/// <summary>A rule that gates a sale. It is evaluated anew at every request.</summary>
public class Condition
{
    /// <param name="handler">The slot being filled; null for an offer before a level, which has none.</param>
    /// <param name="saleID">The sale in question.</param>
    public virtual bool IsValid(SalePackBanner? handler, ESaleID saleID) => true;
}

/// <summary>Rules of which all, or any, must give a result. No rules at all is a yes.</summary>
public sealed class ConditionGroup
{
    public Condition[] conditions = [];
    public bool any;
    public bool result = true;

    public bool IsValid(SalePackBanner? handler, ESaleID saleID)
    {
        return conditions.Length == 0 || (any ? conditions.Any(Matches) : conditions.All(Matches));

        bool Matches(Condition rule) => rule.IsValid(handler, saleID) == result;
    }
}
