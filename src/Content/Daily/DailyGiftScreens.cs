/*
 * Builds the daily gift calendar and its home button. Calendar makes the seven slots first, then
 * the buttons and countdown, gives them all to one DailyGiftPanel, and only then lays them out in
 * the dialog. Day builds a single slot with its highlight and its claimed cover hidden, and
 * returns the slot component, whose node is the card that gets placed.
 */
using UIHandler;

namespace Content;

/// <summary>The daily gift: its home button and its calendar of seven days, the last one the big gift.</summary>
public static class DailyGiftScreens
{
    /// <summary>
    /// The layout rests on this number: the first six days fill a grid three across and two down,
    /// and the last one stands alone below it.
    /// </summary>
    private const int Days = 7;
    private const float DayWidth = 236;
    private const float DayHeight = 250;

    public static void Register(Catalogue catalogue) => catalogue.Add(Key.DailyGiftPanel, Calendar);

    /// <summary>Open from the level in "DailyGift_LevelUnlock", and seen, locked, before it. Its badge lights while today's gift waits.</summary>
    public static DailyGiftFunctionButton Button() =>
        Widgets.Feature(new DailyGiftFunctionButton { localtion = "Home", LevelUnlock = new ConfigValue("DailyGift_LevelUnlock") },
                "gift", "Gift", Tone.Pink)
            .Named("DailyGift")
            .Holding(Widgets.Notice(NoticeIcon.NoticeType.DailyReward).At(Anchor.TopRight, -10, -10));

    private static Sheet Calendar()
    {
        // Days count from one here, so only day 7 is built as the big gift. The array keeps
        // calendar order, which the panel and the layout below both use.
        DailyGiftSlot[] slots = [.. Enumerable.Range(1, Days).Select(day => Day(day == Days))];
        UIButton claim = Kit.Button("Claim", Tone.Green).Named("ClaimGift").Pulsing();
        UIButton bonus = Kit.AdButton("Bonus gift").Named("BonusGift");
        var timeLeft = new DayTimeLeft { countDownTxt = Kit.Text(size: 40) };
        var panel = new DailyGiftPanel
        {
            slots = slots,
            claimBtn = claim,
            bonusRewardBtn = bonus,
            rewardFB = Kit.Confetti(playOnShow: false),
            bonusReward = new ConfigValue("DailyGift_BonusReward", "Coin,50"),
            _dayTimeLeft = Widgets.Countdown(timeLeft, 340),
        };
        // The handlers are methods of the panel, so they can be attached only once it exists,
        // although the buttons had to be made before it.
        claim.onClick = panel.Claim;
        bonus.onClick = panel.GetBonusReward;
        return Kit.Dialog(panel, "Daily Gift", panel.Close,
                Kit.Body("A gift every day. Come back tomorrow for the next one!", 36),
                Kit.Grid(3, slots.Take(Days - 1)).Gap(16),
                slots[^1],
                Kit.Box(Kit.ContentWidth, 64, panel._dayTimeLeft.Node.Named("NextGift")),
                claim,
                bonus)
            .Toned(Tone.Pink, Tone.Purple)
            .Crowned(Kit.Icon("gift", 150))
            .InFront(panel.rewardFB);
    }

    /// <summary>A card that turns gold on today's gift and is checked off once claimed.</summary>
    private static DailyGiftSlot Day(bool isBig)
    {
        // A small card is 236 wide, so three with two gaps of 16 take 740. The big one fills the
        // content width and is lower, 200 against 250.
        float width = isBig ? Kit.ContentWidth : DayWidth;
        float height = isBig ? 200 : DayHeight;
        Node current = Kit.Card(Tone.Yellow, width, height).Named("Today").Inactive().Node;
        Node claimed = Kit.Box(width, height,
                Skin.Chip.Image(Tone.Grey).Colored(Palette.Dim.WithAlpha(0.55f)).Stretched(),
                Kit.Icon("check", 110))
            .Named("Claimed").Inactive();
        // The big gift lays its rewards out in a row; a small card is too narrow for that and
        // stacks smaller chips in a column.
        var slot = new DailyGiftSlot
        {
            dayText = Kit.Heading(size: 36),
            currentObj = current,
            claimObj = claimed,
            rewards = isBig ? Widgets.RewardRow(90, prefix: "x") : Widgets.RewardsIn(Kit.Column().Gap(4), () => Widgets.RewardChip(56, "x")),
        };
        // The order of the children is the order of drawing: the gold card lies behind the text
        // and rewards, and the claimed cover goes over everything.
        return Kit.Card(Tone.Cream, width, height,
                current,
                slot.dayText.At(Anchor.Top, 0, -30),
                slot.rewards.At(0, isBig ? -22 : -30),
                claimed)
            .Named("GiftDay")
            .With(slot)
            .Node.Get<DailyGiftSlot>();
    }
}
