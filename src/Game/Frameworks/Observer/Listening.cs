/*
 * Ties bus subscriptions to the life of a component, so that no matching RemoveListener call is
 * needed. Each extension method goes through Subscribe, which adds the handler at once and returns
 * the action that removes it. Listen hands that action to WhenDisabled, and ListenWhileAlive
 * registers it with WhileAlive.
 */
namespace Game;

/// <summary>
/// Subscriptions that end by themselves. <c>this.Listen&lt;Bolt&gt;(key, OnBolt)</c> holds until the component is disabled, so it
/// belongs in <c>OnEnable</c>; <c>ListenWhileAlive</c> holds until it is destroyed, and belongs in <c>OnCreate</c>
/// or <c>OnStart</c>.
/// </summary>
public static class Listening
{
    extension(Component owner)
    {
        // The permanent flag only picks the table that Messenger.Cleanup spares by default; the
        // subscription still ends when the component is disabled.
        public void Listen(EventKey key, Callback handler, bool permanent = false, int order = Messenger.DefaultOrder) =>
            owner.WhenDisabled(Subscribe(key, handler, permanent, order));

        public void Listen<T>(EventKey key, Callback<T> handler, bool permanent = false, int order = Messenger.DefaultOrder) =>
            owner.WhenDisabled(Subscribe(key, handler, permanent, order));

        public void Listen<T, U>(
            EventKey key, Callback<T, U> handler, bool permanent = false, int order = Messenger.DefaultOrder) =>
            owner.WhenDisabled(Subscribe(key, handler, permanent, order));

        public void Listen<T, U, V>(
            EventKey key, Callback<T, U, V> handler, bool permanent = false, int order = Messenger.DefaultOrder) =>
            owner.WhenDisabled(Subscribe(key, handler, permanent, order));

        // The handler is also called while the component is disabled, so it must not count on what
        // OnDisable has put away.
        public void ListenWhileAlive(
            EventKey key, Callback handler, bool permanent = false, int order = Messenger.DefaultOrder) =>
            owner.WhileAlive.Register(Subscribe(key, handler, permanent, order));

        public void ListenWhileAlive<T>(
            EventKey key, Callback<T> handler, bool permanent = false, int order = Messenger.DefaultOrder) =>
            owner.WhileAlive.Register(Subscribe(key, handler, permanent, order));

        public void ListenWhileAlive<T, U>(
            EventKey key, Callback<T, U> handler, bool permanent = false, int order = Messenger.DefaultOrder) =>
            owner.WhileAlive.Register(Subscribe(key, handler, permanent, order));

        public void ListenWhileAlive<T, U, V>(
            EventKey key, Callback<T, U, V> handler, bool permanent = false, int order = Messenger.DefaultOrder) =>
            owner.WhileAlive.Register(Subscribe(key, handler, permanent, order));
    }

    /// <summary>Subscribes, and returns what undoes it.</summary>
    private static Action Subscribe(EventKey key, Delegate handler, bool permanent, int order)
    {
        // The undo action keeps this table, so it removes from the one it added to. After a
        // Cleanup it finds nothing there and does nothing.
        var table = Messenger.Table(permanent);
        table.Add(key, handler, order);
        // Removes one equal entry, so a handler subscribed twice needs both undo actions to run.
        return () => table.Remove(key, handler);
    }
}
