/*
 * Takes the player from the paid reward to OnFinish. OnRewarded comes in once the main reward's
 * payout reports its end, or straight from GrantReward when nothing was left to pay, and starts
 * GoOn without waiting for it. GoOn first asks for a rating if one is due, then shows the
 * advertisement, whose callback is OnFinish.
 */
using Game.GameConfig;

namespace UI;

// Between the payout and the next level: the one request for a rating, and the interstitial.
public sealed partial class MainModeEndGamePanel
{
    private const string ReviewProperty = "Review";
    private const int FullMarks = 5;
    private const float LongestAdWait = 2;

    /// <summary>Frees the buttons again, in case the advertisement never answers.</summary>
    public void ResetTrigger() => isBusy = false;

    private void OnRewarded()
    {
        EventSystemEnable = true;
        GoOn().Forget();
    }

    private async Job GoOn()
    {
        try
        {
            if (await IsTimeToAskForRating())
            {
                await AskForRating();
            }
            CallAfter(LongestAdWait, ResetTrigger);
            Game.Controller.ShowAdWithNotice(OnFinish);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // A failed rating or advertisement must not strand the player on the panel, so
            // OnFinish runs here too; a cancelled job passes through without it.
            Log.Error(failure);
            OnFinish();
        }
    }

    /// <summary>
    /// A null anywhere on the way to the check compares unequal to true, and so means no.
    /// </summary>
    private async Job<bool> IsTimeToAskForRating() =>
        playerSave.propertyData.GetInt(ReviewProperty) == 0
        && (await GameConfigDataHandler.GetConfig())?.gameConfig?.rateConfig?.Check(session.Level) == true;

    private async Job AskForRating()
    {
        EventBuilder.Create("Rate_Show").Push();
        RatingEvent("Show").Push();
        // Marked before the panel opens, so that leaving it unanswered still uses up the request.
        playerSave.propertyData.SetInt(ReviewProperty, 1);

        var answer = new JobSource<int>();
        var panel = await PanelManager.CreateAsync<RatePanel>(Key.RatePanel);
        panel.SetUp();
        panel.onRated = given => answer.Complete(given);
        int stars = await answer.Job;

        EventBuilder.Create($"Rate_Star_{stars}").Push();
        RatingEvent("Rate").Add("Star", $"{stars}").Push();
        if (stars == FullMarks && await ReviewHandler.Request())
        {
            EventBuilder.Create("Rate_Finish").Push();
            RatingEvent("Finish").Push();
        }
    }

    private EventBuilder RatingEvent(string action) => EventBuilder.Create($"Rate_Level_{session.Level}").Add("Action", action);
}
