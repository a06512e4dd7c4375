namespace Game;

/// <summary>The answer to <see cref="EventKey.OnRewarded"/>. A counter enabled later than the one in here takes its place.</summary>
public sealed class CurrencyViewCallback
{
    /// <summary>The game time at which the chosen counter was enabled.</summary>
    public float createTime;

    public Node? targetView;
}
