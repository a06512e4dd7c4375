namespace UI;

/// <summary>Keeps the level paused for as long as any panel that paused it is on screen.</summary>
public static class LevelPause
{
    private static readonly PerHost<State> state = new(() => new State());

    public static bool IsHeld => state.Value.Holders.Exists(panel => panel.IsAlive());

    public static void Hold(Panel panel)
    {
        state.Value.IsResumeDue &= IsHeld;
        state.Value.Holders.Add(panel);
        Messenger.Broadcast(EventKey.OnGamePaused, true);
    }

    /// <param name="panel">Holds the level no longer.</param>
    /// <param name="resume">Play goes on: now, or when the last of the other panels has gone.</param>
    public static void Release(Panel panel, bool resume = true)
    {
        state.Value.Holders.RemoveAll(holder => holder == panel || !holder.IsAlive());
        state.Value.IsResumeDue |= resume;
        if (state.Value.IsResumeDue && !IsHeld)
        {
            state.Value.IsResumeDue = false;
            Messenger.Broadcast(EventKey.OnGamePaused, false);
        }
    }

    private sealed class State
    {
        public readonly List<Panel> Holders = [];
        public bool IsResumeDue;
    }
}
