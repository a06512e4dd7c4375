namespace UI;

/// <summary>A bar that each win's gift token fills by a step. A full bar opens a gift, which uses the tokens up.</summary>
public sealed class GiftBoxProgress : Component
{
    public required Image progressImg;
    public required Label progressText;

    /// <summary>The percentage shown for no token, one token and so on, as in "0;50;100".</summary>
    public required ConfigValue progressConfig;

    /// <summary>The last one whose condition holds gives the gift.</summary>
    public required RewardConfig[] rewardConfigs;

    public Feedback? increaseFB;
    public Feedback? finishFB;

    /// <summary>Bar lengths a second.</summary>
    public float speed = 0.5f;

    private const float SecondsBeforeGrowing = 2.4f;
    private const float SecondsBetweenPulses = 0.04f;

    private readonly Jolt jolt = new(seconds: 0.09f, delay: 0.04f, amplitude: 3);
    private int[] progressSteps = [];

    /// <summary>The tokens that one gift costs.</summary>
    public int TotalToken => progressSteps.Length - 1;

    private int TokensOnBar => Math.Min(SavePackage.Current.resourceData.Get(EResource.GiftToken), TotalToken);

    protected override void OnEnable()
    {
        progressSteps = [.. progressConfig.GetString().Split(';').Select(int.Parse)];
        SetDefault();
        Wait.Seconds(SecondsBeforeGrowing, WhileRunning).Then(Check).Forget();
    }

    /// <summary>Shows the bar as it was before the latest token.</summary>
    private void SetDefault() => Draw(progressSteps[Math.Max(0, TokensOnBar - 1)]);

    private void Check() => StartRoutine(async token =>
    {
        if (TokensOnBar == 0)
        {
            return;
        }
        await Grow(progressSteps[TokensOnBar - 1], progressSteps[TokensOnBar], token);
        if (PurchaseHandler.IsValid(EResource.GiftToken, TotalToken))
        {
            finishFB?.Play();
            await Wait.Seconds(0.5f, token);
            PanelManager.Open<GalleryRewardPanel>(Key.GalleryRewardPanel, OpenGift);
        }
    });

    private async Job Grow(float percent, float target, CancellationToken token)
    {
        float lastPulse = float.NegativeInfinity;
        while (percent < target)
        {
            percent = Math.Min(target, percent + Time.Delta * speed * 100);
            Draw(percent);
            if (Time.Now - lastPulse > SecondsBetweenPulses)
            {
                lastPulse = Time.Now;
                increaseFB?.Play();
                jolt.Play(this);
            }
            await Wait.NextFrame(token);
        }
    }

    private void Draw(float percent) => (progressImg.Fill, progressText.Text) = (percent / 100, $"{(int)percent}%");

    private void OpenGift(GalleryRewardPanel gift)
    {
        gift.SetUp(useAdBtn: true, closeTime: 1, DrawReward() is { } reward ? [reward] : []);

        // With the claim rather than the close, or a kill between the two would give the same gift again.
        gift.onClaimed += () =>
        {
            PurchaseHandler.Purchase(EResource.GiftToken, TotalToken);
            SavePackage.Current.resourceData.Save();
        };
        gift.onClosed += () =>
        {
            SetDefault();
            Check();
        };
    }

    private Reward? DrawReward() =>
        RewardHandler.GetRewards(rewardConfigs.LastOrDefault()?.reward.GetString()).Random();
}
