/*
 * Opens each listed panel by its key over the home screen, checks that it shows as a PlainPanel
 * without legibility faults, and that tapping OK closes it.
 */
namespace Tests;

public sealed class WaitingScreensTests
{
    [Theory]
    [InlineData(Key.EventPassPanel)]
    [InlineData(Key.EventPassOfferPanel)]
    [InlineData(Key.EventPassEndPanel)]
    [InlineData(Key.EventPassTutorialPanel)]
    [InlineData(Key.LuckyGiftPanel)]
    [InlineData(Key.MessagePanel)]
    [InlineData(Key.RemoveBannerAdPanel)]
    public void A_panel_that_no_flow_opens_yet_shows_and_closes_by_taps(string key)
    {
        using var game = TestGame.AtHome();
        PanelManager.Open<Panel>(key, panel => panel.Show());
        game.Wait(1);
        Assert.True(game.Shows<PlainPanel>());
        Assert.True(!Legibility.Faults().Any(), string.Join("\n", Legibility.Faults()));
        game.Tap("OK", framesAfter: 40);
        // Closing may take time, so the test allows up to two seconds for it.
        game.UntilGone<PlainPanel>(seconds: 2);
    }
}
