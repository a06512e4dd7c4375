namespace UI;

/// <summary>Warns the player that an interstitial is coming.</summary>
public sealed class ForceAdNoticePanel : Panel
{
    /// <summary>A tap sooner than this was meant for the screen before.</summary>
    public const float ReadingSeconds = 1.5f;

    private readonly JobSource<bool> taskSource = new();
    private double time;

    public override void PostInit() { }

    /// <summary>Ends with whether to go on to the ad. Closing the panel in another way answers no.</summary>
    public Job<bool> SetUp()
    {
        time = Time.RealNow;
        Show();
        return taskSource.Job;
    }

    public void Continue()
    {
        if (Time.RealNow - time >= ReadingSeconds)
        {
            Answer(true);
        }
    }

    public void CloseWithoutAd() => Answer(false);

    public override void Close() => CloseWithoutAd();

    private void Answer(bool showsAd)
    {
        base.Close();
        taskSource.Complete(showsAd);
    }
}
