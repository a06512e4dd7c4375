/*
 * Checks what a won Christmas level pays and shows: the gift, the level's own rewards, the ad
 * bonus, the item cards, the chapter title and the map. Level rewards first wait in
 * `unclaimedRewards` and reach the balance when the player moves on or the game starts again. The
 * tests therefore look at the pending list while the win panel is up and at the balance after the
 * map has opened. Level and card indexes start at 0, while the levels passed to `InLevel` start at
 * 1.
 */
namespace Tests;

public sealed class ChristmasRewardTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gift_of_the_fifth_level_is_paid_as_it_opens_once_even_when_the_game_is_killed_on_it(bool isKilled)
    {
        using var game = ChristmasTestGame.InLevel(5);
        int coins = game.Balance(EResource.Coin);
        game.WinLevel();
        game.Until<GalleryRewardPanel>(seconds: 10);
        game.Expect("5/5");
        // Index 4 is the fifth level. `Single` also fails the test if that level has no coin
        // reward or more than one.
        int levelCoins = RewardHandler.GetRewards(DatabaseService.Default.GetLevelData(EGameMode.Christmas).GetLevel(4)!.Rewards)!
            .Single(reward => reward.item.resourceType == EResource.Coin).value;
        // The 150 coins of the gift are in the balance while its panel is still open, before Claim
        // is tapped. A kill at this point can therefore neither lose them nor pay them twice.
        Assert.Equal(coins + 150, game.Balance(EResource.Coin));
        if (isKilled)
        {
            game.Kill();
            game.UntilStarted();
            game.Wait(3);
        }
        else
        {
            game.Tap("Claim");
            game.UntilGone<GalleryRewardPanel>(seconds: 10);
            game.Tap("Next");
            game.Until<ChristmasHeroPanel>(seconds: 20);
        }

        // The level's own coins are pending until the win panel pays them, or the next start does.
        Assert.Equal(coins + 150 + levelCoins, game.Balance(EResource.Coin));
    }

    /// <summary>
    /// A chapter has ten levels, so the tenth win still belongs to chapter 1 and the eleventh
    /// begins chapter 2. No wins at all also count as chapter 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(20, 2)]
    [InlineData(21, 3)]
    public void The_chapter_title_counts_the_chapter_of_the_level_just_won_from_one(int won, int chapter) =>
        Assert.Equal(chapter, ChristmasChapterTextView.ChapterOf(won, 10));

    [Fact]
    public void The_card_of_each_won_level_turns_up_on_its_page_last_of_all()
    {
        using var game = ChristmasTestGame.InLevel(8);
        game.WinLevel();
        var cards = game.Until<ChristmasEndGamePanel>().Node.FindAllBelow<ChristmasItemCard>();
        var deck = ItemTable.Default().GetByType(EItemType.ChristmasCard);
        string Face(int slot) => cards[slot].mainImg.Sprite?.Name ?? "";
        string Card(int card) => Sprite.Named(deck[card].itemIcon).Name;
        // Level 8 has deck index 7 and lies in slot 2, because this page begins at index 5. Its
        // card is waited for alone; the two before it must be face up by then, and slot 3 must
        // still show its back.
        game.Until(() => Face(2) == Card(7), seconds: 10, "the eighth card");
        Assert.Equal([Card(5), Card(6), Card(7)], [Face(0), Face(1), Face(2)]);
        Assert.Equal(Sprite.Named("christmas/card_back").Name, Face(3));
        Assert.Equal("CHAPTER 1", game.Find<ChristmasEndGamePanel>()!.Node.FindBelow<ChristmasChapterTextView>()!.chapterText.Text);
    }

    [Fact]
    public void A_watched_bonus_multiplies_the_blue_gems_by_its_factor_and_pays_that()
    {
        using var game = ChristmasTestGame.InLevel(2);
        // Set before the win so that the panel offers the x3 bonus expected below.
        game.Save.progressData.endGameAdsTime = 7;
        game.WinLevel();
        game.Expect("x3");
        game.Tap("Bonus");
        game.Until("+30", seconds: 60);
        // Repeated taps on the bonus after it was paid must not multiply again. The pending
        // rewards stay at 10 x 3 gems and 20 x 3 coins.
        game.Hammer("Bonus", seconds: 3);
        Assert.Equal(["BlueGem,30", "Coin,60"], game.Save.playData.GetData(EGameMode.Christmas).unclaimedRewards);
        game.Tap("Next");
        game.Until<ChristmasHeroPanel>(seconds: 30);
        Assert.Equal(30, game.Balance(EResource.BlueGem));
    }

    [Fact]
    public void A_bonus_ad_that_is_not_watched_pays_no_bonus_and_leaves_the_way_on_free()
    {
        using var game = ChristmasTestGame.InLevel(2);
        game.Save.progressData.endGameAdsTime = 7;
        var failures = new List<EAdType>();
        AdRig.Ads.onAdFailed += failures.Add;
        // The network has no ad to give from before the win, so the bonus request fails.
        AdRig.Network.NoFill = true;
        game.WinLevel();
        game.Expect("x3");
        game.Tap("Bonus");
        // Both conditions matter: the failure has been reported, and the waiting panel no longer
        // stands in the way of the tap on Next.
        game.Until(() => failures.Count > 0 && WaitingPanel.Instance is null, seconds: 15, "the ad to fail");
        game.Wait(1);
        Assert.Equal(["BlueGem,10", "Coin,20"], game.Save.playData.GetData(EGameMode.Christmas).unclaimedRewards);
        game.Tap("Next");
        game.Until<ChristmasHeroPanel>(seconds: 30);
        Assert.Equal(10, game.Balance(EResource.BlueGem));
    }

    [Theory]
    [InlineData(0, new[] { EMapState.Current, EMapState.Locked, EMapState.Locked, EMapState.Locked })]
    [InlineData(13, new[] { EMapState.Completed, EMapState.Completed, EMapState.Current, EMapState.Locked })]
    [InlineData(30, new[] { EMapState.Completed, EMapState.Completed, EMapState.Completed, EMapState.Completed })]
    public void The_map_shows_won_stages_done_the_next_one_current_and_the_rest_locked(int won, EMapState[] expected)
    {
        // The level to play is one past the last win, so 30 wins start the game at 31, beyond the
        // last stage.
        using var game = ChristmasTestGame.AtHome(won + 1);
        game.Tap("ChristmasEvent");
        var chapters = game.Until<ChristmasHeroPanel>(seconds: 10).chapters;
        EMapState[] shown =
            [chapters[0].mapStages[0].State, chapters[1].mapStages[0].State, chapters[1].mapStages[3].State, chapters[2].mapStages[0].State];
        // The samples are stages 1, 11, 14 and 21. After 13 wins, stage 14, which is index 3 of
        // the second chapter, is the current one.
        Assert.Equal(expected, shown);
        // One stage is current until the thirtieth win, and then none is.
        Assert.Equal(won < 30 ? 1 : 0, chapters.SelectMany(chapter => chapter.mapStages).Count(stage => stage.State == EMapState.Current));
    }
}
