/*
 * Follows a rewarded ad from the request to its single yes or no answer, and checks the coins,
 * counters and overlays that result. Request covers the service alone, while OfferingDoubleGift
 * goes through a gift panel whose reward an ad doubles. Further tests cover the retries after
 * failed loads and the consent passed on to the network. Simulated network and device settings
 * bring about each mishap.
 */
using Platform;
using static Tests.AdRig;

namespace Tests;

public sealed class RewardedAdTests
{
    [Fact]
    public void Watching_to_the_end_pays_with_the_game_standing_still()
    {
        using var game = OfferingDoubleGift();
        game.Tap("DoubleGift");
        game.Until("Simulated ad", 10);
        // The game's clock stands still while the ad plays, so the waits around it can't depend on
        // scaled time.
        Assert.Equal(0, Time.Scale);

        game.UntilGone<GalleryRewardPanel>(15);
        game.Wait(3);
        // The purse was emptied beforehand, so the gift of 10 coins, doubled, leaves exactly 20.
        Assert.Equal((20, 1), (game.Balance(EResource.Coin), Ads.TotalRewardedVideoCount));
        game.AssertUsable();
    }

    [Theory]
    [InlineData("closed early")]
    [InlineData("no fill")]
    [InlineData("display failure")]
    [InlineData("network down")]
    public void An_ad_that_is_not_watched_pays_nothing_and_leaves_the_game_usable(string mishap)
    {
        using var game = OfferingDoubleGift();
        var failures = new List<EAdType>();
        Ads.onAdFailed += failures.Add;
        (Network.NoFill, Network.FailsToDisplay) = (mishap == "no fill", mishap == "display failure");
        game.SetService("ads", mishap == "network down" ? "fail" : "ok");
        game.Tap("DoubleGift");
        if (mishap == "closed early")
        {
            game.Until("Simulated ad", 10);
            game.Wait(1);
            game.Tap("Close");
        }

        // Waits for the failure and for the overlay to go, as the plain Claim has to be reachable
        // afterwards.
        game.Until(() => failures.Count > 0 && WaitingPanel.Instance is null, 15);
        game.Tap("Claim");
        game.Wait(4);
        Assert.Equal([EAdType.Reward], failures);
        // The gift itself is still paid, 10 coins without the doubling, and no watched ad is
        // counted.
        Assert.Equal((10, 0), (game.Balance(EResource.Coin), Ads.TotalRewardedVideoCount));
        game.AssertUsable();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void A_reward_counts_for_two_seconds_after_the_close(float lateBy, bool counts)
    {
        using var game = TestGame.AtHome();
        Network.RewardDelay = lateBy;
        var answers = Request();
        game.Wait(15);
        Assert.Equal([counts], answers);
    }

    [Fact]
    public void A_request_on_the_heels_of_another_is_answered_no()
    {
        using var game = TestGame.AtHome();
        var first = Request();
        // The second request is answered within the call, since no frame runs before the check,
        // and it must not disturb the first.
        Assert.Equal([false], Request());

        game.Wait(15);
        Assert.Equal([true], first);
        Assert.Single(Network.Shown);
    }

    [Theory]
    [InlineData(2, 4096)]
    [InlineData(5, 512)]
    public void Too_early_in_the_game_or_on_too_small_a_device_the_player_is_asked_to_try_later(int level, int megabytes)
    {
        using var game = TestGame.AtHome(level, starting => starting.Configure("AdInitAfterLevel", "2"));
        Device.MemoryMegabytes = megabytes;
        Assert.Equal([false], Request());
        game.Until("Please try again later", 2);
    }

    [Fact]
    public void A_player_without_ads_may_still_watch_one_for_a_reward()
    {
        // The token takes the banner away, but rewarded ads stay on offer because the player asks
        // for them.
        using var game = TestGame.AtHome(arrange: starting => starting.Give(EResource.RemoveAdToken, 1));
        var answers = Request();
        game.Wait(10);
        Assert.Equal([true], answers);
        Assert.False(Network.IsBannerVisible);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        using var game = TestGame.AtHome();
        var failedAt = new List<double>();
        Log.Enabled = true;
        // Notes the real time of each log entry about a failed load; other entries add an empty
        // list.
        Log.Written += entry => failedAt.AddRange(entry.Message.Contains("RewardedVideoAdLoadFailed") ? [Time.RealNow] : []);
        Network.NoFill = true;
        game.Until(() => failedAt.Count == 4, 40);
        // Four failures give three gaps, each time paired with the one after it. The cast drops
        // the fraction, so failures at 10.0, 13.2, 18.5 and 27.6 would give 3, 5 and 9.
        Assert.Equal([3, 5, 9], failedAt.Zip(failedAt.Skip(1), (before, after) => (int)(after - before)));

        Network.NoFill = false;
        game.Until(Ads.IsRewardedAdAvailable, 20);
    }

    [Fact]
    public void The_network_is_told_the_players_own_answer_about_consent()
    {
        using var game = TestGame.Started(starting => starting.SetLevel(EGameMode.Normal, 5));
        // Until the player answers, the network is told no.
        Assert.False(Network.Consent);
        StandIns.Current.Consent.Answer(true);
        Assert.True(Network.Consent);
        StandIns.Current.Consent.Answer(false);
        Assert.False(Network.Consent);

        // The last answer was a withdrawal, and it must still hold after a restart.
        game.Restart();
        game.UntilStarted();
        Assert.False(Network.Consent);
    }

    /// <summary>
    /// Returns the list before it need hold an answer. Callers read it at once to test for an
    /// immediate reply, or after a wait to see that exactly one came.
    /// </summary>
    private static List<bool> Request()
    {
        var answers = new List<bool>();
        Ads.ShowRewardedAd("test", answers.Add);
        return answers;
    }

    private static TestGame OfferingDoubleGift()
    {
        var game = TestGame.AtHome();
        game.Wait(8);
        // Emptied only after the game has settled, so that later balances come from the gift
        // alone.
        game.Save.resourceData.Set(EResource.Coin, 0);
        var gift = game.Await(PanelManager.CreateAsync<GalleryRewardPanel>(Key.GalleryRewardPanel));
        gift.SetUp(useAdBtn: true, closeTime: 1, RewardHandler.GetRewards("Coin,10")!);
        game.Until("Claim", 10);
        game.Wait(1);
        return game;
    }
}
