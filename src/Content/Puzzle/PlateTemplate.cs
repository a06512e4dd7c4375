/*
 * Answers a catalogue key with a factory for the plate it names, so a single family covers the
 * known shapes. Find cuts the shape's name out of the key, and Build assembles body, look, sounds
 * and an empty node for holes into an inactive block.
 */
using Game.Level;

namespace Content;

/// <summary>The block of any shape that <see cref="BlockShapes"/> knows.</summary>
internal static class PlateTemplate
{
    /// <summary>Low, so that a tilted plate slides off a bolt instead of creeping.</summary>
    public const float Friction = 0.12f;

    /// <summary>
    /// The text before and after the placeholder, which Find strips from a key to get the shape's
    /// name.
    /// </summary>
    private static readonly string[] Address = NormalLevelMap.BlockAddress.Split("{0}");

    /// <summary>
    /// Null means that the key is no block address or names an unknown shape.
    /// </summary>
    public static Func<IHasNode>? Find(string key) =>
        key.StartsWith(Address[0], StringComparison.Ordinal) && key.EndsWith(Address[1], StringComparison.Ordinal)
            && BlockShapes.Find(key[Address[0].Length..^Address[1].Length]) is { } shape
            ? () => Build(shape)
            : null;

    private static Block Build(BlockShape shape)
    {
        var body = new Collider(shape.Geometry) { Layer = PhysicsLayer.Block, Friction = Friction, Bounce = 0.15f }.Named("Body");
        body.Node.Tag = BlockCollector.Block;
        var block = new Block { rb = new RigidBody(), collider = body, hole = new Node("Holes") };
        var knocks = new BlockCollisionHandler
        {
            effectRef = PuzzleEffects.BlockImpact,
            impactSFXs = SoundContent.Clips(["knock_1", "knock_2", "knock_3"]),
        };
        return block
            .With(block.rb, new SortingGroup { Layer = DrawLayer.Plates }, knocks)
            .Holding(body, PlateLook.Of(block).With(new ColorHandler()), block.hole)
            .Inactive();
    }
}
