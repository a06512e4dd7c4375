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
}
