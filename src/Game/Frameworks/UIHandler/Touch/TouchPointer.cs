/*
 * Moves its node to each touch point and starts the particles, while level messages switch the
 * click sound off and on through playSFX. It listens only while enabled.
 */
namespace UI;

/// <summary>Answers every touch with a sparkle, and with a click unless a level is being played.</summary>
public sealed class TouchPointer : Component
{
    public required Particles ps;
    public bool playSFX = true;

    protected override void OnEnable()
    {
        Input.FingerDown += OnFingerDown;
        Messenger.AddListener(EventKey.OnGameStart, Mute);
        Messenger.AddListener(EventKey.OnGameDestroy, Unmute);
        Messenger.AddListener<object, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished);
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable one for one. A handler left behind would be added again at the next
        // enable, and one touch would then be answered twice.
        Input.FingerDown -= OnFingerDown;
        Messenger.RemoveListener(EventKey.OnGameStart, Mute);
        Messenger.RemoveListener(EventKey.OnGameDestroy, Unmute);
        Messenger.RemoveListener<object, bool, ELoseReason>(EventKey.OnGameFinished, OnGameFinished);
    }

    private void OnFingerDown(Vector2 point)
    {
        if (playSFX)
        {
            Sound.Controller.Instance?.PlayClickSFX();
        }
        Node.Position = point;
        ps.Play();
    }

    /// <summary>
    /// Messages sent while the component is disabled are missed, so playSFX keeps its last value
    /// until the next one arrives.
    /// </summary>
    private void Mute() => playSFX = false;

    private void Unmute() => playSFX = true;

    private void OnGameFinished(object session, bool win, ELoseReason reason) => Unmute();
}
