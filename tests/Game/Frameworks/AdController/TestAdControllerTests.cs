/*
 * Swaps the simulated network for TestAdController and checks that interstitial and rewarded
 * requests still succeed, in the right order and with nothing shown on the old network. All events
 * and callbacks write to one list, so a single comparison covers order, number and outcome.
 */
using static Tests.AdRig;

namespace Tests;

public sealed class TestAdControllerTests
{
    [Fact]
    public void Without_a_network_every_ad_succeeds_shows_nothing_and_leaves_the_game_usable()
    {
        using var game = DueForInterstitial();
        // The service is shut down before its controllers are replaced and started again
        // afterwards, so the new one goes through initialisation.
        Ads.OnDestroyed();
        Ads.ads = [new TestAdController()];
        Ads.OnStarted();
        game.Until(() => Ads.IsInitialized, 2);
        var seen = new List<string>();
        Ads.onAdFinished += kind => seen.Add($"{kind} shown");
        Ads.onAdFailed += kind => seen.Add($"{kind} failed");

        Ads.ShowInterstitial(() => seen.Add("closed"));
        game.Until(() => seen.Count == 2, 10);
        double asked = Time.RealNow;
        // Rounding hides the length of single frames in the two-second delay.
        Ads.ShowRewardedAd("test", earned => seen.Add($"earned {earned} after {Math.Round(Time.RealNow - asked)}"));
        game.Until(() => seen.Count == 4, 5);

        Assert.Equal(["Interstitial shown", "closed", "Reward shown", "earned True after 2"], seen);
        Assert.Empty(Network.Shown);
        game.AssertUsable();
    }
}
