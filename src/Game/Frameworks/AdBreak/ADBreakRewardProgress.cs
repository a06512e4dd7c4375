using System.Globalization;

namespace UI;

/// <summary>The ad break's gift bar: a step for each break sat through, and a gift when it is full.</summary>
public sealed class ADBreakRewardProgress : Component
{
    private const EResource Token = EResource.AdBreakGiftToken;
    private const float SecondsBetweenSparks = 0.04f;

    public required Image progressImg;
    public required Label progressText;

    /// <summary>The percentage shown for each number of tokens, separated by ";". Without a usable list the bar hides.</summary>
    public required ConfigValue adbreakProgress;
    public required Particles increasePS;
    public required Particles finishPS;
    public required RewardConfig[] rewardConfigs;

    /// <summary>Bars a second.</summary>
    public float speed = 0.5f;

    private int[] progressSteps = [];

    /// <summary>The gift's price.</summary>
    public int TotalToken => progressSteps.Length - 1;

    private int Step => Math.Clamp(SavePackage.Current.resourceData.Get(Token), 0, TotalToken);

    private float PreviousFill => progressSteps[Math.Max(0, Step - 1)] / 100f;

    public async Job OpenGift()
    {
        if (!PurchaseHandler.IsValid(Token, TotalToken))
        {
            return;
        }

        var token = WhileRunning;
        finishPS.Play();
        Messenger.Broadcast(EventKey.OnGetRewardStart);
        try
        {
            await Wait.RealSeconds(0.5f, token);
            await ShowGift(token);
            PurchaseHandler.Purchase(Token, TotalToken);
            SavePackage.Current.resourceData.Save();
            StartRoutine(Check);
        }
        finally
        {
            Messenger.Broadcast(EventKey.OnGetReward);
        }
    }

    protected override void OnEnable()
    {
        progressSteps = ParseSteps(adbreakProgress.GetString());
        if (TotalToken < 1)
        {
            Node.Active = false;
            return;
        }

        ShowFill(PreviousFill);
        StartRoutine(async token =>
        {
            await Wait.RealSeconds(1, token);
            await Check(token);
        });
    }

    private static int[] ParseSteps(string text)
    {
        int[] steps = [.. text.Split(';').Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out int step) ? step : -1)];
        return steps.Min() < 0 ? [] : steps;
    }

    private async Job Check(CancellationToken token)
    {
        await Fill(PreviousFill, progressSteps[Step] / 100f, token);
        await OpenGift();
    }

    private async Job Fill(float fill, float target, CancellationToken token)
    {
        var home = Node.LocalPosition;
        double lastSpark = 0;
        for (; fill < target; fill += Time.RealDelta * speed)
        {
            ShowFill(fill);
            if (Time.RealNow - lastSpark > SecondsBetweenSparks)
            {
                lastSpark = Time.RealNow;
                increasePS.Play();
                this.Shake(time: 0.09f, freqency: 0.04f, amplitude: 3, home, token).Forget();
            }

            await Wait.NextFrame(token);
        }

        ShowFill(target);
    }

    private void ShowFill(float fill)
    {
        progressImg.Fill = fill;
        progressText.Text = $"{MathF.Round(fill * 100)}%";
    }

    private async Job ShowGift(CancellationToken token)
    {
        var gift = await PanelManager.CreateAsync<GalleryRewardPanel>(Key.GalleryRewardPanel);

        // The break lies over every panel, so the gift has to join it.
        gift.Node.SetParent(Node.FindAbove<Canvas>());
        gift.SetUp(useAdBtn: true, closeTime: 1, DrawGift());
        await gift.WaitForClose();
        token.ThrowIfCancellationRequested();
    }

    private Reward[] DrawGift() => rewardConfigs.Reverse()
        .Where(config => config.condition?.IsValid() ?? true)
        .Select(config => RewardHandler.GetRewards(config.reward.GetString()).Random())
        .OfType<Reward>().Take(1).ToArray();
}
