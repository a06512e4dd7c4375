/*
 * Registers a hand that taps in a loop, and makes the first level's lesson, which refers to the
 * hand by the same Key. The hand and its ring move around the node's origin, so whoever places the
 * node chooses the point that is tapped.
 */
namespace Content;

/// <summary>The hand that taps, over and over, on the point where it is put.</summary>
public static class TutorialHand
{
    public const string Key = "Prefabs/HandTut.prefab";

    /// <summary>
    /// The picture's pivot, so that the hand is placed and scaled from its fingertip.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.18f, 0.86f);
    private static readonly Vector2 Raised = new(0.26f, -0.3f);
    private static readonly Vector2 Touching = new(0.07f, -0.08f);

    public static void Register(Catalogue catalogue) => catalogue.Add(Key, Build);

    /// <summary>The lesson of the main mode's first level.</summary>
    public static NormalGameTut Lesson() => new() { handTutObj = Key };

    private static Node Build()
    {
        var ring = new Image("fx/ring") { Layer = DrawLayer.Tools }.Sized(0.4f);
        var hand = new Image("icons/hand") { Layer = DrawLayer.Tools, Order = 1 }.Pivoted(Fingertip).Sized(0.95f);
        // The hand comes down until 0.35, the ring spreads from there to 0.9, and the hand lifts
        // from 0.5 to 0.95. The rest up to 1.1 is a pause. The fade from 0 to 0 keeps the ring
        // hidden until the finger lands.
        var tapping = new Timeline { Loop = true }
            .Move(hand, Raised, Touching, 0.35f, Ease.InOutQuad).Scale(hand, 1, 0.9f, 0.35f, Ease.InOutQuad)
            .Fade(ring, 0, 0, 0.35f)
            .Scale(ring, 0.8f, 2.2f, 0.55f, start: 0.35f).Fade(ring, 1, 0, 0.55f, Ease.InQuad, start: 0.35f)
            .Move(hand, Touching, Raised, 0.45f, Ease.InOutQuad, start: 0.5f).Scale(hand, 0.9f, 1, 0.45f, start: 0.5f)
            .Lasting(1.1f);
        // Starts inactive, so the hand has to be activated before it shows.
        return new Node("Hand", ring, hand).With(new Animator { Entry = "Tap", ["Tap"] = tapping }).Inactive();
    }
}
