/*
 * Checks what a new player meets in the first level: a banner that closes without a tap, and a
 * countdown that waits for the first completed move. Both tests start a fresh game and expect the
 * five lives to be untouched.
 */
namespace Tests;

public class FirstLevelTests
{
    [Fact]
    public void The_stage_banner_closes_by_itself_and_asks_for_no_tap()
    {
        using var game = TestGame.Started();
        game.Until<StageBanner>(seconds: 10);
        // The condition is evaluated again and again while waiting, so the assertion inside it
        // covers the whole time the banner is up.
        game.Until(() =>
        {
            Assert.False(game.Shows("Tap to start"), game.Look());
            return !game.Shows<StageBanner>();
        }, seconds: 2.5, "the banner to close by itself");
        Assert.Equal(5, game.Balance(EResource.Life));
    }

    [Fact]
    public void A_new_player_who_watches_the_hand_for_minutes_has_the_whole_countdown_for_the_first_move()
    {
        using var game = TestGame.Started();
        game.UntilPlaying();
        float whole = game.Level.LevelTimer!.Time;

        game.Wait(150);
        Assert.False(game.Shows<TimeOfferPanel>() || game.Shows<LosePanel>(), game.Look());
        Assert.Equal((whole, 5), (game.Level.LevelTimer!.Time, game.Balance(EResource.Life)));

        var hand = Scene.FindAll<Game.Pool.PoolObject>().Single(pooled => pooled.Node.Name.Contains("Hand")).Node;
        game.TapAt(Camera.WorldToScreen(hand.Position), framesAfter: 30);
        Assert.False(game.IsCountingDown(), "A bolt held up is no move yet.");
        // The hand's position is read anew, as the first tap only lifts the bolt and the second
        // has to complete the move.
        game.TapAt(Camera.WorldToScreen(hand.Position), framesAfter: 30);
        Assert.True(game.IsCountingDown());
    }
}
