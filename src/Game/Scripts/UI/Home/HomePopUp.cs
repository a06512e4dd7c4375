namespace Game;

/// <summary>
/// The one gate of the pop-ups that come by themselves on the home screen: events, sales, lessons, the consent form, notices.
/// A pop-up waits for its turn until nothing but the home screen is on screen, so it never opens over a level, a win panel,
/// the shop or a feature the player has just opened, and pop-ups come one at a time. At one home load a player meets at most
/// <see cref="PerHomeLoad"/> of them; those that pay something or tell of an ended season or race go first, and the others in
/// the order they asked. What is left waits, in that order, for the next home load: none is dropped, not even when the player
/// sets off into a level first, save one that is about this visit alone.
/// </summary>
public static class HomePopUp
{
    /// <summary>The pop-ups that one home load shows in a row.</summary>
    public const int PerHomeLoad = 3;

    /// <summary>Real seconds from the end of one turn to the next, so that a pop-up's sequel (what it paid, say) comes first.</summary>
    private const double SettleSeconds = 0.3;

    /// <summary>Frames from a home load's announcement to its first turn, in which the pop-ups that it brings ask for theirs.</summary>
    private const int GatherFrames = 12;

    private static readonly PerHost<Gate> gate = new(() => new Gate());

    /// <summary>
    /// Waits for the turn of the panel, then makes it for the caller to set up and show at once. The turn lasts until the
    /// panel has closed and the home screen is uncovered again. Null when a pop-up of the same key is waiting already: that
    /// one stands for it.
    /// </summary>
    /// <param name="order">Frames before it joins the gate, so that among requests of one frame the lowest goes first.</param>
    /// <param name="first">
    /// It goes before the others: it pays something or tells of an ended season or race, or it is where the player's own answer
    /// led them home.
    /// </param>
    /// <param name="thisVisit">
    /// It is about this visit of the home screen only, as an offer of lives or the board of a race just lost: should the player
    /// set off into a level before its turn, it leaves the gate unseen and the call ends with null.
    /// </param>
    public static async Job<T?> Queue<T>(string key, int order, bool first = false, bool thisVisit = false) where T : Panel
    {
        if (order > 0)
        {
            await Wait.Frames(order);
        }
        if (gate.Value.Join(key, first, thisVisit) is not { } ticket)
        {
            return null;
        }

        while (true)
        {
            if (!await gate.Value.TurnOf(ticket))
            {
                return null;
            }

            T panel = await PanelManager.CreateAsync<T>(key, queue: true);
            if (!Controller.IsGoingIntoLevel && IsHomeUncovered(panel))
            {
                ticket.IsOver = () => panel.IsDestroyed;
                panel.onClosed += ticket.Dispose;
                return panel;
            }

            // Something came over the home screen meanwhile: the pop-up waits again, in its place, and closing it frees its
            // place in the panel queue.
            panel.Deactive();
            gate.Value.GiveBack(ticket);
        }
    }

    /// <summary>
    /// Waits for a turn for screens that are not one panel, such as the consent form; dispose of it when they have gone.
    /// Null when a pop-up of the same name is waiting already.
    /// </summary>
    /// <param name="order">As for <see cref="Queue{T}"/>.</param>
    /// <param name="first">As for <see cref="Queue{T}"/>.</param>
    public static async Job<IDisposable?> Turn(string name, int order = 0, bool first = false)
    {
        if (order > 0)
        {
            await Wait.Frames(order);
        }
        if (gate.Value.Join(name, first, thisVisit: false) is not { } ticket)
        {
            return null;
        }

        await gate.Value.TurnOf(ticket);
        return ticket;
    }

    /// <summary>A home load begins: no pop-up takes its turn until the load is announced.</summary>
    public static void HomeLoading() => gate.Value.Close();

    /// <summary>
    /// A home load is announced: a new allowance, less the screens that it showed before the home screen came. The turns wait
    /// a few frames more, so that those which this load brings and those which the last one left take their places together.
    /// </summary>
    public static void NewHomeLoad(int shownBefore = 0) => gate.Value.Restart(shownBefore);

