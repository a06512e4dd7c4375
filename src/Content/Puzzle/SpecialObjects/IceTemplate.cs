/*
 * Builds an ice block from an IceSheet, a badge with the count, and feedbacks for appearing,
 * cracking and bursting. A press plays a fourth feedback, which only shakes the sheet and makes a
 * sound. The count is worked out afresh from the block's durability and hits when the ice appears
 * and at each crack.
 */
using Game.Level;

namespace Content;

/// <summary>Ice, with the number of plates that it still holds out against on its corner.</summary>
internal static class IceTemplate
{
    private const int Stages = 4;

    public static IceBlock Build()
    {
        var count = SpecialObjectContent.Count(0.19f);
        var badge = new Image("specials/ice_badge").Sized(0.36f).Holding(count);
        var sheet = new IceSheet(badge.Node);
        var (chips, shards) = (Shards(count: 9, size: 0.17f, speed: 2.4f), Shards(count: 26, size: 0.32f, speed: 4));
        // The timelines start empty because the block needs their feedbacks while it is being
        // made, and their steps in turn need the block. The steps are added further down.
        var (appearing, cracking, bursting) = (new Timeline(), new Timeline(), new Timeline());
        var ice = new IceBlock
        {
            shapeController = sheet,
            iceTextures = [.. Enumerable.Range(0, Stages).Select(stage => Sprite.Named($"specials/ice_{stage}"))],
            enableFB = new Feedback(appearing),
            shatterFB = new Feedback(cracking).Holding(chips),
            destroyFB = new Feedback(bursting).Holding(shards),
        };
        var touched = new Feedback(Shudder(new Timeline(), sheet).Event(0, () => Sfx.Play("ice_tap", 0.5f)));

        // Hides the badge until the appearing timeline has written the number and scales it up.
        badge.Scaled(0);
        appearing.Track(0, _ => ShowCount()).Scale(badge, 0, 1, 0.35f, Ease.OutBack).Scale(sheet, 1, 1.06f, 0.35f, Ease.ThereAndBack);
        Shudder(cracking, sheet).Track(0, _ => ShowCount()).Scale(badge, 1.5f, 1, 0.35f, Ease.OutBack).Event(0, () => Throw(chips, "ice_crack"));
        // The cover goes at once, so presses reach what lay beneath while the sheet is still
        // fading. The block itself is switched off only after a second, because the shards are its
        // children and live for 0.8 seconds.
        bursting
            .Track(0, _ => sheet.Cover.Enabled = badge.Node.Active = false)
            .Event(0, () => Throw(shards, "ice_break"))
            .Scale(sheet, 1, 1.12f, 0.2f).Fade(sheet, 1, 0, 0.2f, Ease.InQuad)
            .Event(1, ice.Deactive);
        return ice
            .With(new SortingGroup { Layer = DrawLayer.Covers, Order = 1 })
            .Holding(sheet.With(new PressHandler(touched.Play)), touched, ice.enableFB, ice.shatterFB, ice.destroyFB);

        // Never shows less than 1. With a durability of 3, one hit shows 2, and the third hit
        // still shows 1 while the ice bursts.
        void ShowCount() => count.Text = $"{Math.Max(1, ice.Durable - ice.currentHit)}";

        void Throw(Particles pieces, string sound)
        {
            // The size is read at the moment of the throw, since the sheet has no outline yet
            // while Build runs.
            pieces.Sized(sheet.Bounds.Max - sheet.Bounds.Min).Play();
            Sfx.Play(sound, 0.7f);
        }
    }

    private static Timeline Shudder(Timeline timeline, IceSheet sheet) =>
        timeline.Move(sheet, Vector2.Zero, new Vector2(0.04f, 0), 0.3f, Ease.Wobble);

    private static Particles Shards(int count, float size, float speed) => Effects.Burst(
        "fx/shard", count, size, speed, seconds: 0.8f, gravity: 12, [Color.White, Color.Hex(0xc4efff), Color.Hex(0x7fd0ff)]);
}
