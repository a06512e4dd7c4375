/*
 * Plays a win with the painting gallery already complete and follows the gift bar that then
 * appears. WinWith sets up the save, clears the round and returns once the bar is on screen, so
 * each test starts from the bar's old value. One test stops short of a full bar; the other fills
 * it, claims the gift and compares the balances.
 */
namespace Tests;

public class GiftBoxTests
{
    [Fact]
    public void With_the_gallery_complete_a_win_moves_the_gift_bar_on_by_a_step()
    {
        using var game = WinWith(tokens: 1);
        game.Expect("25%");

        // One token saved plus one for the win makes 2 of 4, hence 25% turning into 50%.
        game.Until("50%", seconds: 4);
        game.Wait(2);

        Assert.False(game.Shows<GalleryRewardPanel>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_bar_gives_one_gift_for_four_tokens_even_if_the_game_is_killed_on_the_claim(bool isKilled)
    {
        using var game = WinWith(tokens: 5);
        game.Until<GalleryRewardPanel>(seconds: 5);
        game.Until("Claim", seconds: 5);
        game.Wait(3);

        game.Tap(game.Find<GalleryRewardPanel>()!.claimBtn);
        if (isKilled)
        {
            game.Kill();
            game.UntilStarted();
        }
        else
        {
            game.Until("50%", seconds: 4);
        }

        // The 5 tokens and the win's one make 6; the gift takes 4 and leaves 2. The 7 hints come
        // from the configured reward, and a kill right after the tap must neither lose nor double
        // either change.
        Assert.Equal((2, 7), (game.Balance(EResource.GiftToken), game.Balance(EResource.HintToken)));
    }

    /// <summary>The win itself adds one more token.</summary>
    private static TestGame WinWith(int tokens)
    {
        var game = TestGame.InLevel(6);
        game.Configure("GiftBoxReward", "HintToken,7");
        string last = DatabaseService.Default.GalleryTable.Dictionary.Keys.LastOrDefault("Painting0");
        // A full piece count on the table's last painting is what makes the gallery complete.
        game.Save.galleryData.PushItem(new GalleryItem { id = last, totalPiece = GalleryItem.PiecesPerPainting });
        game.Save.resourceData.Set(EResource.GiftToken, tokens);
        game.ClearRound();
        game.Until<GiftBoxProgress>(seconds: 2);
        game.Wait(0.5);
        return game;
    }
}
