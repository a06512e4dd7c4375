namespace UI;

/// <summary>A way of appearing and disappearing. It keeps no state, so one clip serves many nodes.</summary>
public abstract class UIAnimationClip
{
    public abstract Job Show(Node source, CancellationToken cancellation = default);

    public abstract Job Hide(Node source, CancellationToken cancellation = default);
}
