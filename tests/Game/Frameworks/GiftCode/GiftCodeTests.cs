/*
 * Redeems gift codes through the game's own panel and checks the coins, the notice and the stored
 * documents. Three of the tests write Documents into the game's local file before it reaches home,
 * so each code's outcome follows from its entry there. Redeem works the panel, and Stored reads an
 * entry back from the file to show what was saved.
 */
using Newtonsoft.Json.Linq;
using Platform;

namespace Tests;

public class GiftCodeTests
{
    /// <summary>
    /// Data is JSON held as text inside the outer JSON. BADAMOUNT and BADITEM begin with a valid
    /// reward, so paying entry by entry before checking them all would show up as 70 extra coins.
    /// </summary>
    private const string Documents = """
        { "GiftCode": {
            "ONE": { "Data": "{\"rewards\":\"Coin,70\",\"remain\":1}" },
            "MANY": { "Data": "{\"rewards\":\"Coin,70\",\"remain\":5}" },
            "GONE": { "Data": "{\"rewards\":\"Coin,70\",\"remain\":0}" },
            "a/b": { "Data": "{\"rewards\":\"Coin,70\",\"remain\":1}" },
            "NODATA": { "Other": "x" },
            "BADJSON": { "Data": "{" },
            "BADAMOUNT": { "Data": "{\"rewards\":\"Coin,70;Coin,lots\",\"remain\":1}" },
            "BADITEM": { "Data": "{\"rewards\":\"Coin,70;Unicorn,1\",\"remain\":1}" } } }
        """;

    [Theory]
    [InlineData("WELCOME")]
    [InlineData("TOOLBOX")]
    [InlineData("LASTONE")]
    public void The_shipped_codes_pay(string code)
    {
        // Started without Documents, so the codes are the ones the game ships with.
        using var game = TestGame.AtHome();
        Redeem(game, code);
        game.Until<RewardPanel>(seconds: 1);
    }

    [Fact]
    public void A_code_pays_once_and_counts_down()
    {
        using var game = Start();
        int coins = game.Balance(EResource.Coin);
        Redeem(game, "ONE");
        game.Until<RewardPanel>(seconds: 1);
        // The kill comes as soon as the reward shows, so the coins and the record of the used code
        // must already be stored.
        game.Kill();
        game.UntilStarted();

        Redeem(game, "ONE");

        // The stored code has none left by now, yet the player's own earlier use is reported
        // rather than NoCodeLeft.
        game.Expect("AlreadyApplied");
        Assert.Equal(coins + 70, game.Balance(EResource.Coin));
        Assert.Equal("""{"code":"ONE","rewards":"Coin,70","remain":0}""", Stored(game, "ONE"));
    }

    [Theory]
    [InlineData("", "ok", "Fill in your GiftCode")]
    [InlineData("ONE ", "ok", "NotAvailable")]
    [InlineData("a/b", "ok", "NotAvailable")]
    [InlineData("../preferences", "ok", "NotAvailable")]
    [InlineData("NODATA", "ok", "NotAvailable")]
    [InlineData("GONE", "ok", "NoCodeLeft")]
    [InlineData("BADJSON", "ok", "Something's wrong.")]
    [InlineData("BADAMOUNT", "ok", "Something's wrong.")]
    [InlineData("BADITEM", "ok", "Something's wrong.")]
    [InlineData("ONE", "fail", "Something's wrong.")]
    public void An_attempt_that_fails_ends_in_a_notice_changes_nothing_and_leaves_the_code_to_be_mended(
        string code, string store, string notice)
    {
        // Codes are matched as typed: "ONE " with its trailing space is not found, and "a/b" is
        // turned down although the file has such an entry.
        using var game = Start();
        game.SetService("documents", store);
        int coins = game.Balance(EResource.Coin);

        Redeem(game, code);

        game.Expect(notice);
        game.Type("X");
        // The typed X lands behind the old code, so the field has kept both its text and the
        // keyboard's attention.
        Assert.Equal(code + "X", game.Find<RedeemGiftCodePanel>()!.input.Text);
        Assert.Null(WaitingPanel.Instance);
        Assert.Equal(coins, game.Balance(EResource.Coin));
        // The whole file is compared, so a countdown that was not taken back would fail here.
        Assert.Equal(Documents, File.ReadAllText(PathIn(game)));
    }

    [Fact]
    public void Closing_the_overlay_and_tapping_again_does_not_redeem_twice()
    {
        using var game = Start();
        game.SetService("documents", "slow");
        int coins = game.Balance(EResource.Coin);

        Redeem(game, "MANY");
        // The slow service has not answered after five seconds, so the first request is still
        // running when the overlay is closed and Redeem is tapped again.
        game.Wait(5);
        game.Tap("Close");
        game.Tap("Redeem");
        game.Wait(30);

        Assert.Equal(coins + 70, game.Balance(EResource.Coin));
        // One use is taken from five; a second redemption would leave 3.
        Assert.Contains("\"remain\":4", Stored(game, "MANY"));
    }

    private static TestGame Start() => TestGame.AtHome(arrange: game => File.WriteAllText(PathIn(game), Documents));

    private static string PathIn(TestGame game) => Path.Combine(game.DataFolder, LocalDocuments.FileName);

    /// <summary>
    /// A missing code gives null instead of an exception.
    /// </summary>
    private static string? Stored(TestGame game, string code) =>
        (string?)JObject.Parse(File.ReadAllText(PathIn(game)))["GiftCode"]?[code]?["Data"];

    private static void Redeem(TestGame game, string code)
    {
        game.Tap("Gear");
        game.Tap("Gift code");
        game.Wait(0.5);
        game.Type(code);
        game.Tap("Redeem");
        game.Wait(0.3);
    }
}
