/*
 * Checks the rules for what a player owns: balances, subscriptions, season pass rewards, avatars
 * and the counters of sales. Apart from the balance test, all work on a SaveRig, whose clock is
 * moved with Pass and whose save can be reloaded, also with an entry written by hand. Data is
 * therefore read through rig.Save again after a restart.
 */
using System.Globalization;

namespace Tests;

public class BelongingsTests
{
    private const int Day = 86400;

    [Theory]
    [InlineData(3, -10, 0)]
    [InlineData(5, 0, 5)]
    [InlineData(int.MaxValue - 1, 10, int.MaxValue)]
    public void A_balance_stays_in_range_and_announces_every_write(int balance, int amount, int result)
    {
        var resources = new ResourceData();
        var heard = new List<(EResource, int, int)>();
        resources.Set(EResource.Gem, balance);
        // Attached after Set, so only the one Add is heard, with its new value and the one before.
        resources.onUpdated += (type, value, previous) => heard.Add((type, value, previous));

        resources.Add(EResource.Gem, amount);

        Assert.Equal([(EResource.Gem, result, balance)], heard);
    }

    [Fact]
    public void Buying_again_extends_a_running_subscription_and_replaces_an_ended_one()
    {
        using var rig = new SaveRig();
        var subscriptions = rig.Save.subscriptionData;
        var started = new List<Subscription>();
        subscriptions.onSubscribed += started.Add;

        subscriptions.RegisterNewSubscription(ESubscription.Vip1, 10 * Day);
        subscriptions.RegisterNewSubscription(ESubscription.Vip1, 30 * Day);
        // The 10 and 30 days add up in one subscription, and only its beginning was announced, not
        // the extension.
        Assert.Equal(TimeSpan.FromDays(40), Assert.Single(started).TimeActiveLeft());

        // The end itself is already outside: after exactly 40 days the subscription is over.
        rig.Pass(40 * Day);
        Assert.False(subscriptions.IsScriptionActivated(ESubscription.Vip1));

        rig.Pass(Day);
        subscriptions.RegisterNewSubscription(ESubscription.Vip1, Day);
        // Cancelling the ended subscription must not touch the new one of the same type.
        subscriptions.Cancel(started[0]);
        Assert.Same(started[1], subscriptions.GetScription(ESubscription.Vip1));
        Assert.Equal(TimeSpan.FromDays(1), started[1].TimeActiveLeft());
    }

    [Fact]
    public void A_change_of_region_does_not_alter_a_subscription()
    {
        using var rig = new SaveRig("2027-03-04 10:00:00");
        var subscription = new Subscription(Day, ESubscription.Vip1);
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // With the day first, a stored 03/04/2027 would be read as 3 April. The end must stay
        // month first: 4 March plus the first day and the added one is 03/06/2027.
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = dayFirst;

        subscription.AddTime(TimeSpan.FromDays(1));
        var left = subscription.TimeActiveLeft();
        // Put back before the assertion, so that a failing one doesn't leave the changed culture
        // behind.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        Assert.Equal(("03/06/2027 10:00:00", TimeSpan.FromDays(2)), (subscription.endTime, left));
    }

    [Fact]
    public void A_vip_reward_needs_the_pass_and_is_given_once()
    {
        using var rig = new SaveRig();
        rig.Save.seasonPassData.CreateNewSeason(SaveRig.OneTier, SaveRig.OneTier);
        var vip = rig.Save.seasonPassData.GetPass(ESeasonPass.Vip)!;
        Assert.False(vip.IsValid(0));

        vip.UnlockPass();
        // With a single tier, index 0 alone is valid; the indices on either side are answered with
        // false and do not throw.
        Assert.Equal((false, true, false), (vip.IsValid(-1), vip.IsValid(0), vip.IsValid(1)));

        vip.Claim(0);
        Assert.False(vip.IsValid(0));
    }

    [Fact]
    public void An_older_inventory_gains_new_avatars_and_keeps_what_is_worn()
    {
        using var rig = new SaveRig();
        Assert.Equal(5, rig.Save.inventoryData.equipedItems.Count);
        // This save knows only one group of worn items, where a new one has five.
        rig.RestartWithEntry("InventoryData", SaveRig.Encipher("""{"equipedItems":{"Avatar":{"id":"Avatar3","value":1}}}"""));

        rig.Pass(2);

        var inventory = rig.Save.inventoryData;
        Assert.Equal("Avatar3", inventory.GetEquip(EItemGroupType.Avatar)?.id);
        // The group missing from the save gets its default, while the worn Avatar3 above is kept.
        Assert.Equal("AvatarFrame0", inventory.GetEquip(EItemGroupType.AvatarFrame)?.id);
        Assert.Equal(DatabaseService.Default.AvatarTable.Dictionary.Keys.Order(), inventory.items.Keys.Order());
    }

    [Fact]
    public void A_sales_counters_are_shared_between_places_until_the_last_place_is_cleared()
    {
        const ESaleID sale = ESaleID.ID_Original_RemoveAd;
        using var rig = new SaveRig();
        // Looks the sale up anew at each call, so it also reaches the reloaded save after Restart.
        Sale At(ESalePlace place) => rig.Save.saleData.sales.GetOrCreateNew(place, sale);
        At(ESalePlace.Home).ShowBanner(sale);
        At(ESalePlace.StartInGame).ShowBanner(sale);
        rig.Restart();
        At(ESalePlace.Home).ShowBanner(sale);

        rig.Save.saleData.sales.DeleteSaleFromPlace(ESalePlace.Home);
        // Two showings at Home, one of them after the restart, and one at StartInGame make 3.
        // Clearing Home leaves the count alone, as the other place still holds the sale.
        Assert.Equal(3, At(ESalePlace.StartInGame).GetBannerShowCount(sale));

        rig.Save.saleData.sales.DeleteSaleFromPlace(ESalePlace.StartInGame);
        Assert.Equal(0, At(ESalePlace.Home).GetBannerShowCount(sale));
    }
}
