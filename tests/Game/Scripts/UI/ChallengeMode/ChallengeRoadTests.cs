/*
 * Opens the challenge list by taps and follows it three ways: reading its rows, entering the
 * Adventure panel, and playing a whole pack of ScrewColor through to its chest. Most expected
 * values come from the same settings and tables that the game uses, through UnlockTier,
 * GameModeData and the level data. The unlock levels 20 and 30, the pack size and the shown
 * sentences are written out here, so a change to the shipped data has to be repeated in them.
 */
namespace Tests;

/// <summary>The road of a mode played in packs, by taps: from home to the list, through a pack to its chest, and back.</summary>
public class ChallengeRoadTests
{
    private const int UnlockLevel = 20;
    private const int PackSize = 10;

    [Fact]
    public void The_list_shows_a_row_for_each_mode_played_in_packs_in_the_order_the_main_mode_opens_them_and_only_built_modes_can_be_played()
    {
        // Level 15 is below the 20 that ScrewColor needs, so the list has at least one row that is
        // built but locked.
        using var game = TestGame.AtHome(level: 15);
        game.Tap("Challenge");
        game.Until<ChallengeModePanel>(seconds: 5);
        game.Wait(0.5);

        // The sibling index gives the order of the rows on the screen, which the order of the
        // buttons collection need not match.
        var rows = Scene.Find<ChallengeModePanel>()!.buttons.OrderBy(row => row.Node.SiblingIndex).ToList();
        EGameMode[] shown = [.. rows.Select(row => row.gameMode)];
        // Only the relative order of these six is checked, so a new mode may stand anywhere
        // between them.
        EGameMode[] shipped = [EGameMode.ScrewJam, EGameMode.OneLine, EGameMode.ScrewColor, EGameMode.TrickyRope, EGameMode.Adventure, EGameMode.HighIQ];
        // No Christmas row: its levels are the event's, started from its map. A later mode takes its row by the level that opens it.
        Assert.Equal(shipped, shown.Where(shipped.Contains));
        // Both sides are sorted by mode, so this checks which rows exist, and the next line checks
        // their order.
        Assert.Equal(GlobalProperty.ChallengeModes.Where(mode => GameModeData.Of(mode).inChallengeList).Order(), shown.Order());
        // OrderBy is stable, so modes that open at the same level may stand in either order.
        Assert.Equal(shown.OrderBy(UnlockTier), shown);
        Assert.All(rows, row => Assert.True(row.Node.Active));
        foreach (var row in rows)
        {
            // A mode that can't be played yet says when it opens, and offers no way in.
            bool isBuilt = Assets.Load<GameModeData>(GameModeData.KeyOf(row.gameMode)).IsPlayable;
            bool isOpen = GlobalProperty.CurrentMainLevel >= UnlockTier(row.gameMode);
            // Exactly one of the three buttons shows: coming soon if the mode isn't built, the
            // lock if it is built but opens later, play otherwise. The mode is in both tuples so
            // that a failure names its row.
            Assert.Equal((row.gameMode, !isBuilt, isBuilt && !isOpen, isBuilt && isOpen),
                (row.gameMode, row.comingSoonBtn.Active, row.lockBtn.Active, row.playBtn.Active));
            Assert.True(isBuilt || row.lockText.Text == ChallengeModeButton.ComingSoonText, $"{row.gameMode} says {row.lockText.Text}");

            // Open or closed, a row shows its pack and how far into it the player is, all of it inside the card.
            Assert.True(row.tierText.Node.ActiveInHierarchy && row.levelProgressText.Node.ActiveInHierarchy, $"{row.gameMode} hides its pack");
            Assert.Equal("Pack 1", row.tierText.Text);
            Assert.StartsWith("Level 0/", row.levelProgressText.Text);
            Rect card = row.Node.WorldBox;
            // For an upright box, having the lowest and the highest corner inside the card means
            // that all of it is inside. Empty labels are left out.
            Assert.All(row.Node.SelfAndDescendants().Where(node => node.Find<Label>() is { PlainText: not "" }),
                label => Assert.True(card.Contains(label.WorldBox.Min) && card.Contains(label.WorldBox.Max), $"{label.Path} runs out of its card"));
        }
        game.Expect("Finish Level 20 to Unlock");
        game.Tap("LockScrewColor");
        game.Until("Finish level 20 in Vellox Mode to unlock the next pack", seconds: 2);
        game.Tap("Close");
        game.Tap("SoonTrickyRope");
        game.Until("More levels are coming soon!", seconds: 2);
    }

