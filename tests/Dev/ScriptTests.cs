/*
 * Runs short scripts through ScriptRunner against a TestGame, to see what they leave in the game
 * after a kill and how a line that cannot be carried out is reported.
 */
namespace Tests;

public class ScriptTests
{
    [Fact]
    public void Arrangements_hold_across_a_kill()
    {
        using var game = TestGame.Launch();
        int coins = game.Balance(EResource.Coin);

        Run(game, """
            # A player far into the game.
            give Coin 250   # on top of what a new player has
            level Normal 7
            config Greeting hello there
            wait 0.1
            kill 1
            """);

        // The script's level 7 is stored as 6, since the save counts levels from zero. Coins are
        // compared with the balance read beforehand, as a new player already has some.
        Assert.Equal((coins + 250, 6), (game.Balance(EResource.Coin), game.Save.playData.GetData(EGameMode.Normal).level));
        Assert.Equal("hello there", new ConfigValue("Greeting").GetString());
    }

    [Theory]
    [InlineData("expect Nothing like it", "not showing")]
    [InlineData("tap Nothing", "no such thing")]
    [InlineData("wait soon", "not a valid")]
    [InlineData("give Gold 1", "none of")]
    [InlineData("service teleport ok", "teleport")]
    [InlineData("dance", "no such script line")]
    public void A_failed_line_is_named(string line, string complaint)
    {
        using var game = TestGame.Empty();

        // A valid first line puts the bad one second, so the message must count lines from one and
        // name the line that failed.
        string message = Assert.Throws<DriverException>(() => Run(game, $"wait 0\n{line}")).Message;

        Assert.StartsWith("line 2", message);
        Assert.Contains(complaint, message);
    }

    private static void Run(GameDriver game, string script) => new ScriptRunner(game, TextWriter.Null).Run(new StringReader(script));
}
