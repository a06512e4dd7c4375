/*
 * Registers the particle effects of the board under the keys that bolts, boosters, the collector
 * and the refusal cue play them by. Each entry is a factory that combines a few small builders,
 * such as sparks, puffs and rings, with an optional sound, so nothing is built until the catalogue
 * calls it. The builders take count, size and speed, which lets a light knock and a hammer blow
 * share them.
 */
using Game.Effect;

namespace Content;

/// <summary>The bursts that answer what happens on the board.</summary>
public static class PuzzleEffects
{
    /// <summary>
    /// Plates refer to this key by name in their collision handler, so it has to stay the one
    /// registered below.
    /// </summary>
    public const string BlockImpact = "BlockImpactEffect";
    public const string MoveRefused = "MoveRefusedEffect";

    private static readonly Color Gold = Color.Hex(0xfff08a);
    private static readonly Color Refused = Color.Hex(0xff3b30);

    public static Color[] Sawdust => [Color.Hex(0xf8dca6), Color.Hex(0xc98d45), Color.Hex(0xa9692f)];

    /// <summary>
    /// Takes the six lowest enum values, Purple to Green, so reordering PlateColor changes the
    /// colours of shards and stars.
    /// </summary>
    private static Color[] PlateColors =>
        [.. Enum.GetValues<PlateColor>().Take(6).Select(color => PlateLayers.MaterialOf(color).Body)];

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Bolt.DETACH_EFFECT, () => Effects.Make([], Sparks(5, speed: 1.5f), Ring(Color.White.WithAlpha(0.7f))));
        catalogue.Add(Bolt.ATTACH_EFFECT, () => Effects.Make([], Ring(Color.White.WithAlpha(0.7f))));
        // The ring is gone after 0.5 s while the cross lives for 0.75 s, so the cross is what
        // remains to be read.
        catalogue.Add(MoveRefused, () => Effects.Make(["denied"], Cross(), Ring(Refused, seconds: 0.5f, size: 0.5f)));
        catalogue.Add(BlockImpact, () => Effects.Make([], Sparks(3, speed: 1.4f), Puffs(3, size: 0.2f, speed: 0.7f)));
        catalogue.Add(BlockCollector.BlockCollectEffect, () => Quiet(Effects.Make(["block_collect"], Fountain())));
        catalogue.Add(HammerBooster.SmashEffect, () =>
            Effects.Make(["hammer"], Puffs(9, size: 0.8f, speed: 2), Shards(), Sparks(8, speed: 4)));
        catalogue.Add(UnscrewBooster.VanishEffect, () => Effects.Make([], Puffs(6, size: 0.4f, speed: 1.1f), Sparks(9, speed: 2.4f)));
    }

    /// <summary>
    /// Changes the effect it is given and returns it, so that it can wrap a call inside a factory.
    /// </summary>
    private static NormalEffect Quiet(NormalEffect effect)
    {
        effect.soundVol = 0.5f;
        return effect;
    }

    private static Particles Sparks(int count, float speed) =>
        Effects.Burst("fx/spark", count, size: 0.17f, speed, seconds: 0.3f, colors: [Color.White, Gold]);

    private static Particles Puffs(int count, float size, float speed) =>
        Effects.Burst("fx/puff", count, size, speed, seconds: 0.4f, colors: [Color.White.WithAlpha(0.75f)]);

    private static Particles Shards() => Effects.Burst("fx/shard", 18, size: 0.32f, speed: 5, seconds: 0.8f, gravity: 14, PlateColors);

    /// <summary>A red cross that stands over a hole long enough to be read, where a bolt was refused.</summary>
    private static Particles Cross() => new()
    {
        Sprite = Sprite.Named("icons/close"),
        Burst = 1,
        Size = (0.46f, 0.46f),
        Angle = (0, 0),
        EndScale = 0.8f,
        Lifetime = (0.75f, 0.75f),
        FadeOut = 0.35f,
        Colors = [Refused],
        Layer = Effects.OverBoard,
    };

    /// <summary>
    /// Size and lifetime are ranges with equal ends, so rings made with the same arguments don't
    /// vary.
    /// </summary>
    private static Particles Ring(Color color, float seconds = 0.25f, float size = 0.32f) => new()
    {
        Sprite = Sprite.Named("fx/ring"),
        Burst = 1,
        Size = (size, size),
        EndScale = 2.1f,
        Lifetime = (seconds, seconds),
        FadeOut = 0.7f,
        Colors = [color],
        Layer = Effects.OverBoard,
    };

    private static Particles Fountain()
    {
        // The single speed given here is replaced on the next line by a range, and the angle is
        // narrowed to 18 degrees either side of 90, which makes a jet instead of an even burst.
        var stars = Effects.Burst("fx/star", 14, size: 0.28f, speed: 9.5f, seconds: 0.95f, gravity: 15, PlateColors);
        (stars.Angle, stars.Speed) = ((72, 108), (6.5f, 9.5f));
        return stars;
    }
}
