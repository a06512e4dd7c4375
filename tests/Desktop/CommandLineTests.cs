/*
 * Checks that --data picks the save folder, that no arguments give the default one, and that
 * malformed arguments are refused with a message showing the option's form.
 */
using Desktop;

namespace Tests;

public class CommandLineTests
{
    [Fact]
    public void A_tester_opens_a_prepared_save_by_naming_its_folder()
    {
        string prepared = Path.Combine(Path.GetTempPath(), "prepared-save");
        Assert.Equal(prepared, CommandLine.Parse(["--data", prepared]).DataFolder);
        // A relative folder comes back as a full path, resolved against the current directory.
        Assert.Equal(Path.GetFullPath("saves/day-40"), CommandLine.Parse(["--data", "saves/day-40"]).DataFolder);
        Assert.Equal(CommandLine.DefaultDataFolder, CommandLine.Parse([]).DataFolder);
    }

    /// <summary>
    /// The cases are a missing value, an empty value, a misspelt option and a bare folder.
    /// </summary>
    [Theory]
    [InlineData("--data")]
    [InlineData("--data", "")]
    [InlineData("--dat", "saves")]
    [InlineData("saves")]
    public void A_mistyped_command_line_is_refused_rather_than_playing_on_the_players_own_save(params string[] args)
    {
        var refusal = Assert.Throws<ArgumentException>(() => CommandLine.Parse(args));
        Assert.Contains("--data DIR", refusal.Message);
    }
}