    /// <summary>The names of the pop-ups waiting for their turn, first first.</summary>
    public static IEnumerable<string> Waiting => gate.Value.Waiting.Order().Select(ticket => ticket.Name);

    /// <summary>A pop-up of that name is waiting for its turn or holds it.</summary>
    public static bool IsOnItsWay(string name) => gate.Value.Holder?.Name == name || gate.Value.Waiting.Any(ticket => ticket.Name == name);

    /// <summary>
    /// Nothing but the home screen is on screen, short of the notices that block nothing. A panel that is still closing counts
    /// until it has gone.
    /// </summary>
    public static bool IsHomeUncovered(Panel? waiting) => PanelManager.Instance.Shown.All(shown =>
        shown == waiting || shown is HomePanel or QuickNoticePopUp or NoticePopUp || !shown.IsAlive());

    private static bool IsHomeOpen =>
        !Controller.IsGoingIntoLevel && HomePanel.Instance.OrNull() is { Node.ActiveInHierarchy: true } && IsHomeUncovered(null);

    private sealed class Gate
    {
        private readonly List<Ticket> waiting = [];
        private Ticket? holder;
        private int met;
        private double releasedAt = double.MinValue;
        private long gathered;
        private int arrivals;

        public IEnumerable<Ticket> Waiting => waiting;

        public Ticket? Holder => holder?.IsOver() == true ? null : holder;

        public Ticket? Join(string name, bool first, bool thisVisit)
        {
            if (waiting.Any(ticket => ticket.Name == name))
            {
                return null;
            }

            var ticket = new Ticket(this, name, first, arrivals++) { ThisVisit = thisVisit };
            waiting.Add(ticket);
            return ticket;
        }

        /// <summary>True when the turn has come; false when a ticket of this visit only saw the player set off.</summary>
        public async Job<bool> TurnOf(Ticket ticket)
        {
            bool isTurn = false;
            await Wait.Until(() => (isTurn = IsTurnOf(ticket)) || (ticket.ThisVisit && Controller.IsGoingIntoLevel));
            waiting.Remove(ticket);
            if (!isTurn)
            {
                return false;
            }

            holder = ticket;
            met++;
            return true;
        }

        /// <summary>A turn that could not be used: the ticket waits again in its place, and the allowance is as it was.</summary>
        public void GiveBack(Ticket ticket)
        {
            Release(ticket);
            met--;
            waiting.Add(ticket);
        }

        public void Release(Ticket ticket)
        {
            if (holder == ticket)
            {
                (holder, releasedAt) = (null, Time.RealNow);
            }
        }

        public void Close() => gathered = long.MaxValue;

        // The screens of the last scene are gone with it.
        public void Restart(int shownBefore) => (met, holder, gathered) = (shownBefore, null, Time.Frame + GatherFrames);

        private bool IsTurnOf(Ticket ticket)
        {
            if (holder?.IsOver() == true)
            {
                holder = null;
            }
            return holder is null && met < PerHomeLoad && Time.Frame >= gathered && Time.RealNow - releasedAt >= SettleSeconds && IsHomeOpen
                && waiting.Min() == ticket;
        }
    }

    private sealed class Ticket(Gate gate, string name, bool first, int arrival) : IDisposable, IComparable<Ticket>
    {
        public string Name { get; } = name;
        public bool First { get; } = first;
        public bool ThisVisit { get; init; }
        public int Arrival { get; } = arrival;

        /// <summary>Ends the turn without a call to <see cref="Dispose"/>, as when its panel went with its scene.</summary>
        public Func<bool> IsOver { get; set; } = () => false;

        public int CompareTo(Ticket? other) =>
            other is null ? -1 : (other.First, Arrival).CompareTo((First, other.Arrival));

        public void Dispose() => gate.Release(this);
    }
}
