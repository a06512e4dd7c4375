using System.Globalization;

namespace UI;

/// <summary>A bar that each token fills by a step. A full bar opens a gift, which uses the tokens up.</summary>
public abstract class GiftProgressBar(EResource token, float secondsBeforeGrowing) : Component
{
    public required Image progressImg;
    public required Label progressText;

    /// <summary>The last one whose condition holds gives the gift.</summary>
    public required RewardConfig[] rewardConfigs;

    /// <summary>Bar lengths a second.</summary>
    public float speed = 0.5f;

    private const float SecondsBetweenPulses = 0.04f;

    private readonly Jolt jolt = new(seconds: 0.09f, delay: 0.04f, amplitude: 3);
    private int[] progressSteps = [];

    /// <summary>The tokens that one gift costs.</summary>
    public int TotalToken => progressSteps.Length - 1;

    /// <summary>The percentage shown for no token, one token and so on, as in "0;50;100". An unusable list hides the bar.</summary>
    protected abstract ConfigValue Steps { get; }

    private int TokensOnBar => Math.Clamp(SavePackage.Current.resourceData.Get(token), 0, TotalToken);

    public void OpenGift() => StartRoutine(async running =>
    {
        if (PurchaseHandler.IsValid(token, TotalToken))
        {
            OnFull();
            await Wait.Seconds(0.5f, running);
            PanelManager.Open<GalleryRewardPanel>(Key.GalleryRewardPanel, ShowGift);
        }
    });

    protected abstract void OnPulse();

    protected abstract void OnFull();

    protected override void OnEnable()
    {
        progressSteps = ParseSteps(Steps.GetString());
        if (TotalToken < 1)
        {
            Node.Active = false;
            return;
        }
        SetDefault();
        Wait.Seconds(secondsBeforeGrowing, WhileRunning).Then(Check).Forget();
    }

    protected virtual void ShowGift(GalleryRewardPanel gift)
    {
        gift.SetUp(useAdBtn: true, closeTime: 1, DrawReward() is { } reward ? [reward] : []);

        // With the claim rather than the close, or a kill between the two would give the same gift again.
        gift.onClaimed += () =>
        {
            PurchaseHandler.Purchase(token, TotalToken);
            SavePackage.Current.resourceData.Save();
        };
        gift.onClosed += () =>
        {
            SetDefault();
            Check();
        };
    }

    private static int[] ParseSteps(string text)
    {
        int[] steps = [.. text.Split(';').Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out int step) ? step : -1)];
        return steps.Min() < 0 ? [] : steps;
    }

    /// <summary>Shows the bar as it was before the latest token.</summary>
    private void SetDefault() => Draw(progressSteps[Math.Max(0, TokensOnBar - 1)]);

    private void Check() => StartRoutine(async running =>
    {
        if (TokensOnBar > 0)
        {
            await Grow(progressSteps[TokensOnBar - 1], progressSteps[TokensOnBar], running);
            OpenGift();
        }
    });

    private async Job Grow(float percent, float target, CancellationToken running)
    {
        float lastPulse = float.NegativeInfinity;
        while (percent < target)
        {
            percent = Math.Min(target, percent + Time.Delta * speed * 100);
            Draw(percent);
            if (Time.Now - lastPulse > SecondsBetweenPulses)
            {
                lastPulse = Time.Now;
                OnPulse();
                jolt.Play(this);
            }
            await Wait.NextFrame(running);
        }
    }

    private void Draw(float percent) => (progressImg.Fill, progressText.Text) = (percent / 100, $"{(int)percent}%");

    private Reward? DrawReward() =>
        rewardConfigs.LastOrDefault(config => config.condition?.IsValid() ?? true) is { } chosen
            ? RewardHandler.GetRewards(chosen.reward.GetString()).Random()
            : null;
}
