/*
 * Checks that rewards reach the balance exactly once, however they are delivered. Coins fly as
 * tokens to a counter and are paid as they arrive; what finds no counter is granted at once, and
 * rewards left in the save are paid at the next start. The constructor answers the broadcast that
 * looks for a counter, for coins only, and the tests compare the balance with the one noted
 * before.
 */
using Game.Pool;

namespace Tests;

public sealed class RewardGrantingTests : IDisposable
{
    private readonly TestGame game = TestGame.Started(game => game.SetLevel(EGameMode.Normal, 2));
    private readonly Node counter = Scene.Add(new Node("Counter").At(2, 4));
    private readonly int coinsBefore;
    private int finishes;

    public RewardGrantingTests()
    {
        coinsBefore = game.Balance(EResource.Coin);
        // Takes the place of a counter on the screen: the sender reads the target from the object
        // filled in here. Other resources get no answer, so they do not fly.
        Messenger.AddListener<EResource, CurrencyViewCallback>(EventKey.OnRewarded, (resource, answer) =>
        {
            if (resource == EResource.Coin)
            {
                (answer.targetView, answer.createTime) = (counter, float.MaxValue);
            }
        });
    }

    private int Gained => game.Balance(EResource.Coin) - coinsBefore;

    /// <summary>
    /// No more than 20 tokens fly, so 45 coins cannot be shared evenly among them, yet their shares
    /// have to add up to exactly 45.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(30, 20)]
    [InlineData(45, 20)]
    public void Flying_tokens_add_exactly_the_amount_as_they_arrive(int amount, int tokens)
    {
        var (left, arrived) = (0, 0);
        RewardHandler.GrantRewards(
            $"Coin,{amount}", Scene.Add(new Node("Chest")), (count, _, _) => left = count, () => arrived++, () => finishes++);
        Assert.Equal(0, Gained);

        game.Until(() => finishes > 0, seconds: 3);
        // The long wait after the finish would reveal a token that pays late or twice.
        game.Wait(10);

        Assert.Equal((amount, tokens, tokens, 1), (Gained, left, arrived, finishes));
    }

    [Theory]
    [InlineData("home")]
    [InlineData("level")]
    [InlineData("close")]
    [InlineData("kill")]
    [InlineData("counter gone")]
    [InlineData("pool cleared")]
    public void A_flight_that_is_cut_short_pays_the_rest_exactly_once(string cut)
    {
        RewardHandler.GrantRewards("Coin,100", Scene.Add(new Node("Chest")), onFinished: () => finishes++);
        game.Save.resourceData.Save();
        // Interrupts only when part of the 100 coins has arrived, so that there is a rest to pay.
        game.Until(() => Gained > 0, seconds: 3);
        Assert.True(Gained < 100);

        Action interrupt = cut switch
        {
            "home" => () => Game.Controller.Instance.LoadMenuScene(),
            "level" => () => Game.Controller.Instance.StartMainLevel().Forget(),
            "close" => () => game.Restart(),
            "kill" => () => game.Kill(),
            "counter gone" => counter.Destroy,
            _ => GameObjectSpawner.Instance.ClearAll,
        };
        interrupt();
        game.Wait(10);
        // A kill takes the waiting callback with it, so nothing reports the finish, but the coins
        // are still paid in full.
        Assert.Equal((100, cut == "kill" ? 0 : 1), (Gained, finishes));

        // Another start must not pay the rest a second time.
        game.Kill();
        Assert.Equal(100, Gained);
    }

    [Fact]
    public void What_has_no_counter_is_granted_at_once_and_what_cannot_be_granted_still_reports()
    {
        var hammers = game.Balance(EResource.HammerToken);

        var flies = RewardHandler.GrantRewards(
            RewardHandler.GetRewards("HammerToken,2;;Nothing,1;Bolt3,1;Coin,0"), counter, onFinished: () => finishes++);

        // The text holds five entries, counting the empty one, and each reports its finish.
        // Nothing flies, as the only coin entry has an amount of 0.
        Assert.Equal((false, 5, hammers + 2), (flies, finishes, game.Balance(EResource.HammerToken)));
        Assert.NotNull(game.Save.inventoryData.GetItem("Bolt3"));
    }

    [Fact]
    public void Pending_rewards_of_every_mode_are_paid_once_at_the_next_start_despite_a_broken_entry()
    {
        game.ExpectError("lots");
        game.Save.playData.GetData(EGameMode.Normal).unclaimedRewards = ["Coin,20", "Coin,lots", "Coin,5"];
        game.Save.playData.GetData(EGameMode.OneLine).unclaimedRewards = ["Coin,100", "Board2,1"];
        game.Restart();

        // 20 + 5 + 100 coins are paid and the unreadable entry is skipped. The second run shows
        // that the paid entries are no longer pending after a kill.
        for (var run = 0; run < 2; run++)
        {
            game.UntilStarted();
            game.Kill();
            Assert.Equal(125, Gained);
            Assert.NotNull(game.Save.inventoryData.GetItem("Board2"));
        }
    }

    /// <summary>
    /// Without cover, 2 tokens do not pay a price of 3, and none are taken. With a subscription the
    /// price counts as paid and the balance stays as it is, even at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false, true, 0)]
    [InlineData(2, 3, false, false, 2)]
    [InlineData(0, 1, true, true, 0)]
    [InlineData(5, 1, true, true, 5)]
    public void A_price_is_paid_from_the_balance_unless_a_subscription_covers_it(int held, int price, bool covered, bool paid, int left)
    {
        game.Save.resourceData.Set(EResource.HammerToken, held);
        if (covered)
        {
            game.Save.subscriptionData.RegisterNewSubscription(ESubscription.UnlimitedHammerBooster, 60);
        }

        Assert.Equal((paid, left), (PurchaseHandler.Purchase(EResource.HammerToken, price), game.Balance(EResource.HammerToken)));
    }

    public void Dispose() => game.Dispose();
}
