/*
 * Builds the key, the lock and the two buried objects out of shared glows, twinkles and looping
 * movements. The open key and the lock have a single look, while Buried splits its look over two
 * draw layers, one under the plates and one above them. Presses on keys and on the lock lead to
 * ShowTut; the hidden hammer has no press handler.
 */
using Game.Level;

namespace Content;

/// <summary>Keys, the lock that they open, and what lies hidden under the plates.</summary>
internal static class KeyTemplates
{
    public const string KeyPicture = "specials/key";
    public const string LockPicture = "specials/lock";
    public const float KeySide = 0.6f;

    /// <summary>A hidden object is found once half of this is bare.</summary>
    private const float HiddenRadius = 0.4f;

    public static ScrewKey Key()
    {
        // Only the picture sways; the glow and the twinkles keep still.
        var look = new Node("Look", Glow(), Swaying(new Image(KeyPicture).Sized(KeySide)), Twinkles());
        var key = new ScrewKey { screwKeyTokenRef = SpecialEffects.KeyToken, look = look };
        // The touch radius of 0.3 is half the picture's side. Upright resets the rotation of its
        // own node, so the sway has to be on a child, as it is here, or it would be wiped out.
        return key.With(Touchable(KeySide / 2), new PressHandler(key.ShowTut)).Holding(new Upright().Holding(look));
    }

    public static ScrewLock Lock()
    {
        var look = new Image(LockPicture) { Layer = DrawLayer.Covers }.Sized(0.74f);
        var padlock = new ScrewLock { unlockEffectRef = SpecialEffects.Unlock, look = look.Node };
        return padlock.With(SpecialObjectContent.Cover(), new PressHandler(Rattle)).Holding(look);

        // A press gives a refusing sound and then passes to the padlock's Select and ShowTut.
        // Nothing here opens the lock.
        void Rattle()
        {
            Sfx.Play("denied", 0.4f);
            padlock.Select();
            padlock.ShowTut();
        }
    }

    public static HiddenScrewKey HiddenKey()
    {
        // Buried makes the look, and the same node serves as the key's field and as its child.
        // There is no Upright here, so nothing keeps the picture level.
        var key = new HiddenScrewKey { screwKeyTokenRef = SpecialEffects.KeyToken, look = Buried(KeyPicture) };
        return key.With(Touchable(HiddenRadius), new PressHandler(key.ShowTut)).Holding(key.look);
    }

    public static HiddenHammerToken HiddenHammer() =>
        new HiddenHammerToken { foundEffectRef = SpecialEffects.HammerFound }.With(Touchable(HiddenRadius)).Holding(Buried("icons/hammer"));

    // A pale copy and some twinkles show through the plates, so that the player knows where to dig.
    private static Node Buried(string sprite) => new(
        "Look",
        new SortingGroup { Layer = DrawLayer.UnderPlates }.Holding(Glow(), new Image(sprite).Sized(KeySide)),
        new SortingGroup { Layer = DrawLayer.Ropes }.Holding(Ghost(sprite), Twinkles()));

    private static Image Ghost(string sprite)
    {
        var ghost = new Image(sprite).Sized(KeySide);
        // The opacity moves between 0.12 and 0.42 and back in 2.2 seconds, so the copy stays faint
        // but never vanishes.
        return ghost.With(Looping(new Timeline { Loop = true }.Track(2.2f, t => ghost.Alpha = 0.12f + 0.3f * t, Ease.ThereAndBack)));
    }

    /// <summary>
    /// Turns from -7 to 7 degrees and back within two seconds, so the loop has no jump.
    /// </summary>
    private static Image Swaying(Image picture) =>
        picture.With(Looping(new Timeline { Loop = true }.Turn(picture, -7, 7, 2, Ease.ThereAndBack)));

    /// <summary>
    /// PlayOnEnable starts the loop as soon as the object is enabled, so no field has to hold the
    /// feedback.
    /// </summary>
    private static Feedback Looping(Timeline timeline) => new(timeline) { PlayOnEnable = true };

    /// <summary>
    /// Uses the Hint priority, whereas the lock takes its collider from SpecialObjectContent.Cover,
    /// which claims presses ahead of bolts and holes.
    /// </summary>
    private static Collider Touchable(float radius) => new(Geometry.Circle(radius), ColliderKind.Area) { PressPriority = PressPriority.Hint };

    private static Image Glow() => new Image("fx/glow") { Color = Color.Hex(0xfff6b0) }.Sized(KeySide * 1.6f);

    private static Particles Twinkles() => new Particles
    {
        Sprite = Sprite.Named("fx/spark"),
        PlayOnEnable = true,
        Loop = true,
        Rate = 2.5f,
        Size = (0.1f, 0.18f),
        Spin = (-90, 90),
        Lifetime = (0.6f, 0.8f),
        EndScale = 0.3f,
    }.Sized(KeySide * 0.7f);
}
