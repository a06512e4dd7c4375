namespace Content;

/// <summary>
/// Hides a counter of the level's display while a panel over the level shows its own counter of that resource, so that the
/// player sees one balance and not a bright one beside a dimmed copy.
/// </summary>
internal sealed class GivesWayToPanels : Component
{
    private readonly List<Panel> seen = [];

    public required CurrencyView counter;
    public required AlphaGroup group;

    /// <summary>Makes the counter give way, and hands it back.</summary>
    public static CurrencyView To(CurrencyView counter)
    {
        var group = new AlphaGroup();
        counter.With(group, new GivesWayToPanels { counter = counter, group = group });
        return counter;
    }

    protected override void OnEnable()
    {
        seen.Clear();
        group.Alpha = 1;
    }

    protected override void OnUpdate()
    {
        IReadOnlyList<Panel> shown = PanelManager.Instance.Shown;
        if (IsSeen(shown))
        {
            return;
        }

        seen.Clear();
        seen.AddRange(shown);
        group.Alpha = seen.Exists(ShowsOwnCounter) ? 0 : 1;
    }

    private bool IsSeen(IReadOnlyList<Panel> shown)
    {
        if (shown.Count != seen.Count)
        {
            return false;
        }
        for (int i = 0; i < shown.Count; i++)
        {
            if (shown[i] != seen[i])
            {
                return false;
            }
        }
        return true;
    }

    private bool ShowsOwnCounter(Panel panel) => panel.IsAlive() && counter.Node.FindAbove<Panel>() != panel
        && panel.Node.FindAllBelow<CurrencyView>().Exists(view => view.Type == counter.Type);
}
