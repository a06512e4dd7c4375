namespace UI;

/// <summary>Fades a small view in or out over ten frames, with a slight change of scale.</summary>
public sealed class PanelFadeAnimation : Component
{
    private const int Steps = 10;
    private const float SmallScale = 0.95f;

    private static readonly Vector2 OutOfView = new(0, 100000);

    public bool useScale = true;

    private (Graphic Graphic, float Alpha)[]? graphics;
    private Routine? openC;
    private bool isOutOfView;

    public bool isOpenning { get; private set; }
    public bool isClosing { get; private set; }

    /// <summary>Each graphic with the alpha that it had at first use. Those added later are not animated.</summary>
    private (Graphic Graphic, float Alpha)[] Graphics =>
        graphics ??= [.. Node.FindAllBelow<Graphic>(includeInactive: true).Select(graphic => (graphic, graphic.Alpha))];

    public void Show()
    {
        Node.Active = true;
        Open().Forget();
    }

    public void Hide()
    {
        Node.Active = false;
        Clear();
    }

    public async Job Open()
    {
        // A second call while out of view would remember that place as the view's own.
        if (isOpenning || isOutOfView || !Node.ActiveInHierarchy)
        {
            return;
        }
        await SpendFrameOutOfView();
        Clear();
        isOpenning = IsRunning;
        openC = StartRoutine(async token =>
        {
            await Fade(SmallScale, 1, sine => sine, token);
            Node.LocalScale = Vector2.One;
            isOpenning = false;
        });
    }

    /// <summary>Leaves the view active and all but invisible, for the callback to hide. Ignored if hidden or closing.</summary>
    public void Close(Action? onClosed)
    {
        if (!Node.Active || isClosing)
        {
            return;
        }
        openC?.Stop();
        isOpenning = false;
        if (!Node.ActiveInHierarchy)
        {
            Node.Active = false;
            onClosed?.Invoke();
            return;
        }
        isClosing = true;
        StartRoutine(async token =>
        {
            await Fade(1, SmallScale, sine => 1 - sine, token);
            onClosed?.Invoke();
            isClosing = false;
        });
    }

    public void Clear() => Pose(scale: 1, opacity: 1);

    protected override void OnDisable()
    {
        isOpenning = isClosing = false;
        Clear();
    }

    /// <summary>Gives the view a frame to lay itself out unseen.</summary>
    private async Job SpendFrameOutOfView()
    {
        Vector2 place = Node.LocalPosition;
        (Node.LocalPosition, isOutOfView) = (OutOfView, true);
        await Wait.NextFrame(WhileAlive);
        isOutOfView = false;
        // A layout group may have given the view a new place meanwhile.
        if (Node.LocalPosition == OutOfView)
        {
            Node.LocalPosition = place;
        }
    }

    /// <summary>Follows a quarter of a sine wave, with the scale one frame behind the opacity.</summary>
    private async Job Fade(float fromScale, float toScale, Func<float, float> opacity, CancellationToken token)
    {
        float scale = fromScale;
        for (int step = 0; step < Steps; step++)
        {
            float sine = float.SinPi(step / (2f * Steps));
            Pose(scale, opacity(sine));
            scale = float.Lerp(fromScale, toScale, sine);
            await Wait.NextFrame(token);
        }
    }

    private void Pose(float scale, float opacity)
    {
        Node.LocalScale = new Vector2(scale);
        foreach ((Graphic graphic, float alpha) in Graphics)
        {
            graphic.Alpha = alpha * opacity;
        }
    }
}
