namespace Engine;

/// <summary>
/// One animation of an <see cref="Animator"/> or <see cref="Feedback"/>: tracks that move things and events that call the
/// game, at given seconds. It lasts until the last of them.
/// <code>new Timeline().Scale(card, 1, 0.8f, 0.2f).Fade(card, 1, 0, 0.2f).AtEnd(panel.Deactive)</code>
/// </summary>
public sealed class Timeline
{
    private readonly List<(float Start, float Seconds, Easing Ease, Action<float> Apply)> tracks = [];
    private readonly List<(float Time, Action Call)> events = [];

    public float Duration { get; private set; }
    public bool Loop { get; init; }

    /// <summary>The animator's state that follows this one.</summary>
    public string? Next { get; init; }

    /// <summary>Moves anything: <paramref name="apply"/> gets the eased progress. A track does nothing before its start.</summary>
    public Timeline Track(float seconds, Action<float> apply, Easing? ease = null, float start = 0)
    {
        tracks.Add((start, seconds, ease ?? Ease.OutQuad, apply));
        return Lasting(start + seconds);
    }

    public Timeline Move(IHasNode thing, Vector2 from, Vector2 to, float seconds, Easing? ease = null, float start = 0) =>
        Track(seconds, t => thing.Node.LocalPosition = Vector2.Lerp(from, to, t), ease, start);

    public Timeline Scale(IHasNode thing, float from, float to, float seconds, Easing? ease = null, float start = 0) =>
        Track(seconds, t => thing.Node.LocalScale = new Vector2(float.Lerp(from, to, t)), ease, start);

    public Timeline Turn(IHasNode thing, float from, float to, float seconds, Easing? ease = null, float start = 0) =>
        Track(seconds, t => thing.Node.LocalRotation = float.Lerp(from, to, t), ease, start);

    public Timeline Fade(IHasNode thing, float from, float to, float seconds, Easing? ease = null, float start = 0)
    {
        AlphaGroup group = thing.Node.GetOrAdd<AlphaGroup>();
        return Track(seconds, t => group.Alpha = Maths.Clamp01(float.Lerp(from, to, t)), ease, start);
    }

    /// <summary>Calls the game at that second: always from a frame's update, never inside the call that starts playing.</summary>
    public Timeline Event(float time, Action call)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, call));
        return Lasting(time);
    }

    /// <summary>An event at the end of what has been added so far.</summary>
    public Timeline AtEnd(Action call) => Event(Duration, call);

    public Timeline Lasting(float seconds)
    {
        Duration = Math.Max(Duration, seconds);
        return this;
    }

    /// <summary>One playing of a timeline.</summary>
    internal sealed class Playback
    {
        private float time;
        private int nextEvent;

        public Playback(Timeline timeline)
        {
            Timeline = timeline;
            Pose(since: 0);
        }

        public Timeline Timeline { get; }
        public bool HasEnded { get; private set; }

        public void Stop() => HasEnded = true;

        /// <summary>True when this step reached the timeline's end, without an event having stopped it on the way.</summary>
        public bool Advance(float seconds)
        {
            if (HasEnded)
            {
                return false;
            }
            float before = time;
            time += seconds;
            Pose(before);
            while (!HasEnded && nextEvent < Timeline.events.Count && Timeline.events[nextEvent].Time <= time)
            {
                Log.Guard(Timeline.events[nextEvent++].Call);
            }
            if (HasEnded || time < Timeline.Duration)
            {
                return false;
            }
            if (Timeline.Loop && Timeline.Duration > 0)
            {
                (time, nextEvent) = (time % Timeline.Duration, 0);
                Pose(since: 0);
                return false;
            }
            return HasEnded = true;
        }

        private void Pose(float since)
        {
            foreach ((float start, float seconds, Easing ease, Action<float> apply) in Timeline.tracks)
            {
                if (time >= start && since <= start + seconds)
                {
                    apply(ease(seconds > 0 ? Maths.Clamp01((time - start) / seconds) : 1));
                }
            }
        }
    }
}
