/*
 * Checks what the game reports about events, ad revenue, purchases and its own start, and that
 * trouble with outside services does not stop play. Most tests trigger a report and then read the
 * journal in the data folder, either as raw lines or as entries with a source, a name and
 * parameters. The last tests put every outside service into the same bad condition through
 * Trouble, during start-up, and then run or win a level.
 */
using Platform;

namespace Tests;

public class ReportingTests
{
    [Fact]
    public void Events_keep_their_types_and_are_dropped_when_they_cannot_be_sent()
    {
        using var game = TestGame.Launch();
        // Pushed before start-up has finished, so this event is expected to be dropped, not sent
        // later.
        EventBuilder.Create("test_early").Add("n", 1).Push();
        game.UntilStarted();

        // The second Push on the same builder writes the name again with no parameters, so the
        // first one must have emptied them. The float 7f has to appear as 7.0, apart from the
        // whole 7 and the text "7".
        EventBuilder.Create("test_typed").Add("text", "7").Add("whole", 7).Add("real", 7f).Push().Push();
        game.SetService("analytics", "fail");
        EventBuilder.Create("test_failing").Push();
        game.SetService("analytics", "ok");
        EventBuilder.SendEvent = false;
        EventBuilder.Create("test_muted").Push();

        // Assert.Collection needs exactly two lines, which also proves that the early, failing and
        // muted events are missing. The filter leaves out events that the game sends by itself.
        Assert.Collection(
            File.ReadLines(Path.Combine(game.DataFolder, EventJournal.FileName)).Where(line => line.Contains("test_")),
            line => Assert.EndsWith("""test_typed","parameters":{"text":"7","whole":7,"real":7.0}}""", line),
            line => Assert.EndsWith("""test_typed","parameters":{}}""", line));
    }

    [Fact]
    public void Impressions_are_released_one_a_second_newest_first()
    {
        using var game = TestGame.Started();
        var released = new List<(string Format, float At)>();
        AdRevenueTracker.sendRevenueEvent += (impression, _, _) => released.Add((impression.adFormat, Time.Now));

        AdRevenueTracker.SendRevenueAdmob(new AdValue(4000, "EUR"), "app_open");
        AdRevenueTracker.SendRevenueIronsource(new AdImpression("banner", null, "net", "unit"), "");
        game.Wait(3);

        // The app-open impression was handed in first but comes out second, so the latest is taken
        // first.
        Assert.Equal(["banner", "app_open"], released.Select(each => each.Format));
        Assert.InRange(released[1].At - released[0].At, 1, 1.1);
    }

    /// <summary>
    /// Every format gives the two total events. Interstitial and rewarded formats add one of their
    /// own, and a banner adds none.
    /// </summary>
    [Theory]
    [InlineData("Interstitial", "ad_revenue demo-ad-revenue demo-interstitial-revenue")]
    [InlineData("rewarded_video", "ad_revenue demo-ad-revenue demo-rewarded-revenue")]
    [InlineData("banner", "ad_revenue demo-ad-revenue")]
    public void Ad_revenue_is_attributed_in_total_and_by_format(string format, string expected)
    {
        using var game = TestGame.Started();
        var attribution = ServiceHandler.GetService<AdjustService>();

        attribution.TrackPackFinish(-1);
        game.Await(attribution.SendRevenue(new ImpressionData(0.01, MediationNetwork.IronSource, "USD", "net", "unit", format), 1));

        // The service records its own start in the same journal, so that entry is left out of the
        // comparison.
        var reports = StandIns.Current.Journal.Read()
            .Where(entry => entry is { Source: LocalAttribution.EventSource, Name: not "start" });
        Assert.Equal(expected, string.Join(' ', reports.Select(entry => entry.Name)));
    }

    /// <summary>
    /// In the first receipt the token lies in JSON text nested inside other JSON text. The second
    /// payload is not JSON and the third receipt is missing; both must still give a report, without
    /// a token.
    /// </summary>
    [Theory]
    [InlineData("""{"Payload":"{\"json\":\"{\\\"purchaseToken\\\":\\\"secret\\\"}\"}"}""", true)]
    [InlineData("""{"Payload":"secret"}""", false)]
    [InlineData(null, false)]
    public void A_purchase_is_attributed_whether_or_not_its_receipt_can_be_read(string? receipt, bool hasToken)
    {
        using var game = TestGame.Idle();

        ServiceHandler.GetService<AdjustService>().OnPurchased(new() { id = "coins", localizedPrice = 1.99m, receipt = receipt });

        var report = StandIns.Current.Journal.Read().Single(entry => entry.Name == "demo-purchase").Parameters;
        Assert.Equal((1.99, hasToken), ((double)report["revenue"]!, (bool)report["hasPurchaseToken"]!));
        // The report may say that there was a token but must not contain its text, nor that of an
        // unreadable payload.
        Assert.DoesNotContain("secret", report.ToString());
    }

    [Fact]
    public void Each_attribution_service_starts_once_and_writes_no_key()
    {
        using var game = TestGame.Started();
        // The wait leaves time for delayed starts, and for a second start that should not happen.
        game.Wait(35);

        var starts = StandIns.Current.Journal.Read().Where(entry => entry.Name is "start" or "activate_app");
        // Sources are sorted because the order of starting does not matter; a service that started
        // twice would appear twice and fail the comparison.
        Assert.Equal(
            [LocalAttribution.EventSource, LocalAttribution.InstallSource, LocalAttribution.SocialSource],
            starts.Select(entry => entry.Source).Order());
        Assert.True(StandIns.Current.Attribution.IsCloudInitialized);
        Assert.True(Prefs.Has(AppsflyerService.CONVERSION_DATA_KEY));
        Assert.DoesNotMatch("demo-.*(key|token)", File.ReadAllText(Path.Combine(game.DataFolder, EventJournal.FileName)));
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("fail")]
    public void The_game_starts_and_runs_with_every_service_in_trouble(string condition)
    {
        using var game = TestGame.Started(game => Trouble(game, condition));
        game.Wait(70);

        Assert.Empty(game.Errors);
        Assert.False(game.Shows<InternetPanel>() || game.Shows<WaitingPanel>());
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("fail")]
    public void A_level_is_won_paid_and_followed_by_the_next_with_every_service_in_trouble(string condition)
    {
        using var game = TestGame.InLevel(6, starting => Trouble(starting, condition));
        int coins = game.Balance(EResource.Coin);

        game.WinLevel();
        // Repeated taps must still lead to level 7 only, as a second start would move the current
        // level on.
        game.Hammer("Next", seconds: 5);
        game.UntilPlaying();

        Assert.Equal(7, GlobalProperty.CurrentMainLevel);
        // The level keeps its own reward here, so only a gain is checked and not an amount.
        Assert.True(game.Balance(EResource.Coin) > coins);
        Assert.True(game.IsCountingDown());
        Assert.Empty(game.Errors);
    }

    private static void Trouble(TestGame game, string condition)
    {
        // The names come from the enum, so a service added there is included without a change
        // here.
        foreach (string service in Enum.GetNames<OutsideService>())
        {
            game.SetService(service, condition);
        }
    }
}
