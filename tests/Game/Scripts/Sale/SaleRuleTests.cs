/*
 * Tests the rules that decide whether a sale may be offered, from the inside out. SaleConfig
 * combines the answers of several conditions, each condition is tried on both sides of its limit,
 * and SaleGroup picks the first pack whose conditions hold. The alias is needed because the class
 * Condition sits in a namespace of the same name.
 */
using Condition;
using Rule = Condition.Condition;

namespace Tests;

public sealed class SaleRuleTests
{
    private const ESaleID Sale = ESaleID.ID_HotDeal_HotDeal1;

    /// <summary>
    /// The answers are joined first, by any or by all, and the result is then compared with the
    /// wanted one. "YN" by all gives false, which fails when true is wanted; "NN" by all gives
    /// false, which passes when false is wanted. With no rules the config is valid even under any.
    /// </summary>
    [Theory]
    [InlineData("", true, true, true)]
    [InlineData("YY", false, true, true)]
    [InlineData("YN", false, true, false)]
    [InlineData("NN", false, false, true)]
    [InlineData("NY", true, true, true)]
    [InlineData("YY", true, false, false)]
    public void Rules_combine_by_all_or_any(string answers, bool any, bool wanted, bool expected)
    {
        Rule[] rules = [.. answers.Select(answer => new Fixed(answer == 'Y'))];
        Assert.Equal(expected, new SaleConfig { conditions = rules, anyMatch = any, targetResult = wanted }.IsValid(new SalePackBanner()));
    }

    [Fact]
    public void Each_rule_flips_at_its_boundary()
    {
        // The set-up gives each rule one known value to meet: level 2, one purchase, five tickets,
        // and one showing each for the sale and its banner.
        using var game = TestGame.InLevel(2);
        game.Save.progressData.PurchaseProduct("coins_1");
        game.Save.resourceData.Set(EResource.Ticket, 5);
        // The count of showings before a level is kept in TempData under the sale's name, where
        // CheckStartGameShowCount reads it.
        TempData.SetInt(Sale.ToString(), 1);
        var slot = new SalePackBanner { place = ESalePlace.Home };
        game.Save.saleData.sales.GetOrCreateNew(slot.place, Sale).ShowBanner(Sale);

        (Rule Holds, Rule Fails)[] pairs =
        [
            (new HasAnyPurchase(), new HasNoPurchase()),
            (new IsTotalPurchaseValid { target = 1 }, new IsTotalPurchaseValid { target = 0 }),
            (new HasTotalPurchaseLessThanTarget { target = 2 }, new HasTotalPurchaseLessThanTarget { target = 1 }),
            (new HasTotalPurchaseMoreThanTarget { target = 1 }, new HasTotalPurchaseMoreThanTarget { target = 2 }),
            (new HasPurchasedItem { itemId = "coins_1" }, new HasPurchasedItem { itemId = "coins_2" }),
            (new HasTotalTicketInRange { from = 5, to = 5 }, new HasTotalTicketInRange { from = 6, to = 9 }),
            (new HasPassedLevel { target = new("", "2") }, new HasPassedLevel { target = new("", "3") }),
            (new IsLevelInRange { fromLevel = 2, toLevel = 2 }, new IsLevelInRange { fromLevel = 0, toLevel = 1 }),
            (new IsLevelStarted { level = 2 }, new IsLevelStarted { level = 1 }),
            (new CheckLostCountPerSession { count = 0 }, new CheckLostCountPerSession { count = 1 }),
            (new CheckStartGameShowCount { count = 2 }, new CheckStartGameShowCount { count = 1 }),
            (new IsBannerShowCountGreaterThanTarget { target = 1 }, new IsBannerShowCountGreaterThanTarget { target = 2 }),
            (new IsBannerShowCountSmallerThanTarget { target = 2 }, new IsBannerShowCountSmallerThanTarget { target = 1 }),
            (new IsAd(), new IsSeasonMissionUnlocked()),
        ];
        // The names mislead at the limit: with one purchase, "more than" a target of 1 holds, so
        // it includes the target, while "less than" 1 fails. The banner counts behave alike, and
        // the ranges for tickets and levels include both ends.
        Assert.All(pairs, pair => Assert.Equal((true, false), (pair.Holds.IsValid(slot, Sale), pair.Fails.IsValid(slot, Sale))));
    }

    [Fact]
    public void The_first_pack_that_holds_is_offered_and_a_deal_ends_on_time()
    {
        using var game = TestGame.ReadyToShop();
        var deal = new SalePack { SaleID = Sale, startSaleConditions = new ConditionGroup { conditions = [new IsHotDealActivated()] } };
        var fallback = new SalePack { SaleID = ESaleID.ID_Original_Sale };
        var group = new SaleGroup { salePacks = [deal, fallback] };
        // The deal lasts five seconds and the test waits six. The group stays valid afterwards,
        // but its offer changes to the second pack, which has no conditions and so holds without a
        // deal.
        game.Save.saleData.CreateDeal(ESaleType.HotDeal, Sale, duration: 5);

        Assert.True(group.IsValid(out SalePack? offered));
        Assert.Same(deal, offered);
        game.Wait(6);
        Assert.True(group.IsValid(out offered));
        Assert.Same(fallback, offered);
    }

    /// <summary>
    /// Ignores its arguments, which lets the combination test pass a bare banner and run without a
    /// game.
    /// </summary>
    private sealed class Fixed(bool answer) : Rule
    {
        public override bool IsValid(SalePackBanner? handler, ESaleID saleID) => answer;
    }
}
