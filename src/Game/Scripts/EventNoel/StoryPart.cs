namespace Game;

/// <summary>One picture of the Christmas story, which slides in from off screen; the last one has a speech bubble.</summary>
public sealed class StoryPart : Component
{
    public required Node rectTransform;
    public Vector2 hideAnchoredPos;
    public Node? dialogue;

    public void Show(float duration, Easing ease)
    {
        rectTransform.KillTweens();
        rectTransform.TweenLocalPosition(Vector2.Zero, duration, ease);
    }

    public void Hide(float duration)
    {
        rectTransform.KillTweens();
        if (duration <= 0)
        {
            rectTransform.LocalPosition = hideAnchoredPos;
        }
    }

    public void ShowDialogue(float duration, Easing ease)
    {
        if (dialogue is { } bubble)
        {
            bubble.KillTweens();
            bubble.TweenScale(1, duration, ease);
        }
    }

    public void HideDialogue() => dialogue?.LocalScale = Vector2.Zero;
}
