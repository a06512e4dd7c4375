namespace Content;

/// <summary>A bolt: the obstacle that plates knock against, and the head that spins up out of its hole and back in.</summary>
internal static class BoltTemplate
{
    /// <param name="picture">The picture of the head.</param>
    /// <param name="dressed">False for a mode whose bolts wear its colours instead of the player's skin.</param>
    public static Bolt Build(string picture = BoltRig.DefaultHead, bool dressed = true)
    {
        var rig = new BoltRig(picture);
        var shank = new Collider(Geometry.Circle(WorldScale.ShankRadius))
        {
            Friction = PlateTemplate.Friction,
            PressPriority = PressPriority.Bolt,
            PressReach = WorldScale.TapRadius - WorldScale.ShankRadius,
        };
        var bolt = new Bolt
        {
            sortingGroup = new SortingGroup { Layer = DrawLayer.Bolts },
            mainSR = rig.Head,
            anim = Animations(rig),
            collider = shank,
            highLightPS = Twinkles(),
            attachSFX = SoundContent.Clips(["bolt_in_1", "bolt_in_2", "bolt_in_3"]),
            detachSFX = SoundContent.Clips(["bolt_out_1", "bolt_out_2", "bolt_out_3"]),
            removeSFX = SoundContent.Clips(["bolt_remove"]),
            dressed = dressed,
        };
        var head = new Collider(Geometry.Circle(WorldScale.BoltRadius), ColliderKind.Area) { PressPriority = PressPriority.LiftedBolt };
        rig.Head.With(head, new PressHandler(bolt.Select));
        return bolt
            .With(bolt.sortingGroup, bolt.anim, shank, new PressHandler(bolt.Select))
            .Holding(rig.Root, bolt.highLightPS)
            .Inactive();
    }

    // On real time, because an undo and the unscrew booster turn bolts while the game is frozen.
    public static Animator Animations(BoltRig rig) => new()
    {
        RealTime = true,
        [Bolt.IDLE_ANIM] = new Timeline().Track(0, _ => rig.Rest()),
        [Bolt.DETACH_ANIM] = new Timeline { Next = "Hover" }.Track(0, _ => rig.Begin()).Track(0.22f, rig.Rise, Ease.OutBack),
        ["Hover"] = new Timeline { Loop = true }.Track(1.3f, rig.Hover, Ease.Linear),
        [Bolt.ATTACK_ANIM] = new Timeline().Track(0, _ => rig.Begin()).Track(0.32f, rig.ScrewIn, Ease.Linear),
        [Bolt.HIGHLIGHT_ANIM] = new Timeline { Loop = true }.Track(0.8f, rig.Pulse, Ease.ThereAndBack),
    };

    public static Particles Twinkles() => new()
    {
        Sprite = Sprite.Named("fx/spark"),
        Loop = true,
        Rate = 3,
        Size = (0.1f, 0.16f),
        Speed = (0.35f, 0.5f),
        Lifetime = (0.6f, 0.7f),
        Colors = [Color.White, Color.Hex(0xfff08a)],
        Layer = DrawLayer.Bolts,
    };
}
