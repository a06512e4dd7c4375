using System.Diagnostics;
using Game.Adventure;

namespace Dev;

/// <summary>
/// A new player whose main level has opened every area plays the adventure from the home screen by taps alone: each area
/// through its preview and price, zone by zone, to its end panel and on to the next, and buys nothing. The first island is
/// free; the tickets for the others' doors must come from the areas themselves, and every coin and ticket that the areas
/// promise must have arrived.
/// </summary>
public sealed class AdventureCampaign(GameDriver game, TextWriter output)
{
    /// <summary>Past the main level that opens the last area.</summary>
    private const int MainLevel = 90;

    private const string FreeDoor = "PayToken0";
    private const string TicketDoor = "PayTicket0";

    /// <summary>What closes the offers and greetings that the home screen opens with, buying and starting nothing.</summary>
    private static readonly string[] WaysPast = ["Close", "Keep the workshop", "OK", "Got it", "Collect", "Claim", "TapToContinue", "Continue"];

    private static int Areas => DatabaseService.Default.AdventureLevelTable.Total;

    public bool Play()
    {
        var watch = Stopwatch.StartNew();
        string? failure = null;
        int areas = 0;
        try
        {
            game.Audit();
            game.Configure("HomeSale_LevelStart", $"{int.MaxValue}");
            game.Configure("AdBreakEnable", "false");
            game.Configure("SeasonMission_Enable", "false");
            game.Configure("LavaRace_Enable", "false");
            game.Configure("SmartRace_Enable", "false");
            game.SetLevel(EGameMode.Normal, MainLevel);
            game.Restart();
            game.Escape();
            LeaveForHome();
            Require(game.Save.playData.GetData(EGameMode.Adventure).maxTier == Areas, $"Main level {MainLevel} does not open all {Areas} areas.");
            var (coins, tickets) = (game.Balance(EResource.Coin), game.Balance(EResource.Ticket));
            var (owedCoins, owedTickets) = (0, 0);

            OpenAdventure();
            game.Tap("PlayArea");
            for (; areas < Areas; areas++)
            {
                int area = areas;
                game.GoOnUntil(() => game.Shows<AdventureMapPreviewPanel>(), $"the preview of area {area + 1}");
                game.Wait(0.5);
                bool isFree = area / GlobalProperty.AdventureLevelPerWorld == 0;
                Require(isFree || game.Balance(EResource.Ticket) > 0, $"Area {area + 1} asks a ticket, and the areas before it gave none left.");
                game.Tap(isFree ? FreeDoor : TicketDoor);
                owedTickets -= isFree ? 0 : 1;
                game.GoOnUntil(() => Situation.IsInRound && Controller.Playing?.Session is { GameMode: EGameMode.Adventure } session
                    && session.Level == area, $"area {area + 1} to start");

                var rewards = RewardHandler.GetRewards(DatabaseService.Default.AdventureLevelTable.GetLevel(area)!.Rewards) ?? [];
                owedCoins += rewards.Where(reward => reward.item.resourceType == EResource.Coin).Sum(reward => reward.value);
                owedTickets += rewards.Where(reward => reward.item.resourceType == EResource.Ticket).Sum(reward => reward.value);
                new AreaPlayer(game).Play();
                game.Until(() => game.Shows<AdventureEndGamePanel>(), seconds: 30, $"the end panel of area {area + 1}");
            }

            // After the last area the end panel leads only to the main mode.
            game.Until(() => IsTappable("PlayVellox"), seconds: 30, "the way from the last area to the main mode");
            game.Tap("PlayVellox");
            game.GoOnUntil(() => Situation.IsPlaying && Controller.Playing?.Session.GameMode == EGameMode.Normal, "the main mode after the last area");
            Require(game.Save.progressData.TotalPurchase == 0, "Something was bought.");
            Require(game.Save.playData.GetData(EGameMode.Adventure).level == Areas, "The adventure's progress did not reach its end.");
            Require(game.Balance(EResource.Coin) == coins + owedCoins,
                $"The areas promised {owedCoins} coins, and {game.Balance(EResource.Coin) - coins} arrived.");
            Require(game.Balance(EResource.Ticket) == tickets + owedTickets,
                $"The areas gave and took {owedTickets} tickets, and the balance moved by {game.Balance(EResource.Ticket) - tickets}.");
        }
        catch (DriverException fault)
        {
            output.WriteLine(failure = fault.Message);
        }
        output.WriteLine($"campaign of Adventure: {(failure is null ? "ok" : "FAILED")}, {areas} areas, "
            + $"{game.Seconds / 60:0} game minutes in {watch.Elapsed.TotalSeconds:0} s");
        return failure is null;
    }

    /// <summary>A new player is taken straight into the main level; the adventure begins at home.</summary>
    private void LeaveForHome()
    {
        if (Situation.IsAtHome)
        {
            return;
        }

        game.Tap("Pause");
        game.Until<PausePanel>(seconds: 5);
        game.Tap("Home");
        game.Until<QuitGamePanel>(seconds: 5);
        game.Tap("Leave");
        game.GoOnUntil(() => Situation.IsAtHome, "the home screen");
    }

    /// <summary>The adventure panel from the home screen, past its greeting of the areas that have opened and any offer.</summary>
    private void OpenAdventure()
    {
        for (int tries = 0; !(game.Shows<AdventureModePanel>() && !game.Shows<AdventureNewLevelPanel>() && IsTappable("PlayArea")); tries++)
        {
            Require(tries < 80, "The adventure panel can't be reached from the home screen.");
            Node? away = Sight.Tappables().FirstOrDefault(node => WaysPast.Contains(node.Name)
                && node.FindAbove<HomePanel>() is null && node.FindAbove<AdventureModePanel>() is null && node.FindAbove<AdventureNewLevelPanel>() is null);
            if (away is not null)
            {
                game.TapAt(Sight.ScreenPoint(away), framesAfter: 1);
            }
            else if (IsTappable("Great"))
            {
                TryTap("Great");
            }
            else if (!game.Shows<AdventureModePanel>() && IsTappable("Adventure"))
            {
                // An offer that comes up just now takes the tap, and is closed next time round.
                TryTap("Adventure");
            }
            else if (!game.Shows<AdventureModePanel>() && Sight.Called("LeftRail") is [var rail, ..] && game.Shows<HomePanel>())
            {
                // The button lies further down the rail of features.
                var middle = Sight.ScreenPoint(rail);
                game.Drag(middle + new Vector2(0, 300), middle, middle - new Vector2(0, 300));
            }
            game.Wait(0.5);
        }
    }

    private void TryTap(string name)
    {
        try
        {
            game.Tap(name);
        }
        catch (DriverException)
        {
        }
    }

    private static bool IsTappable(string name) => Sight.Tappables().Any(node => node.Name == name);

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new DriverException(otherwise);
        }
    }
}
