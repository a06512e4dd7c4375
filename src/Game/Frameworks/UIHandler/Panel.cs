namespace UI;

/// <summary>
/// A screen or pop-up. The <see cref="PanelManager"/> creates it hidden, its opener sets it up and shows it, and closing it
/// plays its animation, runs <see cref="onClosed"/> and destroys it. Its destroy hook may run more than once.
/// </summary>
public abstract class Panel : Component
{
    /// <summary>The animator state that a closing panel plays. It must end by calling <see cref="Deactive"/>.</summary>
    public const string CloseTrigger = "Close";

    /// <summary>How long a panel takes to appear. It takes no presses until then, so that a tap meant for what was there can't land on it.</summary>
    public const float OpenSeconds = 0.3f;

    /// <summary>Where the panel was opened from, for the show event.</summary>
    public string previousPanel = "";

    /// <summary>Runs at every deactivation. Add to it and never replace it: the manager's queue has its step here.</summary>
    public Action? onClosed;

    public bool overrideBack;
    public bool isPersistant;
    public AudioClip? openSFX;
    public AudioClip? closeSFX;
    public bool destroyOnDeactive = true;

    /// <summary>Holds everything but the backdrop.</summary>
    public AlphaGroup? contentGroup;

    private readonly JobSource ucs = new();
    private Animator? animation;
    private bool survivesThisHide;
    private bool hasLeftScreen;

    public Animator? Animation
    {
        get => animation ??= Node.Find<Animator>();
        set => animation = value;
    }

    /// <summary>Runs once, right after creation and before the opener receives the panel.</summary>
    public abstract void PostInit();

    public void Show()
    {
        string origin = string.IsNullOrEmpty(previousPanel) ? "none" : previousPanel;
        Messenger.Broadcast(EventKey.PanelShow, "Screen", GetType().FullName, origin);
        Active();
    }

    public virtual void Active()
    {
        if (Node.Active)
        {
            TurnBackIfSteppingAside();
            return;
        }
        (survivesThisHide, Node.Active) = (false, true);
        if (!Node.Active)
        {
            // Its own enable hook has closed it.
            return;
        }
        Node.Find<UIPanelAnimationHandler>()?.Show(null);
        PanelManager.Instance.OnPanelShown(this);
        PanelManager.Instance.Register(this);
        Play(openSFX);
    }

    /// <summary>
    /// For an opener that makes the panel a moment before it shows it: lays the hidden panel out as it will show, and has its
    /// pictures painted ahead until then, a few a frame, so that the frame in which it opens does not paint them all at once.
    /// Fill it first; what changes after is painted where it is drawn.
    /// </summary>
    public void Prepare()
    {
        Layout.Arrange(Node);
        if (Node.Find<PaintedAhead>() is not { IsWaiting: true })
        {
            Node.Add(new PaintedAhead());
        }
    }

    public virtual void ShowAfterAd() { }

    public virtual void Close()
    {
        Play(closeSFX);
        Hide();
        ucs.Complete();
    }

    public virtual void OnBack()
    {
        if (!overrideBack)
        {
            Close();
        }
    }

    /// <summary>Leaves the screen without the close sound and without ending <see cref="WaitForClose"/>.</summary>
    public void Hide()
    {
        try
        {
            if (StartHideAnimation())
            {
                return;
            }
        }
        catch (Exception failure)
        {
            Log.Warning($"{GetType().Name} could not play its close animation: {failure.Message}");
        }
        Deactive();
    }

    /// <summary>Hides the panel for a while: it survives this one hide and can be shown again.</summary>
    public void HideWithoutDestroy()
    {
        survivesThisHide = true;
        if (!StartHideAnimation())
        {
            Deactive();
        }
    }

    /// <summary>The end of every hide.</summary>
    public virtual void Deactive()
    {
        bool survives = survivesThisHide;
        (survivesThisHide, hasLeftScreen) = (false, true);
        Node.Active = false;
        PanelManager.Instance.OnPanelHidden(this);
        PanelManager.Instance.DeRegister(this);
        onClosed?.Invoke();
        if (destroyOnDeactive && !survives)
        {
            Destroy();
        }
    }

    /// <summary>For a panel that has been given its last order, but stays on screen for a while. Its backdrop still blocks.</summary>
    public void RefuseInput() => contentGroup?.TakesInput = false;

    public void Destroy() => Node.Destroy();

    /// <summary>Ends at the first <see cref="Close"/>, when the close animation has only begun.</summary>
    public Job WaitForClose() => ucs.Job;

    public virtual void Clear() => OnDestroy();

    internal void CleanUp()
    {
        Clear();
        OnDestroy();
    }

    private static void Play(AudioClip? clip) => Sound.Controller.Instance?.PlayOneShot(clip);

    /// <summary>False when no animation will deactivate the panel, or has done so already.</summary>
    private bool StartHideAnimation()
    {
        if (Animation is { } animator)
        {
            // A hidden animator would keep the trigger, and close the panel as soon as it was next shown.
            if (Node.ActiveInHierarchy)
            {
                animator.SetTrigger(CloseTrigger);
            }
            // One that is closed without ever showing must still give up its place in the queue.
            return Node.ActiveInHierarchy || hasLeftScreen;
        }
        UIPanelAnimationHandler? handler = Node.Find<UIPanelAnimationHandler>();
        handler?.Hide(Deactive);
        return handler is not null;
    }

    // Otherwise a display that is asked back while it is still sliding out would be gone for the rest of the level.
    private void TurnBackIfSteppingAside()
    {
        if (survivesThisHide && Animation is { Entry: { } opening } animator)
        {
            survivesThisHide = false;
            animator.Play(opening);
        }
    }
}
