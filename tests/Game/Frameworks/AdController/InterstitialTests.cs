/*
 * Covers the interstitial from the conditions that allow it, through the announcing break and its
 * gift, to the callback that ends the show. Most tests start from DueForInterstitial, call Show
 * and wait for closes to rise; a show must call back exactly once, whether or not an ad appeared.
 * Game time is skipped in long frames to measure the pause between ads. AssertUsable then confirms
 * that no overlay, stopped clock or blocked input is left behind.
 */
using Platform;
using static Tests.AdRig;

namespace Tests;

public sealed class InterstitialTests
{
    /// <summary>
    /// Counts the callbacks of Show and of the other requests. xUnit builds a new instance for each
    /// case, so it starts at zero; only AssertShuts, which runs several times in one test, has to
    /// reset it.
    /// </summary>
    private int closes;

    [Fact]
    public void Each_gate_alone_keeps_an_interstitial_away()
    {
        using var game = DueForInterstitial();
        Assert.True(Ads.CanShowInterstitial());

        AssertShuts(shut => game.SetLevel(EGameMode.Normal, shut ? 10 : 11));
        AssertShuts(shut => Device.IsOnline = !shut);
        // A reading of 2048 shuts the gate, while 0 leaves it open.
        AssertShuts(shut => Device.MemoryMegabytes = shut ? 2048 : 0);
        AssertShuts(shut => Ads.IsAd = !shut);

        // The shorter block must not cut the longer one short: after 99 seconds the gate is still
        // shut, and after 101 it is open.
        Ads.BlockInterstitialAd(TimeSpan.FromSeconds(100));
        Ads.BlockInterstitialAd(TimeSpan.FromSeconds(10));
        game.Skip(99);
        Assert.False(Ads.CanShowInterstitial());
        game.Skip(2);
        Assert.True(Ads.CanShowInterstitial());

        // Shuts one gate, asks for an ad, then opens the gate again, so that the next check starts
        // with all of them open. No frame runs between Show and the count, so a refused show has
        // to call back within the call itself.
        void AssertShuts(Action<bool> set)
        {
            set(true);
            closes = 0;
            Show();
            Assert.Equal(1, closes);
            set(false);
            Assert.True(Ads.CanShowInterstitial());
        }
    }

    [Theory]
    [InlineData(11)]
    [InlineData(500)]
    public void A_break_announces_the_ad_and_three_minutes_without_one_follow(int level)
    {
        using var game = DueForInterstitial(level);
        Show();
        game.Until("Ad break", 1);
        game.Until("Simulated ad", 5);
        // The callback belongs to the end of the ad; it must not come while the ad is still on
        // screen.
        Assert.Equal(0, closes);

        game.Until(() => closes > 0, 5);
        game.AssertUsable();
        // One show gives one callback, one counted interstitial and one token towards the gift.
        Assert.Equal((1, 1, 1), (closes, Ads.TotalInterstitialCount, game.Balance(EResource.AdBreakGiftToken)));

        // Still shut after 180 seconds and open after 301 in all, so the pause ends somewhere
        // between the two, at level 500 as at level 11.
        game.Skip(180);
        Assert.False(Ads.CanShowInterstitial());
        game.Skip(CoolDown - 180);
        Assert.True(Ads.CanShowInterstitial());
    }

    [Fact]
    public void A_rewarded_ad_buys_three_minutes_of_peace()
    {
        using var game = DueForInterstitial();
        Ads.ShowRewardedAd("test", _ => closes++);
        game.Until(() => closes > 0, 10);
        // Brackets the pause closely: shut at 178 seconds after the reward, open at 181.
        game.Skip(178);
        Assert.False(Ads.CanShowInterstitial());
        game.Skip(3);
        Assert.True(Ads.CanShowInterstitial());
    }

