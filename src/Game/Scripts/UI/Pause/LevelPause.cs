namespace UI;

/// <summary>Keeps the level paused for as long as any panel that paused it is on screen.</summary>
public static class LevelPause
{
    private static readonly PerHost<State> state = new(() => new State());

    public static bool IsHeld => state.Value.Holders.Exists(panel => panel.IsAlive());

    public static void Hold(Component panel)
    {
        state.Value.IsResumeDue &= IsHeld;
        state.Value.Holders.Add(panel);
        Messenger.Broadcast(EventKey.OnGamePaused, true);
    }

    /// <summary>For a panel that may come up at any moment.</summary>
    public static void HoldUntilClosed(Panel panel)
    {
        Hold(panel);
        panel.onClosed += () => EndInterruption(panel);
    }

    /// <summary>The same for an overlay, which has no closing.</summary>
    public static void HoldUntilGone(Component overlay)
    {
        Hold(overlay);
        Wait.Until(() => overlay.IsDestroyed).Then(() => EndInterruption(overlay)).Forget();
    }

    /// <param name="panel">Holds the level no longer.</param>
    /// <param name="resume">Play goes on: now, or when the last of the other panels has gone.</param>
    public static void Release(Component panel, bool resume = true)
    {
        state.Value.Holders.RemoveAll(holder => holder == panel || !holder.IsAlive());
        state.Value.IsResumeDue |= resume;
        if (state.Value.IsResumeDue && !IsHeld)
        {
            state.Value.IsResumeDue = false;
            Messenger.Broadcast(EventKey.OnGamePaused, false);
        }
    }

    // A booster that is being aimed keeps its own pause.
    private static void EndInterruption(Component holder) => Release(holder, resume: !BoosterPick.IsRunning);

    private sealed class State
    {
        public readonly List<Component> Holders = [];
        public bool IsResumeDue;
    }
}
