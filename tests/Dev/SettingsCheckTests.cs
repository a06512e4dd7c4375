/*
 * Checks how a remotely set LatestVersion is judged: NewerVersion.IsAskedFor tells whether a value
 * should bring up the update panel, and NewerVersion.Play plays with it set and gives an Outing,
 * whose Finding stays null when that panel alone bars the way.
 */
using Content;

namespace Tests;

public sealed class SettingsCheckTests
{
    /// <summary>
    /// 2147483647 is the largest int and still counts; 99999999999 overflows an int, so it is not
    /// asked for.
    /// </summary>
    [Theory]
    [InlineData("LatestVersion", "2147483647", true)]
    [InlineData("LatestVersion", "2", true)]
    [InlineData("LatestVersion", "1", false)]
    [InlineData("LatestVersion", "99999999999", false)]
    [InlineData("LatestVersion", "\"zz\"", false)]
    [InlineData("MaxLife", "2147483647", false)]
    public void Only_a_version_above_the_builds_that_the_game_can_read_is_asked_for(string key, string value, bool asked) =>
        Assert.Equal(asked, NewerVersion.IsAskedFor(key, value));

    [Fact]
    public void A_newer_version_asked_for_bars_the_way_with_the_update_panel_and_is_no_finding()
    {
        Outing outing = NewerVersion.Play(SettingsVerb.RemotelySet("LatestVersion", "2147483647", seed: 1));

        Assert.Null(outing.Finding);
        Assert.Contains("UpdateGamePanel", outing.Panels);
    }

    [Fact]
    public void Something_else_over_the_update_panel_is_still_a_dead_end()
    {
        bool covered = false;
        DriverOptions options = MonkeyTests.Planting(Key.UpdateGamePanel, () => new MonkeyTests.Trap(() =>
        {
            // The flag lets the trap plant one blocker only, the first time it finds the panel
            // open.
            if (!covered && Scene.Find<UpdateGamePanel>() is { } update)
            {
                covered = true;
                new Node("Cover").Stretched().With(new InputBlocker()).SetParent(update.Node.Parent);
            }
        })) with
        { Prepare = SettingsVerb.RemotelySet("LatestVersion", "2", seed: 1).Prepare };

        Assert.Contains("Dead end", NewerVersion.Play(options).Finding);
    }
}
