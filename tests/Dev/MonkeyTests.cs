using Content;

namespace Tests;

public class MonkeyTests
{
    [Fact]
    public void A_planted_dead_end_is_found_and_its_script_repeats_it() =>
        AssertFound("Dead end", Planting(Key.GamePanel, () => new Trap(() => Input.Enabled = false)));

    [Fact]
    public void A_planted_error_is_found_and_its_script_repeats_it() =>
        AssertFound("planted", Planting(Key.PausePanel, () => new Trap(() => throw new InvalidOperationException("planted"))));

    /// <summary>The live events that ship, which register first; the seeds of the shipped game were played with their taps.</summary>
    private static readonly string[] ShippedEvents = ["Christmas", "LavaRace", "SmartRace", "SeasonMission", "SeasonPass", "DailyCheckIn"];

    /// <summary>
    /// The events add their taps from their registrations; a seed plays the same game only while the dice draw from the same
    /// lists. The shipped game's lists are pinned; a later event's taps follow them by their places, so that the shipped ones
    /// keep their order.
    /// </summary>
    [Fact]
    public void The_monkeys_ways_from_home_keep_the_order_its_seeds_were_played_in()
    {
        Assert.Equal(ShippedEvents, GameEvents.All.Take(ShippedEvents.Length).Select(description => description.Name));
        MonkeyTap[] later = [.. GameEvents.All.Skip(ShippedEvents.Length).SelectMany(description => description.MonkeyTaps)];

        Assert.Equal(
            ["Challenge", "Challenge", "Challenge", "ChristmasEvent", "Daily", "LavaRace", "SmartRace", "Adventure", "DailyCheckIn", .. Later(MonkeyAim.Way)],
            Monkey.SideWays);
        Assert.Equal(["ChainOffer", "ChainOffer", "noel_stockingBundle", "noel_sleighBundle", "Shop", "HomeSale", .. Later(MonkeyAim.Shop)], Monkey.Shops);

        IEnumerable<string> Later(MonkeyAim aim) => later.Where(tap => tap.Aim == aim).OrderBy(tap => tap.Place).Select(tap => tap.Button);
    }

    [Fact]
    public void A_running_screw_jam_round_is_somewhere_to_escape_to()
    {
        using var game = ScrewJamTestGame.InLevel(1);
        double start = game.Seconds;

        game.Escape();

        Assert.True(Situation.IsPlaying, game.Look());
        Assert.True(game.Seconds - start < 10, $"The escape took {game.Seconds - start:0} s.");
    }

    [Theory]
    [InlineData("Lost goods: Coin")]
    [InlineData("Lost progress")]
    [InlineData("Negative balance")]
    [InlineData("NoSuchSetting")]
    [InlineData("Paid twice")]
    [InlineData("Out of nothing")]
    [InlineData("Past the count")]
    [InlineData("Out of reach")]
    public void The_audit_objects_to(string complaint)
    {
        using var game = TestGame.AtHome();
        game.Audit();
        Action fault = complaint switch
        {
            "Lost goods: Coin" => () => KillAfterUnsaved(() => game.Save.resourceData.Add(EResource.Coin, 5)),
            "Lost progress" => () => KillAfterUnsaved(() => game.Save.playData.GetData(EGameMode.Normal).level++),
            "Negative balance" => () => game.Save.resourceData.resouces[EResource.Life] = -1,
            "Paid twice" => () => DeliverTwice(new IAP.Product { id = "coin_pack_1", transactionID = "SIM-1" }),
            "Out of nothing" => () => Show("Steps 1/0"),
            "Past the count" => () => Show("Level 11/10"),
            "Out of reach" => () => Show("0/2147483647"),
            _ => () => new ConfigValue(complaint).GetInt(),
        };

        fault();

        Assert.Contains(complaint, Assert.Throws<DriverException>(() => game.Wait(5)).Message);

        // As a store does that repeats an order, and a game that has forgotten it was delivered across a restart.
        void DeliverTwice(IAP.Product order)
        {
            IAPService.onPurchased?.Invoke(order);
            game.Restart();
            game.Until(() => Situation.IsSaveLoaded);
            IAPService.onPurchased?.Invoke(order);
        }

        // The home screen's own counts pass; a count that a bad setting would make takes the Play button's place.
        void Show(string count) => Sight.VisibleLabels().First(label => Sight.TextOf(label) == "Level 005").Text = count;

        void KillAfterUnsaved(Action gain)
        {
            gain();
            game.Step();
            game.Kill();
        }
    }

    [Fact]
    public void A_gift_paid_for_as_its_advertisement_ends_is_no_loss()
    {
        using var game = TestGame.AtHome();
        game.Give(EResource.PaintingToken, 12);
        game.Audit();
        game.Tap("Gallery");
        game.Wait(5);
        game.Tap("Gift");
        game.Until<GalleryRewardPanel>();
        game.Wait(2);
        game.Tap("DoubleGift");
        game.Wait(10);
        Assert.Equal(2, game.Balance(EResource.PaintingToken));
    }

    private static void AssertFound(string complaint, DriverOptions options)
    {
        Outing outing = Monkey.Play(options, minutes: 20);
        Assert.Contains(complaint, outing.Finding);

        using var game = new GameDriver(options);
        var script = new StringReader(string.Join('\n', outing.Script));
        string repeated = Assert.Throws<DriverException>(() => new ScriptRunner(game, TextWriter.Null).Run(script)).Message;
        Assert.StartsWith($"line {outing.Script.Count},", repeated);
        Assert.Contains(complaint, repeated);
    }

    internal static DriverOptions Planting(string key, Func<Component> fault) => new()
    {
        Catalogue = () =>
        {
            Catalogue catalogue = GameContent.CreateCatalogue();
            var shipped = (Template)catalogue.Make(key);
            catalogue.Remove(key);
            catalogue.Add(key, () => shipped.Build().Node.With(fault()));
            return catalogue;
        },
    };

    internal sealed class Trap(Action spring) : Component
    {
        protected override void OnUpdate() => spring();
    }
}
