namespace UIHandler;

/// <summary>
/// The button of every screen. It shrinks under the finger, bounces when clicked and raises <see cref="onClick"/> when the
/// bounce ends, ten frames later.
/// </summary>
public sealed class UIButton : Component, IPointerTarget
{
    private const int PressSteps = 8;
    private const int BounceSteps = 10;
    private const float PressDepth = 0.05f;
    private const float BounceDepth = 0.025f;

    /// <summary>The strength of the animations on each axis.</summary>
    public float xRatio = 1, yRatio = 1;

    /// <summary>The least time between two accepted clicks, in seconds.</summary>
    public float coolDown = 1;

    /// <summary>Counts the cool-down in real time, for a button that must keep working while the game is frozen.</summary>
    public bool realTime;

    public Action? onClick;
    public Action? onStartClick;
    public Action? onClickFailed;
    public Action? onReleased;
    public Action? onEntered;
    public bool canInteract = true;

    /// <summary>The scale of the idle pulse over one period.</summary>
    public Curve? highLightCurve;

    public bool useHighLight = true;

    private List<StateHandler>? uiStateHandlers;
    private Vector2 defaultScale = Vector2.One;
    private double triggerTime;
    private bool isHighLighted;
    private bool isEnter;
    private bool isClick;

    /// <summary>Also gives the state widgets below the enabled or the disabled look. Before the start it rules out the pulse.</summary>
    public void SetInteract(bool active)
    {
        canInteract = active;
        uiStateHandlers ??= Node.FindAllBelow<StateHandler>();
        var state = active ? StateHandler.StatusState.Current : StateHandler.StatusState.Lock;
        uiStateHandlers.ForEach(widget => widget.SetState(state));
    }

    public void AddListenner(Action call) => onClick += call;

    public void RemoveListenner(Action call) => onClick -= call;

    public void HighLight(bool active) => useHighLight = active;

    public void OnPointerEnter()
    {
        if (canInteract && !isClick)
        {
            isEnter = true;
            onEntered?.Invoke();
            StartRoutine(token => Glide(from: 1, by: -PressDepth, pressed: true, token));
        }
    }

    public void OnPointerExit()
    {
        if (canInteract && !isClick)
        {
            isEnter = false;
            onReleased?.Invoke();
            StartRoutine(token => Glide(from: 1 - PressDepth, by: PressDepth, pressed: false, token));
        }
    }

    public void OnPointerClick()
    {
        double now = realTime ? Time.RealNow : Time.Now;
        if (!canInteract)
        {
            onClickFailed?.Invoke();
        }
        else if (now - triggerTime >= coolDown)
        {
            (triggerTime, isEnter, isClick) = (now, false, true);
            StartRoutine(Bounce);
        }
    }

    protected override void OnStart()
    {
        if (uiStateHandlers is null)
        {
            uiStateHandlers = Node.FindAllBelow<StateHandler>();
            isHighLighted = highLightCurve is { Keys.Count: > 1 };
        }
        // A button that is about to pop in from nothing would vanish again at its first press.
        defaultScale = Node.LocalScale == Vector2.Zero ? Vector2.One : Node.LocalScale;
    }

    protected override void OnUpdate()
    {
        if (isHighLighted && useHighLight && canInteract && !isEnter && !isClick && highLightCurve is { } pulse)
        {
            Node.LocalScale = defaultScale * pulse.Evaluate((float)(Time.RealNow % pulse.Duration));
        }
    }

    protected override void OnDisable() => isEnter = isClick = false;

    private async Job Glide(float from, float by, bool pressed, CancellationToken token)
    {
        for (int step = 0; step < PressSteps && isEnter == pressed && !isClick; step++)
        {
            Scale(from, by * float.SinPi(step / 15f));
            await Wait.NextFrame(token);
        }
    }

    private async Job Bounce(CancellationToken token)
    {
        onStartClick?.Invoke();
        for (int step = 0; step < BounceSteps; step++)
        {
            Scale(1, BounceDepth * float.SinPi(2f * step / BounceSteps));
            await Wait.NextFrame(token);
        }
        Node.LocalScale = defaultScale;
        isClick = false;
        // Another button may have closed the panel during the bounce, and a closing panel must not act twice.
        if (!AlphaGroup.ShutsOut(Node))
        {
            onClick?.Invoke();
        }
    }

    private void Scale(float factor, float swing) =>
        Node.LocalScale = defaultScale * (new Vector2(factor) + new Vector2(xRatio, yRatio) * swing);
}
