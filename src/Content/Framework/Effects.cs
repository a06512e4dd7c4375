using Game.Effect;
using Game.Pool;

namespace Content;

/// <summary>Makes the effects of the keyed pool, which the game plays with <see cref="NormalEffect.Play"/>.</summary>
public static class Effects
{
    /// <summary>Over every piece of the board, under the canvases.</summary>
    public const int OverBoard = Canvas.UILayer - 1;

    public const int OverUI = Canvas.UILayer + 1;

    public static void Register(Catalogue catalogue) =>
        catalogue.Add(ObjectCollection.DisableEffect, () => Make([], Burst("fx/puff", count: 7, size: 0.45f, speed: 1.2f)));

    /// <summary>An effect of one or more particle systems, which plays one of the named sounds each time.</summary>
    public static NormalEffect Make(string[] sounds, Particles main, params Particles[] others) =>
        new NormalEffect { ps = main, clip = SoundContent.Clips(sounds) }.Holding(main.Holding(others)).Inactive();

    /// <summary>Sprites thrown once in all directions, measured in world units.</summary>
    public static Particles Burst(
        string sprite, int count, float size, float speed, float seconds = 0.45f, float gravity = 0, Color[]? colors = null,
        int layer = OverBoard) => new()
        {
            Sprite = Sprite.Named(sprite),
            Burst = count,
            Size = (size * 0.6f, size),
            Speed = (speed * 0.5f, speed),
            Lifetime = (seconds * 0.7f, seconds),
            Spin = (-180, 180),
            Gravity = new Vector2(0, -gravity),
            Colors = colors ?? [Color.White],
            Layer = layer,
        };
}
