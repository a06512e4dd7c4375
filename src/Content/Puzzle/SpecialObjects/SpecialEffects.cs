/*
 * Registers the effects and the flying key under fixed names. The templates of the bombs, the lock
 * and the hidden objects store the same names in their fields, so a name is the only tie between
 * an object and its effect. Most effects combine Sparks with one or more Swelling pictures. The
 * key token names its own effect, KeyFound, which is why that name can stay private.
 */
using Game.Effect;

namespace Content;

/// <summary>The pooled effects and tokens of the special objects.</summary>
internal static class SpecialEffects
{
    public const string Explosion = "BombExplodeEffect";
    public const string Unlock = "ScrewUnlockEffect";
    public const string HammerFound = "HammerFoundEffect";
    public const string KeyToken = "ScrewKeyToken";

    private const string KeyFound = "KeyFoundEffect";

    /// <summary>
    /// The first colour is also used by Sparks, so changing it recolours the sparks of the other
    /// effects too.
    /// </summary>
    private static readonly Color[] Fire = [Color.Hex(0xfff08a), Color.Hex(0xffd23a), Color.Hex(0xff9a2e), Color.Hex(0xf4544c)];
    private static readonly Color[] Smoke = [Color.Hex(0x4a506b), Color.Hex(0x7c839f)];

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Explosion, Blast);
        catalogue.Add(Unlock, () => Effects.Make(["unlock"], Sparks(12, speed: 2.6f), Swelling("fx/ring", 0.4f, 1.4f, 0.35f), OpenedLock()));
        catalogue.Add(KeyFound, () => Effects.Make(["key"], Sparks(7, speed: 1.8f)));
        catalogue.Add(HammerFound, () => Effects.Make(["reward"], Sparks(12, speed: 2.6f), Swelling("icons/hammer", 0.6f, 1.5f, 0.7f)));
        catalogue.Add(KeyToken, FlyingKey);
    }

    private static NormalEffect Blast()
    {
        // The smoke lasts 1.1 seconds, twice as long as the fire, so it is what remains at the
        // end. Its gravity has the opposite sign to that of the shards, so the two drift apart.
        // The layer set below replaces the one that each part was made with, including the
        // OverBoard of Swelling.
        var blast = Effects.Make(
            ["bomb"],
            Effects.Burst("fx/puff", 14, size: 1.3f, speed: 2.2f, seconds: 1.1f, gravity: -1.5f, Smoke),
            Effects.Burst("fx/puff", 18, size: 1.1f, speed: 3, seconds: 0.55f, colors: Fire),
            Effects.Burst("fx/shard", 16, size: 0.28f, speed: 8, seconds: 0.9f, gravity: 14, Smoke),
            Swelling("fx/glow", from: 2.5f, to: 6, seconds: 0.3f),
            Swelling("fx/ring", from: 0.6f, to: 5.5f, seconds: 0.4f),
            Sparks(18, speed: 7));

        // The notice of the loss dims the board in the same moment.
        blast.Node.FindAllBelow<Particles>(includeInactive: true).ForEach(part => part.Layer = Effects.OverUI);
        return blast;
    }

    private static ResourceToken FlyingKey()
    {
        // The token gets 0.75, a quarter more than the key's side on the board. It has an effect
        // for appearing and none for disappearing.
        var token = Tokens.Token(KeyTemplates.KeyPicture, stray: 0.3f, KeyTemplates.KeySide * 1.25f);
        (token.appearEffectRef, token.disappearEffectRef) = (KeyFound, null);
        return token;
    }

    private static Particles Sparks(int count, float speed) =>
        Effects.Burst("fx/spark", count, size: 0.26f, speed, seconds: 0.5f, colors: [Color.White, Fire[0]]);

    private static Particles OpenedLock()
    {
        // A single particle of side 0.74, the same as the lock in KeyTemplates, so the open lock
        // seems to take the closed one's place. Ranges with equal ends give fixed values; only the
        // angle varies, by 20 degrees either side of 90, and the default spin is zero.
        var padlock = Effects.Burst("specials/lock_open", 1, size: 0, speed: 0, gravity: 16);
        (padlock.Size, padlock.Speed, padlock.Lifetime, padlock.Angle, padlock.Spin) = ((0.74f, 0.74f), (3, 3), (0.8f, 0.8f), (70, 110), default);
        return padlock;
    }

    /// <summary>
    /// One picture that grows while it fades. EndScale is a ratio to the starting size, so 0.4 to
    /// 1.4 gives 3.5, and from must not be zero.
    /// </summary>
    private static Particles Swelling(string sprite, float from, float to, float seconds) => new()
    {
        Sprite = Sprite.Named(sprite),
        Burst = 1,
        Size = (from, from),
        EndScale = to / from,
        Lifetime = (seconds, seconds),
        FadeOut = 0.6f,
        Layer = Effects.OverBoard,
    };
}
