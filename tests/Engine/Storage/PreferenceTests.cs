/*
 * Drives the preference store through a real file in the test game's data folder, breaking off the
 * game with Kill or letting its frames run, then reading values and failure reports back through
 * Prefs. The game field is built anew for each test case, since xUnit creates one instance per
 * case, and Dispose ends it. The tests put broken files, or directories in place of files, where
 * the store expects to read and write.
 */
namespace Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    private string FilePath => Path.Combine(game.DataFolder, "preferences.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_kill_keeps_whole_frames_only()
    {
        Prefs.SetInt("Coins", 10);
        Prefs.SetFloat("Share", 0.5f);
        // Completes the frame that holds both values. The zero set afterwards belongs to no
        // finished frame, so the kill must lose it.
        game.Step();
        Prefs.SetInt("Coins", 0);
        // Text cut off inside a name imitates a write broken off half-way; it must not be taken
        // for the saved values.
        File.WriteAllText(FilePath + ".tmp", "{ \"Coins\": 0, \"Sha");

        game.Kill();

        Assert.Equal((10, 0.5f), (Prefs.GetInt("Coins"), Prefs.GetFloat("Share")));
    }

    [Theory]
    [InlineData("{ \"Coins\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void An_unreadable_file_is_kept_aside_every_time(string text)
    {
        // The second round proves that an earlier copy is not overwritten, as the suffix moves
        // from 1 to 2. Setting Coins and stepping in between shows that saving still works after a
        // bad file.
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(FilePath, text);
            game.Kill();
            Assert.Equal(text, File.ReadAllText($"{FilePath}.unreadable-{time}"));
            Assert.EndsWith($"kept as {FilePath}.unreadable-{time}.", Prefs.ReadFailure);
            Prefs.SetInt("Coins", 5);
            game.Step();
        }
        game.Kill();
        Assert.Equal(5, Prefs.GetInt("Coins"));
        Assert.Null(Prefs.ReadFailure);
    }

    [Fact]
    public void A_file_that_may_not_be_read_is_left_in_place_and_refused_by_name()
    {
        // The first game has to let go of the folder, or the new driver would be refused as
        // already running before it came to the file.
        game.Host.Dispose();
        Directory.CreateDirectory(FilePath);
        var options = new DriverOptions { DataFolder = game.DataFolder, FirstScene = null };

        Assert.Contains($"may not read {FilePath}", Assert.Throws<DataFolderException>(() => new GameDriver(options)).Message);
        Assert.True(Directory.Exists(FilePath));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable-*"));
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again()
    {
        // A directory under the temporary file's name makes the write fail until it is deleted
        // below.
        Directory.CreateDirectory(FilePath + ".tmp");
        game.ExpectError("can't be saved");
        Prefs.SetInt("Coins", 5);
        game.Wait(12);
        Assert.NotNull(Prefs.WriteFailure);
        Assert.Single(game.Errors);

        Directory.Delete(FilePath + ".tmp");
        game.Wait(6);
        Assert.Null(Prefs.WriteFailure);
        game.Kill();
        Assert.Equal(5, Prefs.GetInt("Coins"));
    }

    [Theory]
    [InlineData("", "already running")]
    [InlineData("running.lock/inside", "can't write")]
    public void A_folder_that_is_taken_or_unusable_is_refused(string below, string complaint)
    {
        // The test's own game is still running here, which is what the "already running" row
        // relies on.
        var options = new DriverOptions { DataFolder = Path.Combine(game.DataFolder, below), FirstScene = null };

        Assert.Contains(complaint, Assert.Throws<DataFolderException>(() => new GameDriver(options)).Message);
    }
}
