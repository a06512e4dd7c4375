namespace Game.Transitioner;

/// <summary>Covers the screen while a scene or a level is rebuilt behind it. One serves the whole run.</summary>
public sealed class Controller : Component
{
    private static readonly PerHost<Controller?> instance = new();

    public required TransitionUI block;
    public float fadeInDuration = 0.5f;
    public float fadeOutDuration = 0.5f;

    public static Controller Instance
    {
        get => instance.Value.OrNull() ?? Adopt();
        set => instance.Value = value;
    }

    public void Init()
    {
        Node.SurvivesSceneLoad = true;
        block.Init();
    }

    /// <summary>Ends when the screen is covered.</summary>
    public Job Trigger() => Trigger(Color.White);

    /// <inheritdoc cref="Trigger()"/>
    public Job Trigger(Color color)
    {
        Node.Active = true;
        HeldTap?.Forget();
        return block.Trigger(color, fadeInDuration);
    }

    public Job Release() => block.Release(fadeOutDuration);

    /// <summary>The screen is covered, or being covered or uncovered: what opens behind it is not seen yet.</summary>
    public bool IsCovering => block.Node.ActiveInHierarchy;

    /// <summary>Uncovers the screen, and gives it the tap that the player made on the cover meanwhile, if any.</summary>
    public async Job ReleaseAndReplay()
    {
        await Release();
        if (HeldTap is { } held)
        {
            // The cover lets presses through from its next frame on.
            await Wait.NextFrame();
            await held.Replay();
        }
    }

    private HeldTap? HeldTap => block.Node.Find<HeldTap>();

    protected override void OnStart()
    {
        if (Instance != this)
        {
            Node.Destroy();
        }
    }

    private static Controller Adopt()
    {
        Controller found = Scene.Find<Controller>(includeInactive: true)
            ?? throw new InvalidOperationException("The scene has no transition controller.");
        instance.Value = found;
        found.Init();
        return found;
    }
}
