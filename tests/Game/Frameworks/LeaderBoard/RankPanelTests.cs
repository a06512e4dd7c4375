/*
 * Uses the ranking as a player would: taps "Rank", gives or declines a name, and reads the rows
 * that appear. The player is shown twice, in the separate playerRow and within the pooled list,
 * and both must agree. With AtHome(13) the expected score is 12 and the expected place 14.
 */
namespace Tests;

public class RankPanelTests
{
    /// <summary>
    /// The names hold separators, a parent-directory step and markup, each of which must come
    /// through as typed.
    /// </summary>
    [Theory]
    [InlineData("Robin")]
    [InlineData("a|b|7/..")]
    [InlineData("<icon=x>")]
    public void A_new_name_is_published_and_shown_in_its_place(string name)
    {
        using var game = TestGame.AtHome(13);
        game.Tap("Rank");
        var editor = game.Until<PlayerNameEditPanel>();
        editor.input.Text = name;
        editor.Apply();

        var panel = game.Until<RankPanel>(seconds: 2);
        game.Wait(0.5);

        Assert.Equal(($"14. {name}", "12"), (panel.playerRow.text.PlainText, panel.playerRow.scoreText.Text));
        // The list is indexed from zero, so place 14 is row 13.
        Assert.Equal($"14. {name}", panel.pool.Node.FindAllBelow<LeaderBoardPlayerRow>()[13].text.Text);
        game.Expect("1. Bolt Queen");
    }

    [Fact]
    public void A_named_player_is_ranked_by_present_progress_and_published_only_when_that_has_changed()
    {
        using var game = TestGame.AtHome(13);
        game.Save.userData.UserName = "Robin";
        // The first opening publishes the score and so takes over a second; the next finds the
        // progress unchanged and must be quicker.
        Assert.True(SecondsToSee("14. Robin") > 1);
        Assert.True(SecondsToSee("14. Robin") < 1);

        game.SetLevel(EGameMode.Normal, 5000);
        SecondsToSee("1. Robin");

        double SecondsToSee(string ownRow)
        {
            double start = Time.RealNow;
            game.Tap("Rank");
            var panel = game.Until<RankPanel>(seconds: 3);
            double seconds = Time.RealNow - start;
            game.Wait(0.5);
            Assert.Equal(ownRow, panel.playerRow.text.PlainText);
            // Exactly one row may end in "Robin": publishing a changed score must move the player,
            // not add a second row.
            Assert.Single(panel.pool.Node.FindAllBelow<LeaderBoardPlayerRow>(), row => row.text.PlainText.EndsWith("Robin"));
            game.Tap("Close");
            game.UntilGone<RankPanel>();
            return seconds;
        }
    }

    [Fact]
    public void Declining_to_choose_a_name_leaves_nothing_behind()
    {
        using var game = TestGame.AtHome(13);
        game.Tap("Rank");
        game.Until<PlayerNameEditPanel>();
        game.Tap("Close");
        game.Wait(1);

        // Inactive nodes are searched too, so a panel that was created and merely hidden would
        // fail the test.
        Assert.Null(PanelManager.Instance.Node.FindBelow<RankPanel>(includeInactive: true));
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("fail")]
    public void Without_an_answer_the_panel_says_so(string condition)
    {
        using var game = TestGame.AtHome(13);
        game.Save.userData.UserName = "Robin";
        game.SetService("leaderboard", condition);

        game.Tap("Rank");

        // The same notice is expected whether the service is slow or fails. The player's own row
        // must still appear, and the waiting panel must be gone.
        game.Until("can't be reached", seconds: 11);
        game.Until("1001. Robin", seconds: 6);
        Assert.Null(WaitingPanel.Instance);
    }
}
