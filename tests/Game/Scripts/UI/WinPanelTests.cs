/*
 * Plays level 6 to a win in a simulated game and checks what the win panel pays, which level
 * follows, and how taps, kills, ads and rating requests affect both. InLevel starts the game and
 * replaces the level's reward string with a known one, so it has to run before the win. Wallet
 * reads four balances before the win, and Paid adds the fixed amounts to give the balances
 * expected after it. Tests that count level starts begin recording only after the win, so level 6
 * itself is not in their lists.
 */
namespace Tests;

public class WinPanelTests
{
    /// <summary>
    /// Paid repeats these amounts and Wallet lists the resources in this same order, so a change
    /// here has to be made in both.
    /// </summary>
    private const string Rewards = "Coin,100;Ticket,2;UndoToken,3;Life,1";

    [Fact]
    public void The_reward_counts_up_and_next_pays_it_and_starts_one_level_however_often_it_is_tapped()
    {
        using var game = InLevel(6);
        var before = Wallet(game);
        game.WinLevel();
        game.Expect("Level 6");
        game.Expect("+100");
        List<int> started = game.RecordLevelStarts();

        // Three seconds of repeated taps would add more entries to the started list, or pay again,
        // if more than the first tap counted.
        game.Hammer("Next", seconds: 3);
        game.UntilPlaying();

        Assert.Equal([7], started);
        Assert.Equal(Paid(before), Wallet(game));
        Assert.Empty(game.Save.playData.GetData(EGameMode.Normal).unclaimedRewards);
        Assert.True(Input.Enabled);
    }

    // Input is off from the first tap, so the second one lands on nothing; the coins then fly for over a second.
    [Theory]
    [InlineData("Next", "Home", true)]
    [InlineData("Home", "Next", false)]
    public void The_first_of_next_and_home_decides_and_a_tap_on_the_other_does_nothing(string first, string second, bool isPlaying)
    {
        using var game = InLevel(6);
        var before = Wallet(game);
        game.WinLevel();
        List<int> started = game.RecordLevelStarts();
        // The node is found while the panel is still untouched, so the later tap can go to its
        // screen position without another search by name.
        Node other = PanelManager.Instance.Node.SelfAndDescendants().Last(node => node.Name == second);

        game.Tap(first, framesAfter: 1);
        game.Wait(0.5);
        game.TapAt(Camera.WorldToScreen(other.Position));
        if (isPlaying)
        {
            game.UntilPlaying();
        }
        else
        {
            game.Until<HomePanel>(seconds: 30);
        }
        game.Wait(1);

        Assert.Equal(isPlaying ? [7] : [], started);
        Assert.Equal(isPlaying, game.Shows<GamePanel>());
        Assert.Equal(Paid(before), Wallet(game));
        Assert.True(Input.Enabled);
    }

