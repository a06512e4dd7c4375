namespace UI;

public delegate void OnPanelShow(Panel panel);

/// <summary>Creates panels under its node, lets pop-ups take turns, and knows which panels are on screen.</summary>
public sealed class PanelManager : Component
{
    private static readonly PerHost<PanelManager?> instance = new();
    private static readonly PerHost<OnPanelShow?> panelShown = new();

    public PanelThemeMapper? themeMapper;

    private readonly List<Panel> panels = new(100);
    private readonly List<Panel> stack = new(100);
    private readonly List<CreateTicket> queues = new(10);

    public static PanelManager Instance => instance.Value ?? throw new InvalidOperationException("No panel manager has started.");

    /// <summary>Raised whenever a panel comes on screen.</summary>
    public static ref OnPanelShow? onPanelShow => ref panelShown.Value;

    public bool canBack { get; private set; } = true;

    /// <summary>The panels on screen, oldest first. One that is closing stays until its animation ends.</summary>
    public IReadOnlyList<Panel> Shown => stack;

    /// <summary>Makes a hidden panel, which the caller sets up and shows.</summary>
    /// <param name="queue">Waits until the queued panels before this one have left the screen.</param>
    /// <param name="order">Frames to wait before joining the queue, so among requests of one frame the lowest goes first.</param>
    public static async Job<T> CreateAsync<T>(string type, bool queue = false, int order = -1) where T : Panel =>
        await (queue ? Instance.Queue<T>(type, order) : Instance.Create<T>(type));

    /// <summary>Makes a panel and sets it up, for an opener that has nothing to wait for.</summary>
    public static void Open<T>(string type, Action<T> setUp) where T : Panel
    {
        Run().Forget();

        async Job Run() => setUp(await CreateAsync<T>(type));
    }

    public async Job<T> Queue<T>(string type, int order = 0) where T : Panel
    {
        if (order > 0)
        {
            await Wait.Frames(order, WhileAlive);
        }
        var ticket = new CreateTicket(type);
        queues.Add(ticket);
        await Wait.Until(() => queues.Count == 0 || queues[0] == ticket, WhileAlive);
        try
        {
            T panel = await Create<T>(type);
            panel.onClosed += Dequeue;
            return panel;
        }
        catch
        {
            queues.Remove(ticket);
            throw;
        }
    }

    public void Register(Panel panel) => AddOnce(panels, panel);

    public void DeRegister(Panel panel) => panels.Remove(panel);

    public void OnPanelShown(Panel panel)
    {
        AddOnce(stack, panel);
        onPanelShow?.Invoke(panel);
    }

    public void OnPanelHidden(Panel panel) => stack.Remove(panel);

    public Panel GetPanel(int index) => panels[index];

    /// <summary>The first shown panel whose class derives directly from <paramref name="type"/>.</summary>
    public Panel? GetPanel(Type type) => stack.Find(panel => panel.IsAlive() && panel.GetType().BaseType == type);

    public T? GetPanelActive<T>() where T : Panel => (T?)stack.Find(panel => panel is T { IsDestroyed: false });

    /// <summary>Closes every shown panel whose exact class is not listed.</summary>
    public void CloseAll(params IEnumerable<Type>? excludeTypes)
    {
        foreach (Panel panel in stack.ToArray())
        {
            if (panel.IsAlive() && excludeTypes?.Contains(panel.GetType()) != true)
            {
                Attempt(panel, panel.Close);
            }
        }
    }

    public void SetBack(bool v) => canBack = v;

    // Before any start hook of the scene, since those open panels.
    protected override void OnCreate() => instance.Value = this;

    protected override void OnStart()
    {
        panels.ForEach(static panel => panel.PostInit());
        foreach (Panel panel in Node.Children.Select(child => child.Find<Panel>()).OfType<Panel>().Except(panels).ToArray())
        {
            if (Attempt(panel, panel.PostInit))
            {
                Register(panel);
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (Panel panel in panels.ToArray())
        {
            Log.Guard(panel.CleanUp);
        }
        panels.Clear();
    }

    private static void AddOnce(List<Panel> list, Panel panel)
    {
        // A panel that its owner destroyed outright never came back to sign off.
        list.RemoveAll(static listed => listed.IsDestroyed);
        if (!list.Contains(panel))
        {
            list.Add(panel);
        }
    }

    /// <summary>One broken panel must not keep the others from their turn.</summary>
    private static bool Attempt(Panel panel, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning($"{panel.GetType().Name} was skipped: {failure}");
            return false;
        }
    }

    private async Job<T> Create<T>(string type) where T : Panel
    {
        string key = themeMapper?.GetTheme(type, GlobalProperty.Theme) ?? type;
        T panel = (await Assets.InstantiateAsync(key, this)).Get<T>();
        panel.PostInit();
        return panel;
    }

    private void Dequeue()
    {
        if (queues.Count > 0)
        {
            queues.RemoveAt(0);
        }
    }

    /// <summary>A place in the queue. Tickets are compared by identity.</summary>
    public sealed class CreateTicket(string panelID)
    {
        public string panelID { get; } = panelID;
        public bool isReady { get; private set; }

        public void SetReady() => isReady = true;
    }
}
