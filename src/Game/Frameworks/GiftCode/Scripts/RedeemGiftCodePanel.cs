/*
 * Redeems a typed code in two steps: the service first checks it, then ApplyGift must succeed
 * before anything is granted. The public Redeem guards the input and starts the private one, which
 * shows the waiting panel and turns an exception into a notice. OnRedeemed judges the result and
 * grants the rewards. The IsRedeeming flag lives on the service, so it holds across instances of
 * this panel.
 */
using GiftCode;

namespace UI;

/// <summary>Takes a gift code, and ends every attempt with either the rewards or a notice.</summary>
public sealed class RedeemGiftCodePanel : Panel
{
    private const string Trouble = "Something's wrong.";

    public required TextField input;

    private static GiftCodeService GiftCodes => ServiceHandler.GetService<GiftCodeService>();

    public static async Job Open() => (await PanelManager.CreateAsync<RedeemGiftCodePanel>(Key.RedeemGiftCodePanel)).SetUp();

    public override void PostInit()
    {
    }

    public void SetUp() => Show();

    /// <summary>The tap on the button takes the keyboard from the field; a code that did not pay gives it back, to be mended.</summary>
    public void Redeem()
    {
        if (input.Text == "")
        {
            QuickNoticePopUp.Say("Fill in your GiftCode");
            input.BeginEditing();
        }
        else if (!GiftCodes.IsRedeeming)
        {
            Redeem(input.Text).Then(paid =>
            {
                // The panel may have been closed during the wait, and its field must not be
                // touched then.
                if (!paid && this.IsAlive())
                {
                    input.BeginEditing();
                }
            }).Forget();
        }
    }

    private static async Job<bool> Redeem(string code)
    {
        // Set before the first await, so a second tap already finds it true.
        GiftCodes.IsRedeeming = true;
        try
        {
            await WaitingPanel.ShowAsync();
            // Awaited inside the try, so failures while granting are caught too and the finally
            // block runs only after the work has ended.
            return await OnRedeemed(await GiftCodes.RedeemACode(code));
        }
        catch (Exception error)
        {
            Log.Warning($"The gift code could not be redeemed: {error.Message}");
            QuickNoticePopUp.Say(Trouble);
            return false;
        }
        finally
        {
            WaitingPanel.Hide();
            GiftCodes.IsRedeeming = false;
        }
    }

    private static async Job<bool> OnRedeemed(IResult result)
    {
        var refusal = (result as FailResult)?.reason.ToString();
        Log.Info($"REDEMM CODE: {result.IsValid()} {refusal ?? "TRUE"}");
        if (result is not SuccessResult { gift: var gift })
        {
            QuickNoticePopUp.Say(refusal ?? Trouble);
            return false;
        }

        // Read first, so that a malformed list does not use up a redemption.
        var rewards = RewardHandler.GetRewards(gift.rewards);
        // The order matters: ApplyGift runs only once the list has been read and every entry has
        // passed.
        if (rewards != null && rewards.All(IsGrantable) && await GiftCodes.ApplyGift(gift))
        {
            GrantRewards(rewards);
            Messenger.Broadcast(EventKey.OnApplyGiftCode, gift);
            return true;
        }

        QuickNoticePopUp.Say(Trouble);
        return false;
    }

    private static void GrantRewards(Reward[] rewards)
    {
        RewardHandler.GrantRewards(rewards);
        PanelManager.Open<RewardPanel>(Key.RewardPanel, panel => panel.SetUp(rewards));
        // Saved after the grant, so that the save includes it.
        PlayerDataService.Default.Save();
    }

    /// <summary>
    /// One entry with no item, or a value of 0 or less, refuses the whole gift.
    /// </summary>
    private static bool IsGrantable(Reward? reward) => reward is { item: not null, value: > 0 };
}
