/*
 * Routes events by key from publishers to listeners that don't know each other. AddListener and
 * RemoveListener edit one of two listener tables, chosen by the permanent flag, and Listening
 * reaches the same tables through Table. Broadcast packs its arguments into one payload, and
 * Dispatch takes it through both tables. An exception from a listener ends the broadcast and
 * reaches the publisher.
 */
namespace Game;

/// <summary>
/// The game's publish/subscribe bus. A broadcast calls the permanent listeners of its key, then the ordinary ones, before it
/// returns. Components should prefer <see cref="Listening"/>, which unsubscribes for them.
/// </summary>
public static class Messenger
{
    /// <summary>
    /// An order is a position at the time of adding, not a priority that is kept sorted.
    /// ListenerTable.Add caps it at the place before the last entry, so this value means next to
    /// last: A, B and C added in turn are called as B, C, A. Order 0 goes to the front.
    /// </summary>
    public const int DefaultOrder = 9999999;

    private static readonly PerHost<Tables> tables = new(() => new Tables());

    /// <summary>How many listeners are subscribed, permanent ones included. A figure that keeps growing is a leak.</summary>
    public static int ListenerCount => tables.Value.Permanent.Count + tables.Value.Ordinary.Count;

    public static int CountListeners(EventKey eventType) =>
        tables.Value.Permanent.CountOf(eventType) + tables.Value.Ordinary.CountOf(eventType);

    /// <summary>
    /// Duplicates are kept, and a handler added twice is called twice. A null handler takes a place
    /// and is counted, but is skipped in a broadcast.
    /// </summary>
    public static void AddListener(EventKey eventType, Callback? handler, bool permanent = false, int order = DefaultOrder) =>
        Table(permanent).Add(eventType, handler, order);

    public static void AddListener<T>(
        EventKey eventType, Callback<T>? handler, bool permanent = false, int order = DefaultOrder) =>
        Table(permanent).Add(eventType, handler, order);

    public static void AddListener<T, U>(
        EventKey eventType, Callback<T, U>? handler, bool permanent = false, int order = DefaultOrder) =>
        Table(permanent).Add(eventType, handler, order);

    public static void AddListener<T, U, V>(
        EventKey eventType, Callback<T, U, V>? handler, bool permanent = false, int order = DefaultOrder) =>
        Table(permanent).Add(eventType, handler, order);

    public static void AddListener<T, U, V, N>(
        EventKey eventType, Callback<T, U, V, N>? handler, bool permanent = false, int order = DefaultOrder) =>
        Table(permanent).Add(eventType, handler, order);

    public static void AddListener<T, U, V, N, M>(
        EventKey eventType, Callback<T, U, V, N, M>? handler, bool permanent = false, int order = DefaultOrder) =>
        Table(permanent).Add(eventType, handler, order);

    /// <summary>
    /// The permanent flag must be the one used for adding; with the other, nothing is removed and
    /// no error is raised. One call takes out one equal entry, so a lambda has to be kept in a
    /// variable to be found again.
    /// </summary>
    public static void RemoveListener(EventKey eventType, Callback? handler, bool permanent = false) =>
        Table(permanent).Remove(eventType, handler);

    public static void RemoveListener<T>(EventKey eventType, Callback<T>? handler, bool permanent = false) =>
        Table(permanent).Remove(eventType, handler);

    public static void RemoveListener<T, U>(EventKey eventType, Callback<T, U>? handler, bool permanent = false) =>
        Table(permanent).Remove(eventType, handler);

    public static void RemoveListener<T, U, V>(EventKey eventType, Callback<T, U, V>? handler, bool permanent = false) =>
        Table(permanent).Remove(eventType, handler);

    public static void RemoveListener<T, U, V, N>(EventKey eventType, Callback<T, U, V, N>? handler, bool permanent = false) =>
        Table(permanent).Remove(eventType, handler);

    public static void RemoveListener<T, U, V, N, M>(
        EventKey eventType, Callback<T, U, V, N, M>? handler, bool permanent = false) =>
        Table(permanent).Remove(eventType, handler);

    /// <summary>
    /// The payload is empty because ListenerTable.Dispatch takes one for any number of arguments.
    /// </summary>
    public static void Broadcast(EventKey eventType) =>
        Dispatch(eventType, default(ValueTuple), static (Callback listener, ValueTuple _) => listener());

    /// <summary>
    /// The type arguments must fit those of each listener, or the cast in ListenerTable.Dispatch
    /// throws. Contravariance covers reference types only: a listener for object accepts a
    /// broadcast string, but not a broadcast int.
    /// </summary>
    public static void Broadcast<T>(EventKey eventType, T a) =>
        Dispatch(eventType, a, static (Callback<T> listener, T a) => listener(a));

    /// <summary>
    /// The arguments travel as a tuple so that the lambda can be static and capture nothing.
    /// </summary>
    public static void Broadcast<T, U>(EventKey eventType, T a, U b) =>
        Dispatch(eventType, (a, b), static (Callback<T, U> listener, (T a, U b) p) => listener(p.a, p.b));

    public static void Broadcast<T, U, V>(EventKey eventType, T a, U b, V c) =>
        Dispatch(eventType, (a, b, c), static (Callback<T, U, V> listener, (T a, U b, V c) p) => listener(p.a, p.b, p.c));

    public static void Broadcast<T, U, V, N>(EventKey eventType, T a, U b, V c, N d) =>
        Dispatch(eventType, (a, b, c, d),
            static (Callback<T, U, V, N> listener, (T a, U b, V c, N d) p) => listener(p.a, p.b, p.c, p.d));

    public static void Broadcast<T, U, V, N, M>(EventKey eventType, T a, U b, V c, N d, M e) =>
        Dispatch(eventType, (a, b, c, d, e),
            static (Callback<T, U, V, N, M> listener, (T a, U b, V c, N d, M e) p) => listener(p.a, p.b, p.c, p.d, p.e));

    /// <summary>Drops every ordinary listener, as the return home does just before it activates the new scene.</summary>
    public static void Cleanup(bool includePermanent = false)
    {
        // A table that is in the middle of a broadcast still finishes its snapshot of listeners.
        // If a permanent listener calls this, the ordinary ones of that same broadcast are not
        // reached.
        tables.Value.Ordinary.Clear();
        if (includePermanent)
        {
            tables.Value.Permanent.Clear();
        }
    }

    internal static ListenerTable Table(bool permanent) => permanent ? tables.Value.Permanent : tables.Value.Ordinary;

    private static void Dispatch<TCallback, TPayload>(EventKey key, TPayload payload, Action<TCallback, TPayload> call)
        where TCallback : Delegate
    {
        var current = tables.Value;
        // The ordinary listeners are looked up only after this pass, so one that a permanent
        // listener adds or removes here already counts for the current event.
        current.Permanent.Dispatch(key, payload, call);
        current.Ordinary.Dispatch(key, payload, call);
    }

    private sealed class Tables
    {
        public ListenerTable Ordinary { get; } = new();
        public ListenerTable Permanent { get; } = new();
    }
}
