/*
 * Builds the spider from a thread, two sets of legs, a body and an animator. BlockSpider's
 * triggers name the animator's states, and these also switch the cover: off while the spider
 * travels, on once it idles. Idling and being annoyed both lead to Resting, which loops until
 * another trigger comes.
 */
using Game.Level;

namespace Content;

/// <summary>A plump spider that paddles up and down its thread, and guards a bolt only once it has landed.</summary>
internal static class SpiderTemplate
{
    private const string Annoyed = "Annoyed";
    private const string Resting = "Resting";
    private const float Side = 0.9f;

    public static BlockSpider Build()
    {
        // Made before the animator, because the timelines switch this same collider on and off.
        var cover = SpecialObjectContent.Cover();
        var web = new Line { Points = [Vector2.Zero, Vector2.Zero], Width = 0.035f, Color = Color.White.WithAlpha(0.9f) };
        Image[] legs = [Legs(), Legs()];
        // The parent's scale of -1 mirrors the turn as well as the picture, so one angle given to
        // both sets moves them symmetrically.
        var mirrored = new Node("Left", legs[1]) { LocalScale = new Vector2(-1, 1) };
        var look = new Node("Look", legs[0], mirrored, new Image("specials/spider").Sized(Side));
        // Annoyed runs Paddle up to 2, so the legs swing twice in 0.35 seconds. It leaves the
        // cover as it is, so a press doesn't unguard the bolt.
        var animator = new Animator
        {
            [BlockSpider.Descend_Trigger] = Travelling(),
            [BlockSpider.Ascend_Trigger] = Travelling(),
            [BlockSpider.Idle_Trigger] = new Timeline { Next = Resting }
                .Track(0, _ => cover.Enabled = true)
                .Event(0, () => Sfx.Play("spider", 0.4f))
                .Move(look, Vector2.Zero, new Vector2(0, -0.14f), 0.5f, Ease.Wobble),
            [Resting] = new Timeline { Loop = true }.Track(1.8f, t => Paddle(t, degrees: 5), Ease.Linear),
            [Annoyed] = new Timeline { Next = Resting }
                .Event(0, () => Sfx.Play("spider", 0.6f))
                .Move(look, Vector2.Zero, new Vector2(0.08f, 0), 0.35f, Ease.Wobble)
                .Track(0.35f, t => Paddle(t * 2, degrees: 16), Ease.Linear),
        };
        return new BlockSpider { webLineRenderer = web, anim = animator, dropSpeed = 14 }
            .With(new SortingGroup { Layer = DrawLayer.Covers, Order = 2 }, cover, new PressHandler(() => animator.SetTrigger(Annoyed)))
            .Holding(web, look.With(animator));

        // Called once for each direction, so that each state has its own timeline. It puts the
        // look back to zero because a wobble may be cut off halfway.
        Timeline Travelling() => new Timeline { Loop = true }
            .Track(0, _ => (cover.Enabled, look.LocalPosition) = (false, Vector2.Zero))
            .Track(0.2f, t => Paddle(t, degrees: 14), Ease.Linear);

        // One turn is a full swing: 0.25 gives the full angle, 0.75 the opposite one, and 0 and 1
        // both give zero, so loops join smoothly.
        void Paddle(float turn, float degrees) => Array.ForEach(legs, side => side.Turned(degrees * float.SinPi(2 * turn)));
    }

    private static Image Legs() => new Image("specials/spider_legs").Sized(Side);
}
