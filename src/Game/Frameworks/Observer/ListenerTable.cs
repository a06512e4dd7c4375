namespace Game;

/// <summary>The listeners of every event key, each key's in calling order.</summary>
internal sealed class ListenerTable
{
    private const int KeyCapacity = 200;
    private const int ListenerCapacity = 20;

    private readonly Dictionary<EventKey, List<Delegate?>> listeners = new(KeyCapacity);

    // One stack serves all broadcasts: a nested one puts its snapshot above that of the one it interrupts.
    private readonly List<Delegate?> snapshots = new(ListenerCapacity);

    public int Count => listeners.Values.Sum(list => list.Count);

    public int CountOf(EventKey key) => listeners.TryGetValue(key, out var list) ? list.Count : 0;

    public void Add(EventKey key, Delegate? handler, int order)
    {
        if (!listeners.TryGetValue(key, out var list))
        {
            listeners[key] = list = new(ListenerCapacity);
        }

        // Nothing goes behind the last entry, so the first subscriber is called last. Game rules rely on that.
        list.Insert(Math.Max(0, Math.Min(order, list.Count - 1)), handler);
    }

    public void Remove(EventKey key, Delegate? handler)
    {
        if (listeners.TryGetValue(key, out var list))
        {
            list.Remove(handler);
        }
    }

    public void Clear() => listeners.Clear();

    /// <summary>Calls the listeners that the key has now, whatever they add or remove meanwhile.</summary>
    public void Dispatch<TCallback, TPayload>(EventKey key, TPayload payload, Action<TCallback, TPayload> call)
        where TCallback : Delegate
    {
        if (!listeners.TryGetValue(key, out var list))
        {
            return;
        }

        int start = snapshots.Count;
        int count = list.Count;
        snapshots.AddRange(list);
        try
        {
            for (int i = start; i < start + count; i++)
            {
                if (snapshots[i] is { } listener)
                {
                    call(listener as TCallback ?? throw Mismatch(key, listener, typeof(TCallback)), payload);
                }
            }
        }
        finally
        {
            snapshots.RemoveRange(start, count);
        }
    }

    private static InvalidCastException Mismatch(EventKey key, Delegate listener, Type expected) =>
        new($"{listener.Method.DeclaringType?.Name}.{listener.Method.Name} does not take the payload of {key}: " +
            $"({string.Join(", ", expected.GenericTypeArguments.Select(type => type.Name))})");
}
