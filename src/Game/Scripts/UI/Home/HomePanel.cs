/*
 * Starts the next main level from the play button and shows the doubled-gem badges while that
 * subscription runs. With a life left, Play goes straight to StartLevel; without one, it opens the
 * lives panel and hands it StartLevel to call.
 */
namespace UI;

/// <summary>The home screen, whose play button starts the next level of the main mode.</summary>
public sealed class HomePanel : Panel
{
    private const float SecondsBetweenTaps = 1;

    private static readonly PerHost<HomePanel?> instance = new();

    /// <summary>Shown while blue gems are doubled.</summary>
    public Node[] x2BlueGemObjs = [];

    private float time;

    /// <summary>The home screen that was created last.</summary>
    public static HomePanel? Instance => instance.Value;

    public override void PostInit() => instance.Value = this;

    public void SetUp() => Show();

    public void Play()
    {
        // Only a tap that gets through sets the time, so ignored taps do not lengthen the wait: of
        // taps at 10.0, 10.6 and 11.1 seconds, the first and the third count.
        if (Time.Now - time < SecondsBetweenTaps)
        {
            return;
        }
        time = Time.Now;
        if (LifeService.Default.HasLife())
        {
            StartLevel();
        }
        else
        {
            PanelManager.Open<MoreLifePanel>(Key.MoreLifePanel, offer => offer.SetUp(StartLevel));
        }
    }

    protected override void OnEnable() => this.FollowSubscriptions(ShowDoubledGems);

    private void StartLevel()
    {
        Close();
        Sound.Controller.Instance?.StopMusic();
        Sound.SoundData.Default?.PlayStartSFX();
        LevelMoments.LevelStarting();
        Controller.Instance.StartMainLevel().Forget();
    }

    private void ShowDoubledGems()
    {
        bool isDoubled = SubscriptionData.Default().IsScriptionActivated(ESubscription.X2BlueGem);
        Array.ForEach(x2BlueGemObjs, badge => badge.Active = isDoubled);
    }
}
