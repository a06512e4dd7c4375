/*
 * Checks how boosters are offered when the player holds no token for them: the introduction, the
 * panel with its prices, and what each way of paying leaves behind. The tests drive the running
 * game through taps and read balances, the board and the clock. BoosterRig supplies the board and
 * PassIntro, which reads the introduction and waits for the offer. The clock has to stand still
 * while a panel or a pick is open and run again afterwards.
 */
using static Tests.BoosterRig;

namespace Tests;

public class BoosterPanelTests
{
    [Fact]
    public void Hammering_on_pay_buys_one_minute_once()
    {
        using var game = Start(owned: (EResource.Coin, 500));
        game.Tap("MoreTime");
        game.PassIntro();
        Assert.False(game.IsCountingDown());
        float before = game.Level.LevelTimer!.Time;

        game.Hammer("PayCoin0", seconds: 1);

        // One purchase adds 60 seconds, less the moment the clock may already run again within the
        // hammered second. A second purchase would land near 120.
        Assert.InRange(game.Level.LevelTimer.Time - before, 58, 60);
        // 500 - 420 makes one price of 80 coins. The token bought with it is used up at once, so
        // none is left over.
        Assert.Equal((420, 0), (game.Balance(EResource.Coin), game.Balance(EResource.TimeToken)));
        Assert.True(game.IsCountingDown());
    }

    [Fact]
    public void A_price_that_cannot_be_paid_changes_nothing_and_the_introduction_is_not_repeated()
    {
        using var game = Start(owned: (EResource.Coin, 10));
        game.Tap("Drill");
        game.PassIntro();
        game.Tap("PayCoin0");
        game.Wait(0.5);
        game.Tap("Close");
        game.UntilGone<BoosterPanel>();
        Assert.True(game.IsCountingDown());
        Assert.Equal(10, game.Balance(EResource.Coin));

        // No PassIntro here: the panel itself has to come up within a second, because the
        // introduction was already read above.
        game.Tap("Drill");
        game.Until<BoosterPanel>(seconds: 1);
    }

    [Fact]
    public void An_advertisement_buys_a_hammer_and_the_clock_waits_for_the_pick()
    {
        using var game = Start();
        game.Tap("Hammer");
        game.PassIntro();
        game.Tap("PayAd1");
        game.Until<HammerPanel>(seconds: 30);
        Assert.False(game.IsCountingDown());

        game.Touch(UpperBolt);
        game.Wait(2);
        Assert.Single(game.Map.blocks);
        Assert.Equal(0, game.Balance(EResource.HammerToken));
    }

    [Fact]
    public void A_bought_hole_takes_a_bolt_and_is_still_open_in_the_next_play()
    {
        using var game = Start(owned: [(EResource.UnlockHoleToken, 1), (EResource.ReplayToken, 1)]);
        game.Touch(LockedHole);
        game.PassIntro();
        game.Tap("Use");
        game.Wait(1);
        game.MoveBolt(UpperBolt, LockedHole);
        Assert.Contains(game.Map.bolts, bolt => bolt.Node.Position == LockedHole);
        Assert.Equal(0, game.Balance(EResource.UnlockHoleToken));

        game.Tap("ReplayRound");
        game.Wait(1);
        game.UntilPlaying();
        // The board is built with this hole locked, so finding no locked hole after the replay
        // shows that the unlocking was carried over to the new map.
        Assert.DoesNotContain(game.Map.holes.OfType<HoleSpot>(), hole => hole.data.isLocked);
    }

    [Fact]
    public void An_unlimited_booster_is_used_without_a_token_or_a_panel_and_a_kill_before_the_pick_gives_none()
    {
        using var game = Start();
        RewardHandler.Grant(EResource.UnlimitedDrillToken, 600);
        game.Save.resourceData.Save();
        game.Wait(1);
        game.Tap("Drill");
        game.Until<DrillPanel>(seconds: 1);

        game.Kill();
        game.UntilStarted();

        // No token was spent to open the pick, so giving one back after the kill would show up
        // here as 1.
        Assert.Equal(0, game.Balance(EResource.DrillToken));
    }

    [Fact]
    public void Too_few_tickets_lead_to_the_shop()
    {
        using var game = Start();
        game.Tap("SkipLevel");
        game.Wait(1);
        game.Tap("PayTicket0");
        game.Until<ShopPanel>(seconds: 1);
        game.Until("Not enough Ticket", seconds: 1);
    }

    [Fact]
    public void No_offer_follows_an_introduction_that_the_round_has_ended_under()
    {
        // Two rounds are needed, so that clearing the first leads into another one, where a late
        // offer could still open.
        using var game = Start("bench;bench");
        game.Tap("Hammer");
        game.Until<BoosterIntroPanel>(seconds: 1);
        game.ClearRound();
        game.UntilPlaying();
        Assert.Null(PanelManager.Instance.GetPanelActive<BoosterPanel>());
        Assert.True(game.IsCountingDown());
    }
}
