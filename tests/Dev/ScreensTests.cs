using Content;

namespace Tests;

public class ScreensTests
{
    [Fact]
    public void Every_picture_is_reached_by_play()
    {
        string folder = Directory.CreateTempSubdirectory("vellox-screens-").FullName;
        try
        {
            Assert.Equal(0, ScreensVerb.Run([folder, "--jobs", "2"]));
            Assert.Equal(Shots.All.Select(shot => $"{shot.Name}.png").Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_panel_that_never_opens_fails_its_picture_and_shows_where_the_game_stood()
    {
        string folder = Directory.CreateTempSubdirectory("vellox-screens-").FullName;
        try
        {
            ScreensVerb.Picture picture = ScreensVerb.Take(new Shot("lost", "NoSuchPanel", "level Normal 6\nuntil HomePanel"), folder);

            Assert.Contains("NoSuchPanel", picture.Fault);
            Assert.Contains("panels: HomePanel", picture.Fault);
            Assert.True(File.Exists(Path.Combine(folder, "failed", "lost.png")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Letters_too_small_for_a_phone_or_pushed_off_the_screen_are_named()
    {
        using var game = TestGame.AtHome();
        Node home = HomePanel.Instance!.Node;
        Kit.Text("Terms apply", 16).Node.SetParent(home);
        Kit.Text("Over here").At(480, 0).Node.SetParent(home);
        game.Step();

        Assert.Equal(["\"Terms apply\" is 16 units high", "\"Over here\" runs off the screen"], Legibility.Faults().Order().Reverse());
    }
}
