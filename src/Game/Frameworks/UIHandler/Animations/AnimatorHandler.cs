namespace UI;

/// <summary>The bridge between code and an animator: triggers go in, and the timelines' named events come out.</summary>
public sealed class AnimatorHandler : Component
{
    public Animator? animator;
    public Action<string>? onEvent;

    public Animator Animator => animator ??= Node.FindBelow<Animator>(includeInactive: true)
        ?? throw new InvalidOperationException($"'{Node.Path}' has no animator.");

    public void SetTrigger(string v) => Animator.SetTrigger(v);

    public void OnEvent(string key) => onEvent?.Invoke(key);
}
