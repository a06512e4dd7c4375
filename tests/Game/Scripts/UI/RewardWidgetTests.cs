/*
 * Checks the widgets that show and pay out rewards: the reward row, the chest, the gift, the two
 * pop-ups and a track's step. They are placed or created directly in an idle game, without playing
 * up to them. The payment tests read the balance before opening a panel and compare it after
 * closing, doubling or killing, so an amount lost or paid twice shows as a difference. Rewards are
 * written as short texts and parsed by the shared rig.
 */
using Content;
using static Tests.WidgetRig;

namespace Tests;

public sealed class RewardWidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.Idle(game => game.SetLevel(EGameMode.Normal, 5));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the cases here, Hidden drops the reward's amount, while Minimize drops an amount of 1 but
    /// keeps a 2. A text given with the reward, such as "1h", takes the place of the amount and its
    /// prefix.
    /// </summary>
    [Theory]
    [InlineData("Coin,50;Ticket,1;HammerToken,2", "x50 + x1 + x2")]
    [InlineData("Coin,50,Hidden;Ticket,3", "x3 +")]
    [InlineData("Ticket,1,Minimize;Coin,2,Minimize", "+ x2")]
    [InlineData("UnlimitedLifeToken,3600,,,1h", "1h")]
    [InlineData("Max8Life,8", "")]
    public void A_list_shows_what_its_rewards_hints_allow(string rewards, string shown)
    {
        RewardPoolHandler list = game.Place(Widgets.RewardRow(prefix: "x", plusBetween: true));
        // The first filling is there to be replaced: a row that kept anything from it would still
        // show x999.
        list.SetUp(Rewards("Coin,999"));
        list.SetUp(Rewards(rewards));
        Assert.Equal(shown, list.Texts());
    }

    /// <summary>
    /// The claim times include 0, when the chest has just been created. Hidden rewards are still
    /// paid, and an empty chest must close as well, paying nothing.
    /// </summary>
    [Theory]
    [InlineData("Coin,50;HammerToken,2", 2, 50)]
    [InlineData("Coin,50;HammerToken,2", 0, 50)]
    [InlineData("HammerToken,2", 1.2, 0)]
    [InlineData("HammerToken,2,Hidden;Coin,50,Hidden", 2, 50)]
    [InlineData("", 2, 0)]
    public void A_chest_always_closes_and_pays_once(string rewards, double claimAfter, int coins)
    {
        int before = game.Balance(EResource.Coin);
        ChestRewardPanel chest = OpenChest(rewards);
        game.Wait(claimAfter);
        chest.Close();
        // The second call comes straight after the first, before the panel can have gone, and must
        // not pay again.
        chest.Close();
        game.UntilGone<ChestRewardPanel>(seconds: 5);
        Assert.Equal(before + coins, game.Balance(EResource.Coin));
    }

    [Fact]
    public void A_kill_while_a_chests_coins_fly_loses_none()
    {
        int before = game.Balance(EResource.Coin);
        OpenChest("Coin,50");
        game.Wait(2);
        game.Tap("Claim");
        // The panel still being open shows that the kill lands in the middle of the flight. The 50
        // coins must therefore be in the save before they arrive on screen.
        Assert.True(game.Shows<ChestRewardPanel>());
        game.Kill();
        game.UntilStarted();
        Assert.Equal(before + 50, game.Balance(EResource.Coin));
    }

    [Fact]
    public void A_gift_cannot_be_claimed_before_it_is_open_and_pays_once()
    {
        int before = game.Balance(EResource.HammerToken);
        GalleryRewardPanel gift = OpenGift(useAd: false);
        // Closing at once must be ignored. After 2 s the balance is unchanged, and "Claim" can
        // still be tapped below.
        gift.Close();
        game.Wait(2);
        Assert.Equal(before, game.Balance(EResource.HammerToken));
        game.Absent("Claim x2");

        game.Tap("Claim");
        // A second claim on the heels of the tap; the two hammers must be added once.
        gift.Close();
        game.UntilGone<GalleryRewardPanel>(seconds: 1.3);
        Assert.Equal(before + 2, game.Balance(EResource.HammerToken));
    }

    [Fact]
    public void Watching_the_advertisement_doubles_a_gift_and_claims_it()
    {
        (int coins, int hammers) = (game.Balance(EResource.Coin), game.Balance(EResource.HammerToken));
        OpenGift(useAd: true);
        game.Wait(6);
        game.Tap("Claim x2");
        game.Until("x100", seconds: 30);
        game.UntilGone<GalleryRewardPanel>(seconds: 5);
        game.Wait(2);
        // The gift holds 50 coins and 2 hammers, so doubling makes it 100 and 4.
        Assert.Equal((coins + 100, hammers + 4), (game.Balance(EResource.Coin), game.Balance(EResource.HammerToken)));
    }

    [Fact]
    public void A_bubble_at_the_edge_is_moved_onto_the_screen_and_closes_itself()
    {
        NoticePopUp.Say("Not enough coin", game.Place(Kit.Box(10, 10).At(520, 0)));
        NoticePopUp bubble = game.Until<NoticePopUp>();
        // Still there after 1.8 s and gone within another 0.5 s, so the bubble stays for about two
        // seconds.
        game.Wait(1.8);
        // Its anchor sits near the right edge, where a centred bubble would stick out; the two
        // right edges must meet.
        Assert.Equal(PanelManager.Instance.Node.WorldBox.Max.X, bubble.contentRect!.WorldBox.Max.X, 0.01);
        game.UntilGone<NoticePopUp>(seconds: 0.5);
    }

    [Fact]
    public void A_preview_at_the_edge_is_moved_onto_the_screen_and_a_tap_elsewhere_closes_it()
    {
        var preview = game.Create<QuickRewardViewPopUp>(Key.QuickRewardViewPopUp);
        preview.SetUp(Rewards("Coin,50;Ticket,2;HammerToken,3"), game.Place(Kit.Box(10, 10).At(-520, 0)));
        game.Wait(1);

        Assert.Equal("x50 x2 x3", preview.Texts());
        // The anchor is near the left edge here, and the preview may stand at most half a unit
        // inside it.
        Assert.InRange(preview.pool.Node.WorldBox.Min.X - PanelManager.Instance.Node.WorldBox.Min.X, 0, 0.5);

        game.TapAt(new Vector2(900, 1700));
        game.UntilGone<QuickRewardViewPopUp>(seconds: 1);
    }

    /// <summary>
    /// Index 0 is the free step: it shows the star if the view has one, and the word if not. Other
    /// steps show their number and leave the star dark, as index 3 does.
    /// </summary>
    [Theory]
    [InlineData(0, false, "FREE")]
    [InlineData(0, true, "")]
    [InlineData(3, true, "3")]
    public void A_step_of_a_track_shows_its_number_and_the_free_one_a_word_or_a_star(int index, bool hasStar, string shown)
    {
        var view = new ItemView { valueText = Kit.Text(), starIcon = hasStar ? Kit.Icon("star") : null };
        game.Place(view.Holding(view.valueText, view.starIcon).Inactive()).SetUp(index, reward: null);

        Assert.Equal(shown, view.Texts());
        // A view without a star counts as one whose star is off, because the comparison with true
        // turns null into false.
        Assert.Equal(shown == "", view.starIcon?.Node.ActiveInHierarchy == true);
    }

    private ChestRewardPanel OpenChest(string rewards)
    {
        var chest = game.Create<ChestRewardPanel>(Key.ChestRewardPanel);
        chest.SetUp(Sprite.Named("props/chest_body"), Rewards(rewards));
        return chest;
    }

    /// <summary>
    /// The contents are fixed, and the amounts expected by the gift tests rest on them.
    /// </summary>
    private GalleryRewardPanel OpenGift(bool useAd)
    {
        var gift = game.Create<GalleryRewardPanel>(Key.GalleryRewardPanel);
        gift.SetUp(useAd, 1, Rewards("Coin,50;HammerToken,2"));
        return gift;
    }
}
