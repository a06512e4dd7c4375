using Platform;

namespace Tests;

/// <summary>Short ways to the advertisements of a test game.</summary>
public static class AdRig
{
    /// <summary>Longer than any configured cool-down.</summary>
    public const double CoolDown = 301;

    public static AdService Ads => AdService.Default;

    public static SimulatedAdMediation Network => StandIns.Current.Ads;

    public static SimulatedAppOpenAds OpenNetwork => StandIns.Current.OpenAds;

    /// <summary>At home, with the first cool-down over and an interstitial loaded.</summary>
    public static TestGame DueForInterstitial(int level = 11, Action<TestGame>? arrange = null)
    {
        // The race's invitation would come up over the home screen of a seasoned player.
        var game = TestGame.AtHome(level, starting =>
        {
            starting.Configure("LavaRace_Enable", "false");
            arrange?.Invoke(starting);
        });
        game.Skip(40);
        game.Skip(CoolDown);
        return game;
    }

    /// <summary>Lets time pass in long frames.</summary>
    public static void Skip(this TestGame game, double seconds)
    {
        double end = Time.Now + seconds;
        while (Time.Now < end)
        {
            game.Host.Step(0.25);
        }
    }

    public static void AssertUsable(this TestGame game)
    {
        game.Wait(0.5);
        Assert.Null(WaitingPanel.Instance);
        Assert.Null(AdBreakPanel.Instance);
        Assert.Equal(1, Time.Scale);
        Assert.False(Network.IsGamePaused);
        game.Tap("Gear");
    }
}
