namespace UI;

/// <summary>Plays its clips together on its own node. The callback runs when all have finished, and not if one fails.</summary>
public sealed class UIPanelAnimationHandler : Component
{
    public UIAnimationClip[] clips = [];

    public void Show(Action? onShown, CancellationToken cancellation = default) =>
        Play(clip => clip.Show(Node, cancellation), onShown);

    public void Hide(Action? onClosed, CancellationToken cancellation = default) =>
        Play(clip => clip.Hide(Node, cancellation), onClosed);

    private void Play(Func<UIAnimationClip, Job> start, Action? onFinished) =>
        Job.WhenAll(clips.Select(start)).Then(() => onFinished?.Invoke()).Forget();
}
