/*
 * Checks the loyalty chests in the daily check-in panel, which open when the ticket balance
 * reaches their milestones. AtHome sets the milestone spacing and the tickets, Open brings up the
 * panel and returns its chests, and the tests then compare chest texts, saved targets and coins.
 * Tickets are counted, not spent, so a set of four starts where the last one ended. A claim is
 * paid at the tap, so it has to survive a kill while its chest is still open.
 */
namespace Tests;

public sealed class LoyalOfferTests
{
    /// <summary>
    /// The caller's arrange runs last, so it can override the spacing of 5 or replace the saved
    /// milestones.
    /// </summary>
    private static TestGame AtHome(int tickets, Action<TestGame>? arrange = null) => TestGame.AtHome(arrange: game =>
    {
        game.Configure("LoyalMileStoneInterval", "5");
        game.Give(EResource.LoyalTicket, tickets);
        arrange?.Invoke(game);
    });

    private static LoyalChest[] Open(TestGame game)
    {
        game.Tap("DailyCheckIn");
        return [.. game.Until<DailyCheckInPanel>().Node.FindAllBelow<LoyalOffer>().Single().Chests];
    }

    private static string[] Texts(LoyalChest[] chests) => [.. chests.Select(chest => chest.progressTxt.Text)];

    private static int[] Targets(TestGame game) => [.. game.Save.loyalUserData.loyalMilestones!.Select(milestone => milestone.ticketTarget)];

    /// <summary>
    /// Finds the badge by the name of the button above it. Inactive badges are searched too, so
    /// that an unlit one gives false; without them Single would throw.
    /// </summary>
    private static bool Lit(TestGame game, string button) =>
        game.Until<HomePanel>().Node.FindAllBelow<NoticeIcon>(includeInactive: true)
            .Single(badge => badge.Node.FindAbove<UIHandler.UIButton>()?.Node.Name == button).Node.Active;

    /// <summary>
    /// Sees an opened chest through to the end. Waiting until the panel has gone matters, because
    /// the balance is complete only after the coins have landed.
    /// </summary>
    private static void Collect(TestGame game)
    {
        game.Until<ChestRewardPanel>();
        game.Until("Claim", seconds: 5);
        game.Tap("Claim");
        game.UntilGone<ChestRewardPanel>(seconds: 10);
    }

    [Fact]
    public void Each_chest_opens_at_its_milestone_and_pays_once_and_a_claimed_set_makes_way_for_the_next_even_across_a_kill()
    {
        using TestGame game = AtHome(tickets: 11);
        LoyalChest[] chests = Open(game);
        Assert.Equal([5, 10, 15, 20], Targets(game));
        // Eleven tickets reach 5 and 10 but not 15 or 20. The locked chests show the whole balance
        // against their own target, not the distance from the previous one.
        Assert.Equal(["Claim", "Claim", "11/15", "11/20"], Texts(chests));
        Assert.Equal([true, true, false, false], chests.Select(chest => chest.glow.Active));

        int coins = game.Balance(EResource.Coin);
        // Two taps before its chest has come up pay once.
        chests[0].OnClick();
        chests[0].OnClick();
        Collect(game);
        Assert.Equal(coins + 100, game.Balance(EResource.Coin));
        game.Tap("LoyalChest0");
        game.Wait(1);
        Assert.False(game.Shows<ChestRewardPanel>());

        game.Tap("LoyalChest1");
        Collect(game);
        // The first chest pays 100 and the second 150, so 250 in all. The tickets still read 11,
        // since claiming takes none.
        Assert.Equal(coins + 250, game.Balance(EResource.Coin));
        Assert.Equal(["Claimed", "Claimed", "11/15", "11/20"], Texts(chests));
        Assert.Equal([true, true, false, false], chests.Select(chest => chest.tick.Active));

        // A locked chest only shows what it holds, once for two quick taps.
        chests[2].OnClick();
        chests[2].OnClick();
        game.Until<QuickRewardViewPopUp>();
        Assert.Single(Scene.FindAll<QuickRewardViewPopUp>(includeInactive: true));
        Assert.Equal(coins + 250, game.Balance(EResource.Coin));
        game.Wait(1);

        // 11 + 9 = 20 tickets, which reaches both remaining targets while the panel is open, so
        // the texts must change without reopening it.
        game.Give(EResource.LoyalTicket, 9);
        Assert.Equal(["Claimed", "Claimed", "Claim", "Claim"], Texts(chests));
        chests[2].OnClick();
        Collect(game);
        chests[3].OnClick();
        game.Until<ChestRewardPanel>();
        // Paid at the tap: on its way to the counter until the chest is collected, and the kill keeps it.
        Assert.Equal(coins + 250 + 250 + 500, game.Balance(EResource.Coin) + game.Save.resourceData.promised.GetValueOrDefault(EResource.Coin));
        game.Kill();
        game.UntilStarted();
        game.Until<HomePanel>(seconds: 10);
        // The four chests pay 100 + 150 + 250 + 500 = 1000. After the restart the last 500 must be
        // in the balance itself and no longer a promise.
        Assert.Equal(coins + 1000, game.Balance(EResource.Coin));
        game.Wait(4);
        Assert.False(Lit(game, "DailyCheckIn"));

        // The set whose last chest was open at the kill gives way to the next when the chests are next shown.
        chests = Open(game);
        Assert.Equal([25, 30, 35, 40], Targets(game));
        Assert.Equal(["20/25", "20/30", "20/35", "20/40"], Texts(chests));
        game.Give(EResource.LoyalTicket, 5);
        chests[0].OnClick();
        Collect(game);
        Assert.Equal(coins + 1100, game.Balance(EResource.Coin));
    }

    /// <summary>
    /// The save is seeded with three claimed chests and the fourth ready, so one claim ends the set
    /// and the next must replace it in the open panel.
    /// </summary>
    [Fact]
    public void Claiming_the_last_chest_of_a_set_starts_the_next_one_at_once_where_it_ended()
    {
        using TestGame game = AtHome(tickets: 20, game => game.Save.loyalUserData.loyalMilestones =
            [new(0, 5, true), new(1, 10, true), new(2, 15, true), new(3, 20, false)]);
        Assert.True(Lit(game, "DailyCheckIn"));
        LoyalChest[] chests = Open(game);
        chests[3].OnClick();
        Collect(game);
        Assert.Equal([25, 30, 35, 40], Targets(game));
        Assert.Equal(["20/25", "20/30", "20/35", "20/40"], Texts(chests));
        Assert.All(chests, chest => Assert.False(chest.tick.Active));
        game.Tap("Close");
        game.Wait(4);
        Assert.False(Lit(game, "DailyCheckIn"));

        game.Restart();
        game.Until<HomePanel>(seconds: 10);
        Assert.Equal([25, 30, 35, 40], Targets(game));
        game.Wait(4);
        Assert.False(Lit(game, "DailyCheckIn"));
        game.Give(EResource.LoyalTicket, 5);
        // The badge does not follow the tickets at once, so it gets a few seconds to change before
        // it is read.
        game.Wait(3.5);
        Assert.True(Lit(game, "DailyCheckIn"));
    }

    /// <summary>
    /// With a spacing of zero, below zero or not a number, the targets could not rise from chest to
    /// chest, and three tickets might open them for nothing.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("soon")]
    public void Milestones_that_would_not_grow_show_no_chests_rather_than_open_for_nothing(string interval)
    {
        using TestGame game = AtHome(tickets: 3, game => game.Configure("LoyalMileStoneInterval", interval));
        Assert.Empty(Open(game));
        Assert.True(game.Save.loyalUserData.AllMilestonesClaimed());
    }
}
