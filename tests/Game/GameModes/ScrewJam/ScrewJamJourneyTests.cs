/*
 * Follows screw jam across whole sessions: from the main level that opens it, through the lesson
 * and the first pack, to the chest, with restarts and kills on the way. Both tests compare the
 * coin balance before and after with an exact sum, so a missing payment fails as surely as a
 * double one.
 */
using Game.ScrewJam;

namespace Tests;

public sealed class ScrewJamJourneyTests
{
    /// <summary>
    /// These two, and the 10 coins for each level used in the sums below, are the test's own copies
    /// of the game's values and must change with them.
    /// </summary>
    private const int PackSize = 10;
    private const int ChestCoins = 300;

    [Fact]
    public void Winning_the_main_level_that_opens_screw_jam_leads_from_home_through_its_lesson_and_first_pack_to_its_chest()
    {
        using var game = TestGame.InLevel(12);
        game.Solve();
        game.Until<EndGamePanel>(seconds: 20);
        // The restart makes the newly opened mode come from the save and not from memory.
        game.Restart();
        game.Until<HomePanel>(seconds: 20);

        game.Tap("Challenge");
        game.Until<ChallengeModePanel>(seconds: 5);
        game.Tap("PlayScrewJam");
        game.UntilPlaying();
        var lesson = Assert.IsType<ScrewJamGameTut>(game.Level.gameTut);
        game.Until(() => lesson.handObj is { ActiveInHierarchy: true }, seconds: 5, "the lesson's hand");

        var coins = game.Balance(EResource.Coin);
        for (var level = 1; level <= PackSize; level++)
        {
            game.Solve();
            game.Until("Level Complete", seconds: 20);
            // The comparison binds tighter than the equality, so the hint must show on levels 1 to
            // 9 and be absent on level 10.
            Assert.True(level < PackSize == game.Shows("Finish the pack to win this chest"), $"level {level}: the chest to come is said only before the pack's end");
            game.Tap(level < PackSize ? "Next" : "Claim");
            // Only "Next" leads into another round. "Claim" on the tenth level leads back to the
            // challenge list, which is awaited after the loop.
            if (level < PackSize)
            {
                game.UntilPlaying();
            }
        }

        game.Until<ChallengeModePanel>(seconds: 30);
        // Ten levels at 10 coins and the chest of 300 make 400.
        Assert.Equal(coins + PackSize * 10 + ChestCoins, game.Balance(EResource.Coin));
        Assert.Equal(PackSize, game.Save.playData.GetData(EGameMode.ScrewJam).level);
        game.Until("Level 22", seconds: 5);

        game.Restart();
        game.Until<HomePanel>(seconds: 20);
        game.Tap("Challenge");
        game.Until("Level 22", seconds: 5);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1.2)]
    [InlineData(4)]
    public void A_kill_between_the_packs_last_tray_and_the_next_level_pays_the_level_and_the_chest_once(double secondsAfterWin)
    {
        using var game = ScrewJamTestGame.InLevel(PackSize, arrange: starting => starting.Save.playData.GetData(EGameMode.ScrewJam).maxTier = 2);
        var coins = game.Balance(EResource.Coin);
        bool? won = null;
        // Registered before solving, since the delay before the kill is counted from this event.
        Messenger.AddListener<bool, ELoseReason>(EventKey.LevelClear, (result, _) => won = result);
        game.Solve(null);
        game.Until(() => won is not null, seconds: 30, "the last tray to go");
        game.Wait(secondsAfterWin);

        game.Kill();
        game.Until<HomePanel>(seconds: 30);
        // Leaves time for a late payment to arrive, so that one reward too many would show in the
        // balance.
        game.Wait(3);
        Assert.Equal(coins + 10 + ChestCoins, game.Balance(EResource.Coin));
        // A second start finds whatever the first left in the save; the sum of 310 must not grow
        // again.
        game.Restart();
        game.Until<HomePanel>(seconds: 30);
        game.Wait(3);
        Assert.Equal(coins + 10 + ChestCoins, game.Balance(EResource.Coin));
    }
}
