using Condition;

namespace Game;

/// <summary>A sale that a slot may show, and when.</summary>
public sealed class SaleConfig
{
    public global::Condition.Condition[] conditions = [];
    public bool anyMatch;
    public bool targetResult = true;

    /// <summary>The banners of a group come at random rather than in turn.</summary>
    public bool showRandom;

    /// <summary>Seconds until a group moves on to its next banner.</summary>
    public ConfigValue refreshTime = new("SaleBanner_RefreshTime");
    public ESaleID saleID;

    public bool IsValid(SalePackBanner handler) =>
        new ConditionGroup { conditions = conditions, any = anyMatch, result = targetResult }.IsValid(handler, saleID);
}
