using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// What would be a static variable, stored once for each host so that hosts share nothing:
/// <code>
/// private static readonly PerHost&lt;Action&lt;Piece&gt;?&gt; selected = new();
/// public static ref Action&lt;Piece&gt;? onSelected => ref selected.Value;
/// </code>
/// </summary>
/// <param name="create">Makes a host's first value; without it that is the type's default.</param>
public sealed class PerHost<T>(Func<T>? create = null)
{
    private readonly int index = PerHostSlots.Next();

    public ref T Value => ref Of(Host.Current);

    internal ref T Of(Host host)
    {
        if (host.Slot(index) is not StrongBox<T> box)
        {
            box = create is null ? new StrongBox<T>() : new StrongBox<T>(create());
            host.Slot(index) = box;
        }
        return ref box.Value!;
    }
}

internal static class PerHostSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
