/*
 * Switches the key between its locked and unlocked looks, and moves or scales it on request.
 * Moving and scaling act on the same node and first kill its running tweens, so the latest call
 * takes over from the one before.
 */
namespace Game;

/// <summary>The key of the Christmas background: dark while locked, glowing and bobbing once a round is cleared.</summary>
public sealed class ChristmasDungeonKey : Component
{
    public required Node rectTransform;
    public required Feedback popKeyAnimation;
    public required Node glowImg;

    private Vector2 _originPos;

    public void SetLocked(bool isLocked)
    {
        glowImg.Active = !isLocked;
        if (isLocked)
        {
            popKeyAnimation.Stop();
        }
        else
        {
            popKeyAnimation.Play();
        }
    }

    public void BackToOriginPosition()
    {
        // Without this, a move still running would carry the key away from its origin again.
        rectTransform.KillTweens();
        rectTransform.LocalPosition = _originPos;
    }

    public void MoveToKeyHole(Vector2 position, float duration, Easing ease)
    {
        rectTransform.KillTweens();
        rectTransform.TweenLocalPosition(position, duration, ease);
    }

    public void Scale(float target, float duration, Easing ease)
    {
        rectTransform.KillTweens();
        // Zero or less sets the scale at once, with no tween.
        if (duration <= 0)
        {
            rectTransform.LocalScale = new Vector2(target);
        }
        else
        {
            rectTransform.TweenScale(target, duration, ease);
        }
    }

    /// <summary>
    /// Read once at creation, so later moves don't shift the place the key returns to.
    /// </summary>
    protected override void OnCreate() => _originPos = rectTransform.LocalPosition;
}
