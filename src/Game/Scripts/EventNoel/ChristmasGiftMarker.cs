/*
 * Shows one gift's state against the track's position and opens a preview of its rewards when
 * tapped. SetUp stores the gift's data before SetLevel compares its level with the position;
 * SetClaim later gives the gift its passed look without a comparison.
 */
namespace Game;

/// <summary>A gift on the track: ahead, reached now, or passed.</summary>
public sealed class ChristmasGiftMarker : Component
{
    public required StateHandler state;
    public required Label progressText;
    public Feedback? unlockFB;
    public ChristmasRewardTierData rewardData;

    /// <summary>When the last accepted tap came.</summary>
    public double time = double.NegativeInfinity;

    private const float TapInterval = 0.2f;

    public void SetUp(ChristmasRewardTierData rewardData, int levelIndex)
    {
        this.rewardData = rewardData;
        SetLevel(levelIndex);
        Node.Active = true;
    }

    /// <summary>True when the track stands at this gift.</summary>
    public bool SetLevel(int levelIndex)
    {
        int gift = rewardData.level;
        // For a gift at level 5, position 3 gives Unlock and "3/5", position 5 gives Current and
        // "5/5" with the effect, and position 6 gives Lock and no text.
        state.SetState(levelIndex == gift ? StateHandler.StatusState.Current
            : gift > levelIndex ? StateHandler.StatusState.Unlock : StateHandler.StatusState.Lock);
        progressText.Text = gift >= levelIndex ? $"{levelIndex}/{gift}" : "";
        if (levelIndex == gift)
        {
            unlockFB?.Play();
        }

        return levelIndex == gift;
    }

    public void SetClaim()
    {
        state.SetState(StateHandler.StatusState.Lock);
        progressText.Text = "";
    }

    public void OnSelect()
    {
        // Ignored taps don't restart the interval, and the initial negative infinity lets the
        // first tap through.
        if (Time.RealNow - time < TapInterval)
        {
            return;
        }

        time = Time.RealNow;
        var rewards = RewardHandler.GetRewards(rewardData.rewards) ?? [];
        PanelManager.Open<QuickRewardViewPopUp>(Key.QuickRewardViewPopUp, popup => popup.SetUp(rewards, this));
    }
}
