/*
 * Plays the gift's progress bar from zero each time the component is enabled or the token balance
 * changes. SetUp stops the routine that is running, resets the bar and starts SetProgress, which
 * fills the bar frame by frame, calls CountTo when a new whole number is reached, and ends in
 * WakeGift if the price is met. The parity of index tells which of the two labels is the current
 * one.
 */
using UIHandler;

namespace UI;

/// <summary>Counts the player's painting tokens up towards the gift's price, and wakes the gift when they reach it.</summary>
public sealed class GalleryGiftProgress : Component
{
    public required Image progressBar;

    /// <summary>Two texts that take turns, so that one number can fade while the next comes in.</summary>
    public required Label[] levelProgressTexts;

    public required Label targetLevelText;
    public required UIButton giftTransform;
    public required Particles fullPS;
    public required Particles popPS;
    public required Particles highLightPS;
    public Particles? tipPS;

    /// <summary>Follows the end of the fill.</summary>
    public Node? effectRect;

    public AudioClip? increaseSFX;
    public AudioClip? fullSFX;
    /// <summary>
    /// Share of the bar filled in a second: 0.5 takes two seconds for a full bar.
    /// </summary>
    public float fillSpeed = 1;
    public float textFadeSpeed = 1;
    /// <summary>
    /// In milliseconds, waited before the fill starts.
    /// </summary>
    public int delay = 500;

    private readonly Jolt giftJolt = new(seconds: 0.3f, delay: 0.02f, amplitude: 12);
    private int index;
    private float createTime;

    private Label CurrentText => levelProgressTexts[index % 2];

    public void SetUp(int totalToken)
    {
        // At least 1, because the share below divides by it.
        int price = Math.Max(1, GalleryGiftButton.RequireToken.GetInt());
        StopRoutines();
        highLightPS.Stop();
        giftTransform.SetInteract(false);
        SetText(CurrentText, 0);
        SetText(targetLevelText, price);
        progressBar.Fill = 0;
        // The clamp stops the bar at full: at a price of 10, 7 tokens give 0.7 and 14 give 1.
        StartRoutine(running => SetProgress(0, Math.Clamp(totalToken, 0, price) / (float)price, 0, price, running));
    }

    protected override void OnEnable()
    {
        createTime = Time.Now;
        tipPS?.Stop();
        index = 0;
        (levelProgressTexts[0].Alpha, levelProgressTexts[1].Alpha) = (1, 0);

        ResourceData resources = SavePackage.Current.resourceData;
        SetUp(resources.Get(EResource.PaintingToken));
        // The local variable keeps hold of the object subscribed to, so that disabling
        // unsubscribes from that same one.
        resources.onUpdated += OnBalanceChanged;
        WhenDisabled(() => resources.onUpdated -= OnBalanceChanged);
        this.Listen<EResource, CurrencyViewCallback>(EventKey.OnRewarded, OfferAsTarget);
    }

    private static void SetText(Label text, int level) => text.Text = $"{level}";

    private void OnBalanceChanged(EResource type, int value, int previousValue)
    {
        if (type == EResource.PaintingToken)
        {
            SetUp(value);
        }
    }

    private void OfferAsTarget(EResource type, CurrencyViewCallback question)
    {
        if (type == EResource.PaintingToken)
        {
            (question.targetView, question.createTime) = (giftTransform.Node, createTime);
        }
    }

    private async Job SetProgress(float lastProgress, float progress, int previousLevel, int targetLevel, CancellationToken running)
    {
        await Wait.Seconds(delay / 1000f, running);
        tipPS?.Play();
        int shown = 0;
        // Min ends the fill exactly on progress, and the test for the end comes after drawing, so
        // the last value is shown; with no tokens the body runs once and no number changes.
        for (float fill = lastProgress; ; fill = Math.Min(progress, fill + Time.Delta * fillSpeed))
        {
            progressBar.Fill = fill;
            // Measured from the bar's middle: on a width of 200, fill 0 gives -100 and fill 0.75
            // gives 50.
            effectRect?.LocalPosition = effectRect.LocalPosition with { X = progressBar.Node.Width * (fill - 0.5f) };

            // The nudge keeps 7 tokens of 10 from being shown as 6.99999, cut down to 6.
            int level = (int)(float.Lerp(previousLevel, targetLevel, fill) + 0.001f);
            if (level != shown)
            {
                CountTo(shown = level);
            }
            if (fill >= progress)
            {
                break;
            }
            await Wait.NextFrame(running);
        }
        if (progress >= 1)
        {
            await WakeGift(running);
        }
    }

    private void CountTo(int level)
    {
        popPS.Play();
        // The old number has to start fading before index moves on, since CurrentText then means
        // the other label.
        FadeCurrent(CurrentText);
        index++;
        SetText(CurrentText, level);
        ShowCurrent(CurrentText);
        Sfx.Play(increaseSFX);
    }

    private void FadeCurrent(Label text) => Animate(text, t => text.Alpha = 1 - t);

    // By scale: every new font size would have to be painted anew.
    private void ShowCurrent(Label text) => Animate(text, t => (text.Alpha, text.Node.LocalScale) = (t, new Vector2(2 - t)));

    private void Animate(Label text, Action<float> apply)
    {
        // A quick count comes back to a label whose last fade still runs; finishing that first
        // keeps two tweens from setting its alpha at once.
        text.CompleteTweens();
        apply(0);
        Tween.Run(text, 1 / textFadeSpeed, apply, Ease.Linear);
    }

    private async Job WakeGift(CancellationToken running)
    {
        fullPS.Play();
        Sfx.Play(fullSFX);
        giftJolt.Play(giftTransform);
        await Wait.Seconds(0.4f, running);
        giftTransform.SetInteract(true);
        highLightPS.Play();
    }
}
