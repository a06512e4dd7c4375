/*
 * Cuts the simulated network right after Play is tapped, so the offline notice comes up while the
 * level goes on to open its tutorial panel. The tests then check which panel is in front and which
 * one gets the taps.
 */
namespace Tests;

public class ConnectionPanelTests
{
    [Fact]
    public void The_offline_notice_stays_in_front_of_what_the_level_opens_behind_it_and_leaves_when_the_network_is_back()
    {
        using var game = TestGame.AtHome(level: 12);
        game.Tap("Play");
        game.SetService("network", "fail");
        game.Until<InternetPanel>(seconds: 10);

        game.Until<QuickObjectTutPanel>(seconds: 20);
        game.Wait(1);
        // Checked only once the tutorial is open, since that is what could cover the notice.
        Assert.NotNull(Situation.Cover?.FindAbove<InternetPanel>());

        game.SetService("network", "ok");
        game.UntilGone<InternetPanel>(seconds: 5);
        game.Tap("Got it");
        game.UntilGone<QuickObjectTutPanel>(seconds: 2);
    }

    [Fact]
    public void The_offline_notice_takes_every_tap_the_banners_included()
    {
        using var game = TestGame.AtHome(level: 12);
        game.Until(() => IAPService.Default.IsInitialized);
        game.Tap("Play");
        game.SetService("network", "fail");
        game.Until<InternetPanel>(seconds: 10);
        game.Wait(1);
        game.Until<QuickObjectTutPanel>(seconds: 20);
        game.Wait(1);

        // Taps a point on the screen, so whatever lies on top receives it.
        game.TapAt(Sight.ScreenPoint(Sight.Called("RemoveBanner").Single()));
        game.Wait(2);

        Assert.False(game.Shows<RemoveAdOfferPanel>());
        Assert.True(game.Shows<InternetPanel>());
    }
}
