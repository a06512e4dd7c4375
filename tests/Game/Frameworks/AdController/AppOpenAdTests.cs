/*
 * Checks who gets an app-open ad at start-up, that a return from the background can bring one, and
 * that start-up time doesn't depend on it. The simulated network's switches choose the outcome,
 * and the service's finished and failed events tell how each show ended.
 */
using static Tests.AdRig;

namespace Tests;

public sealed class AppOpenAdTests
{
    private const int EligibleLevel = 31;

    [Fact]
    public void Start_up_never_waits_for_an_ad()
    {
        // Starts a separate game at the given level, with no ad to be had, and returns the game
        // time that start-up took. Both levels must agree to a tenth of a second.
        double SecondsToStart(int level)
        {
            using var game = TestGame.Started(starting =>
            {
                OpenNetwork.NoFill = true;
                starting.SetLevel(EGameMode.Normal, level);
            });
            return game.Seconds;
        }

        Assert.InRange(SecondsToStart(EligibleLevel) - SecondsToStart(1), -0.1, 0.1);
    }

    [Theory]
    [InlineData(EligibleLevel - 1, false, 0)]
    [InlineData(EligibleLevel, true, 0)]
    [InlineData(EligibleLevel, false, 1)]
    public void Only_a_seasoned_player_with_ads_gets_one_at_start_up_and_none_soon_after(int level, bool isAdFree, int shown)
    {
        using var game = TestGame.AtHome(level, starting =>
        {
            starting.Configure("LavaRace_Enable", "false");
            starting.Give(EResource.RemoveAdToken, isAdFree ? 1 : 0);
        });
        game.Wait(3);
        Assert.Equal(shown, OpenNetwork.Shown.Count);

        game.Skip(CoolDown);
        game.Minimise(5);
        game.Wait(5);
        Assert.Equal(shown, OpenNetwork.Shown.Count);
        game.AssertUsable();
    }

    [Theory]
    [InlineData("watched", true)]
    [InlineData("no fill", false)]
    [InlineData("display failure", false)]
    [InlineData("never reports", false)]
    public void Coming_back_brings_an_ad_whose_overlay_always_goes(string outcome, bool isShown)
    {
        using var game = TestGame.AtHome();
        game.Skip(40);
        // Raised only after start-up, so that the return below is what gets tested at the eligible
        // level.
        game.SetLevel(EGameMode.Normal, EligibleLevel);
        var results = new List<bool>();
        Ads.onAdFinished += _ => results.Add(true);
        Ads.onAdFailed += _ => results.Add(false);
        OpenNetwork.NoFill = outcome == "no fill";
        OpenNetwork.FailsToDisplay = outcome == "display failure";
        OpenNetwork.NeverReports = outcome == "never reports";

        game.Minimise(5);
        game.Until<WaitingPanel>(1);
        game.UntilGone<WaitingPanel>(10);
        // Exactly one report is allowed. A network that never reports has to end as a failure too,
        // with the overlay gone within ten seconds.
        Assert.Equal([isShown], results);
        game.AssertUsable();
    }
}
