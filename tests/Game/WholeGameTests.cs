/*
 * Plays the shipped game through TestGame and checks what a player keeps, or is told, across
 * restarts. One test plays the same seed twice and compares the two traces; the others spoil or
 * wipe stored records and start the game again. Those share an order that matters: bring the game
 * to a known state, spoil the store, restart, and only then look at the log, the notice, the
 * balance or the keys.
 */
using System.Security.Cryptography;

namespace Tests;

public sealed class WholeGameTests
{
    [Fact]
    public void The_same_seed_and_moves_give_the_same_game_whether_or_not_it_is_drawn()
    {
        List<string> first = Play(seed: 7, drawn: false);

        Assert.Equal(first, Play(seed: 7, drawn: true));
        // Guards the comparison above: a trace that did not depend on the seed would pass it for
        // nothing.
        Assert.NotEqual(first, Play(seed: 8, drawn: false));
    }

    [Fact]
    public void A_damaged_record_is_reported_although_a_players_log_is_off()
    {
        using var game = TestGame.Idle();
        List<LogEntry> log = [];
        Prefs.SetString(SaveKey.ProgressData, "damaged!");
        game.Step();

        game.Kill();
        // Listening starts after the kill, so the list holds nothing that was logged before it.
        Log.Written += log.Add;
        game.UntilStarted();

        Assert.False(Log.Enabled);
        Assert.Contains(log, entry => entry.Message.Contains("ProgressData.unreadable.1"));
    }

    [Theory]
    [InlineData(true, "preferences.json.unreadable-1.")]
    [InlineData(false, "preferences.json as ProgressData.unreadable.1.")]
    public void A_damaged_save_is_told_once_with_where_it_was_kept(bool wholeFile, string keptAs)
    {
        using var game = TestGame.AtHome(level: 7);
        game.Give(EResource.Coin, 300);
        int coins = game.Balance(EResource.Coin);
        // A restart with a sound save comes first, to show that the later notice is due to the
        // damage.
        game.Restart();
        game.Until<HomePanel>(seconds: 10);
        Assert.False(game.Shows<QuickNoticePopUp>());
        if (wholeFile)
        {
            // The host goes first, so that nothing it still stores can replace the cut-off JSON.
            game.Host.Dispose();
            File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), "{ \"Resou");
        }
        else
        {
            Prefs.SetString(SaveKey.ProgressData, "damaged!");
            game.Step();
        }

        game.Kill();
        // With the whole file lost the player counts as new and may land in the first level
        // instead of at home, so either place ends the wait.
        game.Until(() => Situation.IsPlaying || Situation.IsAtHome, seconds: 30);
        game.Wait(1);

        Assert.EndsWith(keptAs, game.Until<QuickNoticePopUp>(seconds: 1).messageText.Text);
        // Spoiling ProgressData alone must leave the coins as they were; losing the whole file
        // must change the balance.
        Assert.Equal(!wholeFile, game.Balance(EResource.Coin) == coins);
        game.Wait(12);
        Assert.False(game.Shows<QuickNoticePopUp>());
        game.Restart();
        game.Wait(12);
        Assert.False(game.Shows<QuickNoticePopUp>());
    }

    [Theory]
    [InlineData(SaveKey.SeasonMissionData, """{"seasons":[],"index":0}""")]
    [InlineData(SaveKey.DailyGiftData, """{"streak":1,"lastDailyGiftClaimed":"zz"}""")]
    [InlineData(SaveKey.DailyChallengeData, """{"giftProgresses":[],"lastUpdate":"03/12/2026 10:00:00"}""")]
    [InlineData(SaveKey.ResourceData, "")]
    public void A_late_player_with_a_record_the_game_cannot_use_starts_and_is_told(string key, string json)
    {
        using var game = TestGame.AtHome(level: 40);
        game.WithSeasonMission();
        game.Give(EResource.Coin, 1000);
        game.Restart();
        game.Until<HomePanel>(seconds: 10);

        // Spoils the record while the restart below quits the game; done earlier, the running game
        // could store its own copy over it.
        game.Host.Quitting += () =>
        {
            // A number in place of a record's text, as a hand-edited file may have.
            if (json == "")
            {
                Prefs.SetInt(key, 5);
            }
            else
            {
                // Enciphered as a real record is, so that the contents are what the game fails on,
                // unlike the plain "damaged!" used above.
                Prefs.SetString(key, SaveRig.Encipher(json));
            }
        };
        game.Restart();
        game.Until<HomePanel>(seconds: 30);

        Assert.EndsWith($"as {key}.unreadable.1.", game.Until<QuickNoticePopUp>().messageText.Text);
        game.Escape();
        game.Tap("Daily");
        game.Until<DailyChallengePanel>();
    }

    [Fact]
    public void Nothing_that_closes_with_a_level_writes_a_wiped_save_back()
    {
        using var game = TestGame.InLevel(3);
        // Collected before the wipe; a key that Prefs has again after the restart was written
        // back.
        string[] keys = [.. game.Save.saves.Select(record => record.Key())];

        PlayerDataService.Default.ClearSave();
        game.Restart();

        Assert.DoesNotContain(keys, Prefs.Has);
    }

    /// <summary>A new player's first level and a restart: what showed on the way, and all that was stored.</summary>
    private static List<string> Play(int seed, bool drawn)
    {
        using var game = new TestGame(new DriverOptions { Seed = seed });
        List<string> trace = [];
        game.UntilPlaying();
        game.Solve(1);
        Watch(seconds: 2);
        game.Solve();
        Watch(seconds: 6);
        game.Restart(hours: 30);
        Watch(seconds: 6);
        // Taken in both kinds of run, so the last picture is compared even when nothing else was
        // drawn.
        trace.Add(Convert.ToHexString(SHA256.HashData(Screenshot.TakePng(game.Host, 135))));
        game.Quit();
        return [.. trace, .. File.ReadLines(Path.Combine(game.DataFolder, "preferences.json"))];

        void Watch(int seconds)
        {
            for (int glance = 0; glance < seconds * 2; glance++)
            {
                game.Wait(0.5);
                trace.Add($"{game.Frames} {game.Look()}");
                // The bodies' full matrices show a drift in the physics that the text of Look
                // might not.
                trace.AddRange(Scene.FindAll<RigidBody>().Select(body => $"{body.Node.WorldMatrix}"));
                // The picture is thrown away: only the act of drawing matters, which must leave
                // the trace unchanged.
                if (drawn)
                {
                    Screenshot.TakePng(game.Host, 54);
                }
            }
        }
    }
}
