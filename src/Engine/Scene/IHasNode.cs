using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A node or one of its components. Whatever takes a node takes either.</summary>
public interface IHasNode
{
    Node Node { get; }
    bool IsDestroyed { get; }
}

public static class Liveness
{
    /// <summary>False for null, and from the end of the frame in which the object was told to be destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IHasNode? thing) => thing is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed: <c>panel.OrNull()?.Close()</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IHasNode => thing.IsAlive() ? thing : null;
}
