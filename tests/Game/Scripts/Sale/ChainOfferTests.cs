namespace Tests;

/// <summary>The offer chain: free and paid steps taken one at a time, in the table's order, with the streak kept.</summary>
public sealed class ChainOfferTests
{
    [Fact]
    public void Only_the_first_offer_is_taken_and_a_free_one_pays_when_its_reward_panel_closes_then_the_row_slides_on()
    {
        using var game = AtChain();
        game.Tap("ChainOffer");
        var panel = game.Until<ChainOfferPanel>();
        game.Wait(0.5);
        Assert.Equal([true, false, false], panel.offerSlots.Select(slot => slot.CanClaim));

        // A later slot still reacts to a tap, but only with the locked notice; nothing is claimed.
        game.Tap(ClaimOf(panel.offerSlots[1]));
        game.Until(OfferSlot.LockedNotice);

        // The balance is read before the claim because the 200 coins must arrive on closing the
        // reward panel, not on tapping Claim. The check while the panel is open would fail if they
        // were paid early.
        int coins = game.Balance(EResource.Coin);
        game.Tap(ClaimOf(panel.offerSlots[0]));
        game.Until<RewardPanel>();
        Assert.Equal(coins, game.Balance(EResource.Coin));
        game.Tap("OK");
        game.Until(() => game.Balance(EResource.Coin) == coins + 200, 2);
        Assert.Equal(1, ChainOfferPanel.Streak);
        // While the row slides on, input is off and the number of slots can differ from three, so
        // all three conditions must hold before the game is restarted.
        game.Until(() => Input.Enabled && panel.offerSlots.Count == 3 && panel.offerSlots[0].CanClaim, 5);

        // The restart shows that the streak was saved: the row now begins at step 1 instead of 0.
        game.Restart();
        game.UntilStarted();
        game.Until<HomePanel>();
        game.Tap("ChainOffer");
        game.Until<ChainOfferPanel>();
        game.Wait(0.5);
        Assert.Equal([1, 2, 3], game.Find<ChainOfferPanel>()!.offerSlots.Select(Step));
    }

    /// <summary>
    /// Streak 2 puts a paid step first. Cancelling must leave both the step and the streak as they
    /// were, so that the same button can be used again.
    /// </summary>
    [Fact]
    public void A_paid_step_is_sold_once_and_a_cancelled_one_stays_to_be_taken()
    {
        using var game = AtChain(streak: 2);
        game.Tap("ChainOffer");
        var panel = game.Until<ChainOfferPanel>();
        game.Wait(0.5);
        (int coins, int undos) = (game.Balance(EResource.Coin), game.Balance(EResource.UndoToken));

        game.Tap("Buy");
        game.AnswerStore("Cancel");
        game.Until(() => panel.offerSlots[0].CanClaim, 3);
        Assert.Equal(2, ChainOfferPanel.Streak);

        game.Tap("Buy");
        game.AnswerStore("Buy");
        game.Until<RewardPanel>(5);
        // The streak moves to 3 with the goods, before the test closes the reward panel.
        game.Until(() => ChainOfferPanel.Streak == 3, 5);
        game.Escape();
        // The store's thank-you for a purchase may bring a booster on top.
        Assert.Equal(coins + 1500, game.Balance(EResource.Coin));
        Assert.InRange(game.Balance(EResource.UndoToken), undos + 2, undos + 3);
        // Counts sales of this product only: the cancelled attempt must not be recorded, so two
        // taps on Buy leave a count of one.
        Assert.Equal(1, game.Save.progressData.GetTotalPurchase("chain_step_1"));
    }

    [Fact]
    public void A_deferred_paid_step_can_be_taken_again_once_the_wait_is_closed()
    {
        using var game = AtChain(streak: 2);
        game.Tap("ChainOffer");
        var panel = game.Until<ChainOfferPanel>();
        game.Wait(0.5);
        // With this set, answering Buy leaves the payment pending instead of delivering the goods.
        Platform.StandIns.Current.Store.DefersPayments = true;

        game.Tap("Buy");
        game.AnswerStore("Buy");
        // After six seconds the slot is still held by the pending purchase. Closing the waiting
        // panel is what frees it, and the streak stays at 2 because nothing was delivered.
        game.Wait(6);
        Assert.False(panel.offerSlots[0].CanClaim);
        game.Tap(WaitingPanel.Instance!.closeBtn);

        game.Until(() => panel.offerSlots[0].CanClaim, 2);
        Assert.Equal(2, ChainOfferPanel.Streak);
    }