    // The panel opens at 0.5 s, extras are granted and fly from 1.4 s, Next works from 4 s, and coins then fly for over a second.
    [Theory]
    [InlineData(0.05)]
    [InlineData(0.9)]
    [InlineData(1.7)]
    [InlineData(2.2)]
    [InlineData(3.5)]
    [InlineData(4.8)]
    [InlineData(5.6)]
    [InlineData(6.0)]
    [InlineData(6.5)]
    [InlineData(9.0)]
    public void A_kill_at_any_moment_after_the_last_block_pays_exactly_once_painting_piece_included(double seconds)
    {
        const double NextAt = 4.5;
        using var game = InLevel(6);
        var before = Wallet(game);
        int pieces = game.Save.galleryData.GetCurrent().TotalPiece;
        // Written out before the round ends, so that the balances in the wallet above do not
        // depend on a later save when the kill comes early.
        game.Save.resourceData.Save();
        game.ClearRound();
        // Times up to 4.5 s are waited in full and Next is not tapped. For 6.0 the wait is 4.5 s,
        // then Next is tapped and another 1.5 s pass before the kill.
        game.Wait(Math.Min(seconds, NextAt));
        if (seconds > NextAt)
        {
            game.Tap("Next", framesAfter: 0);
            game.Wait(seconds - NextAt);
        }

        game.Kill();
        // The checks below read the state after the relaunch, so a reward lost in the kill, or
        // paid again on the way back, would show up.
        game.UntilStarted();

        Assert.Equal(Paid(before), Wallet(game));
        Assert.Equal((7, pieces + 1), (GlobalProperty.CurrentMainLevel, game.Save.galleryData.GetCurrent().TotalPiece));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_bonus_multiplies_the_reward_once_and_survives_a_kill(bool isKilled)
    {
        using var game = InLevel(6);
        // With this counter at 4 the panel offers x6. The level pays 100 coins, so 600 are
        // expected in all, not 600 on top of the plain 100.
        game.Save.progressData.endGameAdsTime = 4;
        int coins = game.Balance(EResource.Coin);
        game.WinLevel();
        game.Expect("x6");

        game.Tap("Bonus");
        // The counter going from 4 to 5 shows that the ad was counted. The kill follows two steps
        // later, before the coins are checked on screen.
        game.Until(() => game.Save.progressData.endGameAdsTime == 5, seconds: 60);
        if (isKilled)
        {
            game.Step(2);
            game.Kill();
            game.UntilStarted();
        }
        else
        {
            game.Until("+600", seconds: 5);
            // More taps on the bonus after the payout must leave the total at 600.
            game.Hammer("Bonus", seconds: 6);
            game.Tap("Home");
            game.Until<HomePanel>(seconds: 30);
        }

        Assert.Equal(coins + 600, game.Balance(EResource.Coin));
    }

    [Fact]
    public void A_bonus_that_is_closed_early_and_then_refused_leaves_the_panel_free()
    {
        using var game = InLevel(6);
        int coins = game.Balance(EResource.Coin);
        game.WinLevel();
        game.Tap("Bonus");
        game.Until("Simulated ad", seconds: 10);
        game.Tap("Close");

        // After an ad closed early, a second tap brings up no ad within a second. Next must still
        // work then, and pays the plain 100 coins.
        game.Tap("Bonus");
        game.Wait(1);
        game.Absent("Simulated ad");
        game.Tap("Next");

        game.UntilGone<EndGamePanel>(seconds: 10);
        Assert.Equal(coins + 100, game.Balance(EResource.Coin));
    }

    [Fact]
    public void The_rating_is_asked_for_once_and_closing_it_starts_one_level()
    {
        using var game = InLevel(6);
        // Levels 6 and 7 both ask with chance 1, so only the earlier request can keep the panel
        // away after the second win.
        Game.GameConfig.GameConfigDataHandler.ApplyData(
            """{"gameConfig":{"rateConfig":{"configs":[{"level":6,"chance":1},{"level":7,"chance":1}]}}}""");
        game.WinLevel();
        List<int> started = game.RecordLevelStarts();
        game.Tap("Next");
        game.Until<RatePanel>(seconds: 10);
        game.Wait(0.5);

        // If each tap on Close started a level, 7 would appear more than once in the list.
        game.Hammer("Close", seconds: 1);
        game.UntilPlaying();
        game.WinLevel();
        game.Tap("Next");
        game.UntilPlaying();

        Assert.Equal([7, 8], started);
    }

    [Fact]
    public void A_level_without_a_reward_has_no_bonus_and_goes_on_even_with_no_rating_rules()
    {
        using var game = InLevel(6, rewards: "");
        Game.GameConfig.GameConfigDataHandler.ApplyData("""{"gameConfig":{}}""");
        game.WinLevel();
        game.Absent("Claim");

        game.Tap("Next");

        game.UntilPlaying();
        game.Expect("Level 7");
    }

    [Fact]
    public void The_event_reward_counts_the_blocks_of_the_last_round_too()
    {
        using var game = InLevel(6);
        game.Configure("EventPass_Enable", "true");
        int blocks = game.Level.CurrentLevelMap!.OriginBlocks().Count;

        game.WinLevel();

        // Without this check, a map with no blocks would let the next line pass as 0 equals 0.
        Assert.NotEqual(0, blocks);
        Assert.Equal(blocks, game.Balance(EResource.EventToken));
    }

    [Fact]
    public void The_fifth_piece_finishes_the_painting_and_begins_the_next()
    {
        using var game = InLevel(6);
        // The win adds one piece: 4 becomes 5, which completes this painting, and a second entry
        // with 0 pieces follows it.
        game.Save.galleryData.GetCurrent().TotalPiece = 4;

        game.WinLevel();
        game.Kill();

        Assert.Equal([5, 0], game.Save.galleryData.items.Select(painting => painting.TotalPiece));
    }

    private static TestGame InLevel(int number, string rewards = Rewards)
    {
        var game = TestGame.InLevel(number);
        game.Level.GetLevelEntity().Rewards = rewards;
        return game;
    }

    private static int[] Wallet(TestGame game) =>
        [.. new[] { EResource.Coin, EResource.Ticket, EResource.UndoToken, EResource.Life }.Select(game.Balance)];

    /// <summary>
    /// Amounts are added by position, so a wallet of 50, 0, 1, 4 is expected to become 150, 2, 4,
    /// 5.
    /// </summary>
    private static int[] Paid(int[] before) => [.. before.Zip([100, 2, 3, 1], (had, reward) => had + reward)];
}
