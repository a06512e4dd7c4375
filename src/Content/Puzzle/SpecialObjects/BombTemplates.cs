/*
 * Builds the move bomb and the time bomb. Each builder makes a fresh Look, which supplies the
 * parts both bombs share: number, flame, warning and root node. The builder puts these parts in
 * the bomb's fields, so that the bomb works on the same objects that are on screen, then attaches
 * the feedbacks and the root to it. Both bombs take their colour from Urgency.
 */
using Game.Level;

namespace Content;

/// <summary>The black bomb that counts moves and the red clock that counts seconds.</summary>
internal static class BombTemplates
{
    private const float Side = 0.8f;

    private static readonly Vector2 FuseTip = new(0.23f, 0.33f);
    private static readonly Color Alarm = Color.Hex(0xff4b3e);
    private static readonly Color Worry = Color.Hex(0xffd23a);

    public static MoveBomb MoveBomb()
    {
        var look = new Look("specials/move_bomb");
        // Each count makes the number jump to 1.6 times its size and settle back in 0.3 seconds,
        // with a tick. The time bomb gets no such feedback.
        var counted = new Feedback(new Timeline()
            .Scale(look.Number, 1.6f, 1, 0.3f, Ease.OutBack)
            .Event(0, () => Sfx.Play("tick", 0.5f)));
        var bomb = new MoveBomb
        {
            moveText = look.Number,
            countFB = counted,
            color = Urgency,
            explodeEffectRef = SpecialEffects.Explosion,
            idleFB = look.Warning,
            flame = look.Flame,
        };
        return bomb.With(counted, look.Warning).Holding(look.Root);
    }

    public static TimeBomb TimeBomb()
    {
        var look = new Look("specials/time_bomb");
        var bomb = new TimeBomb
        {
            timeText = look.Number,
            color = Urgency,
            explodeEffectRef = SpecialEffects.Explosion,
            idleFB = look.Warning,
            flame = look.Flame,
        };
        return bomb.With(look.Warning).Holding(look.Root);
    }

    /// <summary>
    /// Two blends that meet at Worry when left is 0.4, so the colour doesn't jump there. With 0.55
    /// left the colour is halfway from Worry to white; with 0.2 left it is halfway from Alarm to
    /// Worry.
    /// </summary>
    private static Color Urgency(float left) =>
        left > 0.4f ? Color.Lerp(Worry, Color.White, Maths.InverseLerp(0.4f, 0.7f, left)) : Color.Lerp(Alarm, Worry, left / 0.4f);

    private sealed class Look
    {
        public Look(string sprite)
        {
            var halo = new Image("fx/glow") { Color = Alarm.WithAlpha(0) }.Sized(Side * 1.6f);
            // Number and Flame already exist here, because property initialisers run before the
            // constructor's body.
            var body = new Node("Body", new Image(sprite).Sized(Side), Number, Flame);
            // Once a second the halo goes from clear to full and back while the body swells to
            // 1.14 and shrinks again. The halo lies beside the body, not in it, so it keeps its
            // size.
            Warning = new Feedback(new Timeline { Loop = true }
                .Track(1, t => (halo.Alpha, body.LocalScale) = (t, new Vector2(1 + 0.14f * t)), Ease.ThereAndBack)
                .Event(0.3f, () => Sfx.Play("fuse", 0.25f)));
            Root = new Upright().Holding(halo, body).Node;
        }

        public Node Root { get; }
        public Feedback Warning { get; }
        public Label Number { get; } = SpecialObjectContent.Count(0.27f);
        public Node Flame { get; } = Burning();

        private static Node Burning()
        {
            var sparks = new Particles
            {
                Sprite = Sprite.Named("fx/spark"),
                PlayOnEnable = true,
                Loop = true,
                Rate = 16,
                Size = (0.06f, 0.12f),
                Speed = (0.3f, 0.7f),
                Lifetime = (0.2f, 0.35f),
                Colors = [Color.White, Worry, Color.Hex(0xff9a2e)],
            };
            var flame = new Image("specials/flame").Sized(0.2f).Spinning(1.2f);
            // The flame stays hidden until its node is activated; PlayOnEnable then starts the
            // sparks with it.
            return new Node("Flame", sparks, flame).At(FuseTip).Inactive();
        }
    }
}