    [Fact]
    public void The_adventure_row_leads_to_the_adventure_panel_where_an_area_is_chosen_and_starts_no_level()
    {
        using var game = TestGame.AtHome(level: 30, starting => starting.Configure("LavaRace_Enable", "false"));
        game.Tap("Challenge");
        game.Until<ChallengeModePanel>(seconds: 5);
        game.Wait(0.5);
        game.Tap("PlayAdventure");
        game.Until<AdventureModePanel>(seconds: 5);
        game.UntilGone<ChallengeModePanel>(seconds: 2);
        Assert.Null(Game.Controller.Playing);
    }

    [Fact]
    public void A_player_opens_screw_colour_at_its_level_plays_a_pack_to_its_chest_and_finds_the_next_pack_locked_also_after_a_restart()
    {
        // Starting at 19 lets the win bring the player to level 20, the one that opens the mode.
        using var game = QuickLevel.Start(number: UnlockLevel - 1);
        game.WinAndOpenTheChallengeList();
        // Taken after the win in the main mode, so that its reward doesn't enter the sum below.
        int coins = game.Balance(EResource.Coin);
        game.Tap("PlayScrewColor");
        game.UntilPlaying();
        game.Wait(1);
        Assert.Contains(Scene.FindAll<Game.Pool.PoolObject>(), pooled => pooled.Node.Name.Contains("Hand") && pooled.Node.Active);

        var table = DatabaseService.Default.GetLevelData(EGameMode.ScrewColor);
        // The values are added whatever the resource, so the sum is right as long as these ten
        // levels pay in coins only.
        int earned = Enumerable.Range(0, PackSize).Sum(level => RewardHandler.GetRewards(table.GetLevel(level)!.Rewards)!.Sum(reward => reward.value));
        for (int level = 0; level < PackSize; level++)
        {
            Assert.Equal(level, game.Level.Session.Level);
            game.Solve();
            game.Until<ChallengeEndGamePanel>(seconds: 10);
            // Levels count from 0 and the panel from 1, so winning level 0 shows "Level 1/10".
            // After the last one the panel is left open for the chest.
            if (level < PackSize - 1)
            {
                game.Until($"Level {level + 1}/{PackSize}", seconds: 10);
                game.GoOnUntil(() => Situation.IsPlaying, "the next level");
            }
        }

        // The tenth level closes the pack: its bar is full, and Claim pays the chest with all the levels' coins.
        game.Until($"Level {PackSize}/{PackSize}", seconds: 10);
        game.GoOnUntil(() => game.Shows<ChallengeModePanel>() && game.Shows("Pack 2"), "the list");
        // Only the first reward of the chest is counted, and it has to be coins for the next check
        // to hold.
        int chest = RewardHandler.GetRewards(Assets.Load<GameModeData>(GameModeData.KeyOf(EGameMode.ScrewColor)).Rewards.GetString())![0].value;
        Assert.Equal(coins + earned + chest, game.Balance(EResource.Coin));
        Assert.Empty(game.Save.playData.GetData(EGameMode.ScrewColor).unclaimedRewards);
        game.Expect($"Level 0/{PackSize}");
        // The next pack waits for level 30 of the main mode, while the player is at 20.
        game.Expect("Level 30");

        // After the restart the same lock and the same balance show that the progress was saved
        // and that the chest isn't paid again.
        game.Restart();
        game.Until(() => Situation.IsAtHome, seconds: 30, "home");
        game.Tap("Challenge");
        game.Until<ChallengeModePanel>(seconds: 5);
        game.Wait(0.5);
        game.Expect("Pack 2");
        game.Expect("Level 30");
        Assert.Equal(coins + earned + chest, game.Balance(EResource.Coin));
    }

    /// <summary>
    /// Reads a setting such as ScrewColor_UnlockTier. It has to hold a whole number, since
    /// int.Parse throws on other text.
    /// </summary>
    private static int UnlockTier(EGameMode mode) => int.Parse(new ConfigValue($"{mode}_UnlockTier", "").GetString());
}
