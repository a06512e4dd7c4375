namespace Game;

/// <summary>Loads one kind of ad, and after a failure tries again in 2, 4, 8 and up to 64 seconds, for ever.</summary>
internal sealed class BackOffLoader(Action load)
{
    private const float LoadDelay = 1;
    private const int LargestExponent = 6;

    private int attempts;
    private bool isRetryPending;

    public void Load()
    {
        attempts++;
        Wait.Seconds(LoadDelay).Then(load).Forget();
    }

    public void OnLoaded() => attempts = 0;

    /// <summary>Failures that come while a retry is pending share it, so repeated requests do not multiply the retries.</summary>
    public void OnFailed()
    {
        if (!isRetryPending)
        {
            Retry().Forget();
        }
    }

    private async Job Retry()
    {
        isRetryPending = true;
        await Wait.Seconds(1 << Math.Min(LargestExponent, attempts));
        isRetryPending = false;
        Load();
    }
}
