/*
 * Builds a rope object with two hooks, a creaking sound and functions that make its links. The
 * links aren't made here: BlockRope gets the functions along with the spacing. Each link has its
 * own body and hinge, so the rope can bend at every joint.
 */
using Game.Level;

namespace Content;

/// <summary>A twisted rope between two knots. It lies over the plates and catches on nothing.</summary>
internal static class RopeTemplate
{
    private const float Spacing = 0.1f;
    private const float Radius = 0.04f;
    private const float LinkMass = 0.04f;

    /// <summary>
    /// Outline is 0.017 thicker than Core all round, which leaves a dark rim. Both run from the
    /// link's origin to one Spacing along X, so links set that far apart meet end to end.
    /// </summary>
    private static readonly Geometry Outline = Geometry.Line(Radius + 0.017f, Vector2.Zero, new Vector2(Spacing, 0));
    private static readonly Geometry Core = Geometry.Line(Radius, Vector2.Zero, new Vector2(Spacing, 0));

    public static BlockRope Build()
    {
        // The two middle links differ only in the shade of their twist.
        var rope = new BlockRope
        {
            hooks = [new Node("Hook"), new Node("Hook")],
            segmentPrefabs = [() => Middle(Color.White), () => Middle(Color.Hex(0xf3dfc2)), End],
            spacing = Spacing,
            segmentLength = Spacing * 2,
        };
        // Set after the rope is made, because the sound has to look at the rope's hooks.
        rope.collideFB = new Feedback(new Timeline().Event(0, () => Creak(rope)));
        return rope.With(rope.collideFB, new SortingGroup { Layer = DrawLayer.Ropes }).Holding(rope.hooks);
    }

    // Collected blocks fall on for a long time, and should do so in silence.
    private static void Creak(BlockRope rope)
    {
        // One hook in view is enough for the sound.
        if (Array.Exists(rope.hooks, hook => Camera.View.Contains(hook.Position)))
        {
            Sfx.Play("rope", 0.35f);
        }
    }

    /// <summary>
    /// The twist is 0.16 long and centred at 0.05, so it reaches 0.03 past both ends of the link
    /// and hides the joints.
    /// </summary>
    private static Node Middle(Color shade) => Link(
        new Shape { Geometry = Outline, Fill = Color.Hex(0x5c3414) },
        new Shape { Geometry = Core, Fill = Color.Hex(0xb9803f), Order = 1 },
        new Image("specials/rope_twist") { Color = shade, Order = 2 }.Sized(Spacing * 1.6f, Radius * 2.4f).At(Spacing / 2, 0));

    /// <summary>
    /// Order 3 draws the knot over the rim, core and twist of the middle links, which use 0 to 2.
    /// </summary>
    private static Node End() => Link(new Image("specials/rope_knot") { Order = 3 }.Sized(0.27f));

    private static Node Link(params IHasNode[] look) =>
        new Node("Link", look).With(new RigidBody { Mass = LinkMass, LinearDamping = 3, AngularDamping = 8 }, new Hinge());
}