    [Fact]
    public void A_paid_step_bought_and_killed_before_its_goods_came_is_paid_at_the_next_start_and_offered_no_more()
    {
        using var game = AtChain(streak: 2);
        game.Tap("ChainOffer");
        game.Until<ChainOfferPanel>();
        game.Wait(0.5);
        int coins = game.Balance(EResource.Coin);
        game.Tap("Buy");
        game.AnswerStore("Buy");
        // The kill follows the store's answer at once, so the purchase is paid for but its goods
        // have not been granted in this run.
        game.Kill();

        game.UntilStarted();
        game.Until(() => game.Balance(EResource.Coin) == coins + 1500, 20);
        // Delivery at start-up must advance the streak as well as pay the coins, although the
        // chain panel is not open. Otherwise the step already paid for would be offered again.
        Assert.Equal(3, ChainOfferPanel.Streak);
        game.Escape();
        game.Tap("ChainOffer");
        game.Until<ChainOfferPanel>();
        game.Wait(0.5);
        Assert.Equal([3, 4, 5], game.Find<ChainOfferPanel>()!.offerSlots.Select(Step));
    }

    [Fact]
    public void A_deferred_paid_step_that_the_store_approves_later_moves_the_open_row_on()
    {
        using var game = AtChain(streak: 2);
        game.Tap("ChainOffer");
        var panel = game.Until<ChainOfferPanel>();
        game.Wait(0.5);
        Platform.StandIns.Current.Store.DefersPayments = true;
        game.Tap("Buy");
        game.AnswerStore("Buy");
        game.Wait(6);
        game.Tap(WaitingPanel.Instance!.closeBtn);
        game.Until(() => panel.offerSlots[0].CanClaim, 2);

        // The approval comes after the player closed the wait and while the panel is still open.
        // The delivery must therefore find the open panel and slide its row from 2, 3, 4 to 3, 4,
        // 5.
        Platform.StandIns.Current.Store.ApproveDeferred();
        game.Until<RewardPanel>(5);
        Assert.Equal(3, ChainOfferPanel.Streak);
        game.Until(() => panel.offerSlots.Count == 3 && panel.offerSlots.Select(Step).SequenceEqual([3, 4, 5]), 5);
    }

    [Fact]
    public void The_chain_opens_by_itself_once_after_a_main_level_past_its_unlock_level()
    {
        using var game = TestGame.InLevel(13, starting => starting.Configure("EventPass_Enable", "true"));
        game.WinLevel();
        game.Until<ChainOfferPanel>(20);
        game.Tap("Close");
        game.Escape();
        // A win may lead to the home screen or straight on to the next level, so Play is tapped
        // only where it exists.
        if (game.Shows<HomePanel>())
        {
            game.Tap("Play");
        }

        game.UntilPlaying();
        game.WinLevel();
        game.Until<EndGamePanel>(20);
        // The three seconds give the panel time to appear; without them its absence would prove
        // little.
        game.Wait(3);
        Assert.Null(game.Find<ChainOfferPanel>());
    }

    /// <summary>
    /// Step 9 is followed by step 0, so a row that starts near the end of the table is filled up
    /// from its beginning and still has three slots.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 4, 5, 6 })]
    [InlineData(9, new[] { 9, 0, 1 })]
    public void The_row_wraps_round_the_table(int streak, int[] shown)
    {
        using var game = AtChain(streak);
        game.Tap("ChainOffer");
        Assert.Equal(shown, game.Until<ChainOfferPanel>().offerSlots.Select(Step));
    }

    /// <summary>
    /// The streak is set in the starting callback, before the home screen is up, so the game starts
    /// with it like any saved value.
    /// </summary>
    private static TestGame AtChain(int streak = 0) => TestGame.AtHome(14, starting =>
        starting.Save.propertyData.SetInt(ChainOfferPanel.STREAK_KEY, streak));

    private static UIHandler.UIButton ClaimOf(OfferSlot slot) =>
        slot.Node.FindAllBelow<UIHandler.UIButton>().First(button => button.Node.Name == "Claim");

    /// <summary>
    /// A paid step is known by its product ID alone. Free steps share an empty one, so their
    /// rewards are compared too; two free steps with equal rewards would both resolve to the first
    /// in the table.
    /// </summary>
    private static int Step(OfferSlot slot) =>
        DatabaseService.Default.ChainOfferTable.Get().Values.First(step => step.iap == slot.purchaseButton.productId
            && (step.iap != "" || Text(RewardHandler.GetRewards(step.rewards)!) == Text(slot.rewards))).ID;

    /// <summary>
    /// Reduces rewards to "id,value" pairs, so that those parsed from the table and those held by a
    /// slot compare by content and not by reference.
    /// </summary>
    private static string Text(IEnumerable<Reward> rewards) => string.Join(';', rewards.Select(reward => $"{reward.item.id},{reward.value}"));
}
