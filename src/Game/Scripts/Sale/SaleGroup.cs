using System.Diagnostics.CodeAnalysis;
using Condition;

namespace Game;

/// <summary>The sales that may come up before a level, the most wanted first.</summary>
public sealed class SaleGroup
{
    public SalePack[] salePacks = [];

    public bool IsValid([NotNullWhen(true)] out SalePack? validPack) =>
        (validPack = Array.Find(salePacks, pack => pack.IsValid())) is not null;
}

/// <summary>A sale that may come up before a level, and when.</summary>
public sealed class SalePack
{
    public ConditionGroup startSaleConditions = new();
    public ESaleID SaleID;

    public bool IsValid() => startSaleConditions.IsValid(null, SaleID);
}
