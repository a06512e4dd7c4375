/*
 * Covers the packs of the challenge modes: the arithmetic that places a player in a pack, the
 * saving of a pack's end, the unlock levels, and the panel that sends a player back to the main
 * mode. The first test needs only the progress object, while the others run the game. Levels won,
 * the current pack and the number of open packs are stored per mode, and packs are counted from 0.
 */
namespace Tests;

public class ChallengeModeProgressTests
{
    /// <summary>
    /// The pack is the wins divided by its size, rounded down: 15 / 10 gives 1. With two packs
    /// open, 20 wins lead to pack 2, which is locked, so the player is shown as full and not at a
    /// first level. A size of 0 must give pack 0, locked, instead of failing.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 1, false, false, true, false)]
    [InlineData(10, 15, 1, false, false, false, false)]
    [InlineData(10, 20, 2, true, true, false, true)]
    [InlineData(0, 3, 0, true, false, false, false)]
    public void With_two_packs_open_and_one_completed(
        int perPack, int won, int tier, bool locked, bool full, bool first, bool nextLocked)
    {
        var at = new ChallengeModeProgress(won, perPack, currentTier: 1, maxTier: 2, isLastLevel: false, []);
        Assert.Equal((tier, locked, full, first, nextLocked),
            (at.tier, at.isLocked, at.isFull, at.isFirstLevelOfPack, at.isNextPackLocked));
    }

    [Theory]
    [InlineData(EGameMode.ScrewJam)]
    [InlineData(EGameMode.ScrewColor)]
    [InlineData(EGameMode.HighIQ)]
    public void A_kill_in_the_frame_of_the_win_that_closes_a_pack_keeps_the_next_pack_and_its_count(EGameMode mode)
    {
        using var game = TestGame.AtHome(level: 60, starting =>
        {
            // Level 10 is the last of the first pack, and the three open packs make sure that the
            // next one can be entered.
            starting.SetLevel(mode, 10);
            starting.Save.playData.GetData(mode).maxTier = 3;
        });
        Play(game, mode);
        game.Solve();
        // The saved level reaches 10 as soon as the win is stored, so the kill strikes before the
        // end screen has run its course.
        game.Until(() => game.Save.playData.GetData(mode).level == 10, seconds: 30, "the win");
        game.Kill();
        game.Until<HomePanel>(seconds: 30);
        Assert.Equal(1, game.Save.playData.GetData(mode).currentTier);

        Play(game, mode);
        game.Solve();
        var count = game.Until<EndGameChallengeRewardProgress>(seconds: 30).levelProgressText;
        game.Until(() => count.Text == "Level 1/10", seconds: 10, "the pack's count");
        // The count must also stay there, and not move on once the animation is over.
        game.Wait(3);
        Assert.Equal("Level 1/10", count.Text);
    }

    /// <summary>
    /// Starts the session the controller currently has for the mode, without going through the home
    /// screen. The start is not awaited, so waiting until play begins is part of the method.
    /// </summary>
    private static void Play(TestGame game, EGameMode mode)
    {
        var controller = Game.Controller.Instance;
        controller.StartLevel(mode, controller.GetCurrentSession(mode)).Forget();
        game.UntilPlaying();
    }

    [Fact]
    public void Every_challenge_mode_has_ascending_unlock_levels()
    {
        using var game = TestGame.Started();
        foreach (var mode in GlobalProperty.ChallengeModes)
        {
            var unlocks = game.Await(ChallengeModeProgressHandler.GetProgress(mode)).levelUnlocks;
            Assert.True(unlocks.Count > 1 && unlocks.SequenceEqual(unlocks.Order()), $"{mode}");
        }
    }

    [Fact]
    public void The_redirect_names_the_level_that_opens_the_next_pack_and_starts_the_main_mode()
    {
        using var game = TestGame.Started(game => game.SetLevel(EGameMode.Normal, 7));
        // With one pack open, the next one is opened by the second number, 20, which the panel has
        // to name.
        game.Configure("OneLine_UnlockLevels", "5, 20, 40");
        var saved = game.Save.playData.GetData(EGameMode.OneLine);
        (saved.level, saved.maxTier) = (10, 1);
        List<bool> answers = [];

        game.Await(PanelManager.CreateAsync<NormalModeRedirectPanel>(Key.NormalModeRedirectPanel)).SetUp(EGameMode.OneLine, answers.Add);
        game.Until("Finish level 20 in Vellox Mode", seconds: 2);
        game.Tap("PlayNow");
        game.UntilPlaying();

        // The callback is answered exactly once, and the main mode resumes at its own level, not
        // at that of the challenge.
        Assert.Equal([true], answers);
        Assert.Equal("Level 7", game.Level.Session.LevelName);
    }
}
