using Platform;

namespace Game;

/// <summary>Runs the store's review flow behind the waiting overlay.</summary>
public static class ReviewHandler
{
    /// <summary>True when the flow ran to its end, which does not say that the player left a review.</summary>
    public static async Job<bool> Request()
    {
        try
        {
            await WaitingPanel.ShowAsync();
            await Wait.Seconds(1);
            return await Outside.Reviews.RequestFlow() is { } playReviewInfo && await LaunchReview(playReviewInfo);
        }
        catch (Exception error)
        {
            Log.Warning($"The review request failed: {error.Message}");
            return false;
        }
        finally
        {
            WaitingPanel.Hide();
        }
    }

    public static Job<bool> LaunchReview(ReviewTicket playReviewInfo) => Outside.Reviews.Launch(playReviewInfo);
}
