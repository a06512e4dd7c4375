namespace UI;

/// <summary>
/// The wheel's animated bar: after a short pause it fills from empty to the share of the way from the previous level mark to
/// the next, counting the levels up as it passes them, and bursts once it is full. Full past the last mark.
/// </summary>
public sealed class LuckySpinProgress : Component
{
    public Action? increaseSFX;
    public Action? fullSFX;
    public required Image progressBar;
    public Particles? tipPS;
    public Particles? fullPS;
    public Particles? popPS;
    public Particles? highLightPS;

    /// <summary>Entry 0 counts the levels up as the bar passes them.</summary>
    public required Label[] levelProgressTexts;

    public required Label targetLevelText;

    /// <summary>Rides on the end of the fill; may be absent.</summary>
    public Node? effectRect;

    /// <summary>Shaken when the bar is full.</summary>
    public Node? spinTransform;

    public Vector2 defaultPos;
    public Vector2 defaultScale;
    public float fillSpeed = 1;
    public float textFadeSpeed = 1;

    /// <summary>Milliseconds before the bar starts to fill.</summary>
    public int delay = 500;

    public Vector2 tipPosition;

    /// <summary>How often the counted value has changed.</summary>
    public int index;

    private CancellationTokenSource? cancellation;

    protected override void OnEnable()
    {
        cancellation = new CancellationTokenSource();
        if (spinTransform is not null)
        {
            defaultPos = spinTransform.LocalPosition;
        }
        SetUp();
        SavePackage.Current.resourceData.onUpdated -= OnResource;
        SavePackage.Current.resourceData.onUpdated += OnResource;
    }

    protected override void OnDisable() => Release();

    protected override void OnDestroy() => Release();

    public void SetUp()
    {
        fullPS?.Stop();
        highLightPS?.Stop();
        tipPS?.Stop();
        index = 0;
        Label current = levelProgressTexts[0];
        current.Color = current.Color.WithAlpha(0);
        defaultScale = progressBar.Node.Size;
        (int previous, int target) = LuckySpinHandler.LevelBound();
        current.Text = $"{previous}";
        targetLevelText.Text = LuckySpinHandler.IsPastLastMark() ? "Max" : $"{target}";
        progressBar.Fill = 0;
        float progress = LuckySpinHandler.Progress();
        if (cancellation is { } source)
        {
            SetProgress(progress, previous, target, source.Token).Forget();
        }
    }

    /// <summary>Fills the bar to <paramref name="progress"/>, counting from <paramref name="previousLevel"/> towards <paramref name="targetLevel"/>.</summary>
    public async Job SetProgress(float progress, int previousLevel, int targetLevel, CancellationToken token = default)
    {
        await Wait.RealSeconds(delay / 1000f, token);
        float fill = 0;
        tipPS?.Play();
        int last = 0;
        while (true)
        {
            progressBar.Fill = fill;
            int value = (int)MathF.Floor((fill * (targetLevel - previousLevel)) + previousLevel);
            if (value != last)
            {
                popPS?.Play();
                index++;
                levelProgressTexts[0].Text = $"{value}";
                ShowCurrent(levelProgressTexts[0], token).Forget();
                increaseSFX?.Invoke();
                last = value;
            }

            if (effectRect is not null)
            {
                float width = defaultScale.X;
                effectRect.LocalPosition = new Vector2((width * fill) - (width * 0.5f), tipPosition.Y);
            }

            if (fill >= progress)
            {
                break;
            }

            fill = Math.Min(progress, fill + (Time.RealDelta * fillSpeed));
            await Wait.NextFrame(token);
        }

        tipPS?.Stop();
        if (progress >= 1)
        {
            fullPS?.Play();
            fullSFX?.Invoke();
            spinTransform?.Shake(0.3f, 0.02f, 12, defaultPos, token).Forget();
            highLightPS?.Play();
        }
    }

    /// <summary>Brings a counted value in: it fades in while it shrinks from twice its size.</summary>
    public async Job ShowCurrent(Label text, CancellationToken token = default)
    {
        for (float a = 0; ; a = Math.Min(1, a + (Time.RealDelta * textFadeSpeed)))
        {
            text.Color = text.Color.WithAlpha(a);
            text.FontSize = 60 * (2 - a);
            if (a >= 1)
            {
                return;
            }
            await Wait.NextFrame(token);
        }
    }

    private void OnResource(EResource resource, int value, int previous)
    {
        if (resource == EResource.LuckyWheelTicket)
        {
            cancellation?.Cancel();
            cancellation = new CancellationTokenSource();
            SetUp();
        }
    }

    private void Release()
    {
        SavePackage.Current.resourceData.onUpdated -= OnResource;
        cancellation?.Cancel();
        cancellation?.Dispose();
        cancellation = null;
    }
}
