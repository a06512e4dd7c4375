/*
 * Takes pictures of the game through ScreensVerb and checks what comes back. Each of the first
 * three tests hands the verb a temporary folder of its own, lets it play a Shot's script up to the
 * wanted panel, then reads the returned Picture's Fault, where null means success, and, in two of
 * them, the files written. The folder is deleted in a finally block, so a failed assertion leaves
 * nothing behind. The last test takes no picture: it asks Legibility directly about a home screen
 * in a TestGame.
 */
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
            List<ScreensVerb.Picture> pictures = ScreensVerb.TakeAll(folder, only: null, jobs: 2, TextWriter.Null);

            // Collected before asserting, so that one run names all the failed pictures with their
            // faults and not just the first.
            string[] failed = [.. pictures.Where(picture => picture.Fault is not null).Select(picture => $"{picture.Shot.Name}: {picture.Fault}")];
            Assert.True(failed is [], $"{failed.Length} pictures failed:\n{string.Join("\n", failed)}");
            // Both sides are sorted because the order of a directory listing is not promised. A
            // missing picture fails here, and so does a stray file.
            Assert.Equal(Shots.All.Select(shot => $"{shot.Name}.png").Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The home screen with every event and sale open, as its picture shows it, and one to four more buttons with their badges,
    /// as new events would bring: every badge, caption and countdown still reads, on rails that scroll once they must.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_home_screen_with_every_event_open_has_room_for_more_buttons(int more)
    {
        string folder = Directory.CreateTempSubdirectory("vellox-screens-").FullName;
        try
        {
            Shot everyEvent = Shots.All.Single(shot => shot.Name == "home-every-event");
            ScreensVerb.Picture picture = ScreensVerb.Take(
                everyEvent with { Name = $"home-every-event-and-{more}", Register = catalogue => MoreHomeButtons.Add(catalogue, more) }, folder);

            Assert.True(picture.Fault is null, $"with {more} more: {picture.Fault}");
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
            // The script does reach HomePanel, so the fault can name both the panel that was
            // awaited and the one that stood open instead.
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

        // Sorting and then reversing puts "Terms" before "Over" whatever order the faults were
        // found in. The lists must be equal, so a fault in the home screen's own texts fails this
        // too.
        Assert.Equal(["\"Terms apply\" is 16 units high", "\"Over here\" runs off the screen"], Legibility.Faults().Order().Reverse());
    }
}
