/*
 * Checks two edges of the level countdown: it stands still while an offer or the store covers the
 * board, and time bought at the last moment really keeps the level going. Both tests drive a
 * running level through its buttons and ask the game whether it is counting down.
 */
namespace Tests;

public class CountdownTests
{
    [Theory]
    [InlineData("RemoveBanner", "ok", "RemoveAdOfferPanel")]
    [InlineData("RemoveAds", "ok", "SimulatedStorePanel")]
    [InlineData("RemoveAds", "slow", "Please wait")]
    public void The_countdown_waits_while_an_offer_or_the_store_covers_the_board(string button, string store, string cover)
    {
        using var game = TestGame.InLevel(5);
        game.Until(() => IAPService.Default.IsInitialized);
        game.SetService("store", store);
        game.Tap(button);
        game.Until(cover, seconds: 3);
        Assert.False(game.IsCountingDown());

        game.Escape();
        Assert.True(game.IsCountingDown());
    }

    [Fact]
    public void Time_that_is_asked_for_in_the_very_last_moment_is_never_paid_for_in_vain()
    {
        int bought = 0;
        // Asks for more time 0 to 15 frames after the clock has run out, with a new game for each
        // delay.
        for (int frames = 0; frames < 16; frames++)
        {
            using var game = QuickLevel.Start(arrange: game => game.Configure("sale_booster_ingame", "false"));
            game.Give(EResource.TimeToken, 1);
            game.RunOutOfTime();
            game.Step(frames);
            ActionButton.Action(EGameAction.GetMoreTime);
            game.Wait(0.8);
            // Asked too late, no offer appears and nothing is paid. Once an offer is taken, play
            // must go on.
            if (game.Find<BoosterPanel>() is { } offer)
            {
                game.Tap(offer.Node.FindBelow<PurchaseButton>()!);
                game.Wait(3);
                Assert.True(Situation.IsPlaying && game.IsCountingDown(), $"After {frames} frames:\n{game.Look()}");
                bought++;
            }
        }
        // At least one of the 16 tries must be in time and at least one too late, or the loop has
        // missed the edge.
        Assert.InRange(bought, 1, 15);
    }
}
