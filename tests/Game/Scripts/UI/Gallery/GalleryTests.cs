/*
 * Checks the gallery, where won levels add pieces to a painting, five pieces finish it, and
 * finished paintings pay coins and tokens towards a gift. Most tests seed galleryData, either one
 * piece short of finished or through InGallery, and then tap as a player would. A kill straight
 * after a claim checks that the payment is saved at the tap and made once.
 */
using Game.Painting;

namespace Tests;

public class GalleryTests
{
    /// <summary>
    /// The lower row comes first, with y = 0 at the bottom. The casts drop fractions, so a third of
    /// 1000 compares as 333 and two thirds as 666; the two upper pieces are 500 wide.
    /// </summary>
    [Fact]
    public void A_picture_is_cut_into_three_pieces_below_and_two_above() => Assert.Equal(
        [(0, 0, 333, 300), (333, 0, 333, 300), (666, 0, 333, 300), (0, 300, 500, 300), (500, 300, 500, 300)],
        PaintingCutter.Split(new Vector2(1000, 600), 5, 2, 3).Select(p => ((int)p.Min.X, (int)p.Min.Y, (int)p.Width, (int)p.Height)));

    [Fact]
    public void The_fifth_win_finishes_a_painting_and_begins_the_next()
    {
        // Four of five pieces are seeded, so the one win that follows adds the last.
        using var game = TestGame.InLevel(2, game => game.Save.galleryData.GetCurrent().totalPiece = 4);

        game.WinLevel();
        game.Wait(1);

        Assert.All(game.Find<PaintingFrame>()!.pieceImages, piece => Assert.Equal(Color.White, piece.image.Color));
        game.Tap("Painting");
        game.Until("Autumn Fox", seconds: 2);
        game.Kill();
        // Read after the kill, so both the finished painting and the newly begun one with no
        // pieces must have been saved.
        Assert.Equal([("Painting0", 5), ("Painting1", 0)], game.Save.galleryData.items.Select(item => (item.id, item.TotalPiece)));
    }

    [Fact]
    public void The_gallery_opens_at_the_current_painting_and_its_pages_go_round()
    {
        using var game = InGallery(finished: 4);
        game.Expect("Journeys");
        // The two visible pieces belong to the current painting, which InGallery seeds with two.
        Assert.Equal(2, Scene.FindAll<PaintingPiece>().Count(piece => piece.image.Alpha > 0));

        // Going back twice from the current page leads round to one whose paintings have no pieces
        // yet.
        game.Tap("Previous");
        game.Tap("Previous");
        game.Wait(2);

        game.Expect("Dreams");
        Assert.DoesNotContain(Scene.FindAll<PaintingPiece>(), piece => piece.image.Alpha > 0);
    }

    [Fact]
    public void A_finished_painting_pays_once_even_if_the_game_is_killed_while_its_coins_fly()
    {
        using var game = InGallery(finished: 1);
        int coins = game.Balance(EResource.Coin);

        game.Tap("Painting0");
        game.Kill();
        Open(game);
        // The second tap still opens the panel, but the balance must hold a single payment of 60
        // coins and 5 tokens.
        game.Tap("Painting0");

        game.Until<PaintingRewardPanel>(seconds: 2);
        Assert.Equal((coins + 60, 5), (game.Balance(EResource.Coin), game.Balance(EResource.PaintingToken)));
    }

    [Fact]
    public void The_gift_opens_for_ten_tokens_and_takes_them_only_with_its_claim()
    {
        using var game = InGallery(finished: 2);
        // Both paintings are finished but unclaimed, so there are no tokens yet and the gift
        // answers with a message. Claiming them gives 2 × 5 = 10, just enough.
        game.Tap("Gift");
        game.Until("Finish more paintings to be rewarded", seconds: 1);

        game.Tap("Painting0");
        game.Tap("Painting1");
        game.Wait(6);
        game.Tap("Gift");
        game.Until<GalleryRewardPanel>(seconds: 1);
        // Opening the gift must not take the tokens. They go together with the claim, and the kill
        // right after it must find both the cost and the ticket saved.
        Assert.Equal(10, game.Balance(EResource.PaintingToken));
        int tickets = game.Balance(EResource.Ticket);
        game.Wait(3);
        game.Tap("Claim");
        game.Kill();

        Assert.Equal((0, tickets + 1), (game.Balance(EResource.PaintingToken), game.Balance(EResource.Ticket)));
    }

    [Fact]
    public void A_painting_finished_by_a_win_lights_the_gallery_buttons_until_its_reward_is_claimed()
    {
        // One piece is missing, so the win finishes the painting and leaves a reward waiting,
        // which is what lights the badge.
        using var game = TestGame.InLevel(3, game => game.Save.galleryData.GetCurrent().TotalPiece = 4);
        game.Solve();
        game.Until<EndGamePanel>(seconds: 10);
        game.Wait(4);
        Assert.True(GalleryLit(game));

        game.Tap("Gallery", framesAfter: 60);
        Assert.True(game.Shows<GalleryPanel>());
        game.Tap("Close", framesAfter: 40);
        game.Tap("Home");
        game.Until<HomePanel>(seconds: 20);
        game.Wait(1.5);
        Assert.True(GalleryLit(game));

        Open(game);
        game.Tap("Painting0");
        game.Tap("Close");
        game.Wait(3);
        Assert.False(GalleryLit(game));
    }

    /// <summary>Other buttons carry badges of their own.</summary>
    private static bool GalleryLit(TestGame game) =>
        game.Shows<NoticeIcon>() && Scene.FindAll<NoticeIcon>().Any(badge => badge.noticeType.HasFlag(NoticeIcon.NoticeType.Gallery) && badge.Node.ActiveInHierarchy);

    /// <summary>
    /// Seeds the finished paintings with five pieces each and one more with two as the current one.
    /// For finished = 1 that gives Painting0 with 5 and Painting1 with 2.
    /// </summary>
    private static TestGame InGallery(int finished)
    {
        TestGame game = TestGame.AtHome(arrange: game =>
        {
            game.Save.galleryData.items =
                [.. Enumerable.Range(0, finished + 1).Select(i => new GalleryItem { id = $"Painting{i}", totalPiece = i < finished ? 5 : 2 })];
        });
        Open(game);
        return game;
    }

    private static void Open(TestGame game)
    {
        game.Until<HomePanel>();
        game.Tap("Gallery");
        game.Wait(2);
    }
}
