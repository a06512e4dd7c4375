namespace UI;

/// <summary>A badge that says that there is something to claim behind a button.</summary>
public sealed class NoticeIcon : Component
{
    private static readonly PerHost<Action?> recheck = new();

    public static event Action? onRecheck
    {
        add => recheck.Value += value;
        remove => recheck.Value -= value;
    }

    /// <summary>Has every badge run its checks again.</summary>
    public static void RecheckState() => recheck.Value?.Invoke();
}