    [Theory]
    [InlineData("closed early", 1)]
    [InlineData("no fill", 0)]
    [InlineData("display failure", 0)]
    [InlineData("ads removed", 0)]
    public void However_it_goes_the_show_ends_once_and_takes_its_overlays_with_it(string mishap, int counted)
    {
        using var game = DueForInterstitial();
        (Network.NoFill, Network.FailsToDisplay) = (mishap == "no fill", mishap == "display failure");
        Show();
        game.Until("Ad break", 1);
        if (mishap == "ads removed")
        {
            Ads.RemoveAd();
        }
        else if (mishap == "closed early")
        {
            game.Until("Simulated ad", 5);
            game.Tap("Close");
        }

        game.Until(() => closes > 0, 5);
        game.AssertUsable();
        Assert.Equal((1, counted), (closes, Ads.TotalInterstitialCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // as an end screen leaves: it turns every touch off before its advertisement
    public void The_fourth_break_opens_a_gift_and_waits_for_the_claim(bool isInputOn)
    {
        using var game = DueForInterstitial(arrange: starting => starting.Configure("AdBreakReward", "Coin,150"));
        // Three tokens of four explain the 75% awaited below. This break adds the fourth, and the
        // claim pays 150 coins and sets the tokens back to zero.
        game.Give(EResource.AdBreakGiftToken, 3);
        int coins = game.Balance(EResource.Coin);
        Input.Enabled = isInputOn;
        Show();
        game.Until("75%", 1);
        game.Until("Claim", 10);
        // Without a claim the break must wait. Ten idle seconds would reveal an ad that started by
        // itself.
        game.Wait(10);
        Assert.Empty(Network.Shown);

        game.Tap("Claim");
        game.Until(() => closes > 0, 15);
        Assert.Equal((coins + 150, 0), (game.Balance(EResource.Coin), game.Balance(EResource.AdBreakGiftToken)));
        Assert.Equal([AdKind.Interstitial], Network.Shown);
    }

    [Theory]
    [InlineData("Continue", 1)]
    [InlineData("Close", 0)]
    public void The_notice_cannot_be_tapped_through_and_its_answer_decides(string answer, int shown)
    {
        using var game = DueForInterstitial();
        GlobalProperty.LastShowInterCount = -10;
        Controller.ShowAdWithNotice(() => closes++);
        var notice = game.Until<ForceAdNoticePanel>(2);
        // Called the moment the panel is found, this must be ignored; the missing break two
        // seconds later shows that it was. The same answer counts when it is tapped afterwards.
        notice.Continue();
        game.Wait(2);
        Assert.Null(AdBreakPanel.Instance);

        game.Tap(answer);
        game.Wait(10);
        // Either answer calls back once, but only Continue leads to an ad.
        Assert.Equal((1, shown), (closes, Network.Shown.Count));
    }

    [Fact]
    public void Leaving_a_level_goes_through_the_ad_and_arrives_home()
    {
        using var game = DueForInterstitial();
        game.Tap("Play");
        game.UntilPlaying();
        foreach (string button in new[] { "Pause", "Home", "Leave" })
        {
            game.Wait(1);
            game.Tap(button);
        }

        game.Until("Simulated ad", 8);
        game.Until<HomePanel>(10);
        game.Wait(3);
        game.AssertUsable();

        // Starting again after a kill must not report the finished level a second time.
        game.Kill();
        game.UntilStarted();
        game.Wait(3);
        Assert.Single(StandIns.Current.Analytics.Events, entry => entry.Name == "level_end");
    }

    [Fact]
    public void A_break_over_a_running_level_holds_its_countdown()
    {
        using var game = DueForInterstitial();
        game.Tap("Play");
        game.UntilPlaying();
        float left = Controller.Playing!.LevelTimer!.Time;

        Show();
        game.Until("Ad break", 1);
        game.Wait(2);
        // Two seconds pass in the break while the timer may move by a tenth at most. Once the
        // break is closed, two more seconds must take over one second off it.
        Assert.Equal(left, Controller.Playing.LevelTimer.Time, 0.1f);

        game.Until(() => closes > 0, 10);
        game.Wait(2);
        Assert.True(Controller.Playing.LevelTimer.Time < left - 1);
    }

    private void Show() => Ads.ShowInterstitial(() => closes++);
}
