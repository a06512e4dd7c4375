/*
 * Scales one node by a curve over the progress that the inherited Run supplies: Trigger activates
 * the component's node and plays the curve forwards, and Release plays it backwards before
 * deactivating.
 */
namespace Game.Transitioner;

/// <summary>A coloured shape that swells until it covers the screen, and shrinks away again.</summary>
public sealed class FadeBlock : TransitionUI
{
    public required Node _transform;
    public required Image backGroundImg;
    public required Curve curve;

    public override void Init() { }

    public override Job Trigger(Color color, float fadeInDuration)
    {
        Node.Active = true;
        backGroundImg.Color = color;
        return Run(fadeInDuration, Cover);
    }

    public override async Job Release(float fadeOutDuration)
    {
        // Run ends with a progress of 1, so the last call is Cover(0).
        await Run(fadeOutDuration, progress => Cover(1 - progress));
        Node.Active = false;
    }

    private void Cover(float share) => _transform.LocalScale = new Vector2(curve.Evaluate(share));
}
