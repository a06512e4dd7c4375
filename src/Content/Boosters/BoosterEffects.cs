/*
 * Builds the effects for the hammer, the screwdriver and the unlocking of a hole, and registers a
 * factory for each under the booster's own key. Hammer and Screwdriver each pose a picture inside
 * a parent node, script the motion of that node on a Timeline and hand both to Playing, which
 * wraps them in an effect that switches itself off at the end.
 */
using Game.Effect;

namespace Content;

/// <summary>The hammer and the screwdriver at work, on real time because the board stands still for them.</summary>
public static class BoosterEffects
{
    private static readonly Color[] Gold = [Color.White, Color.Hex(0xfff08a), Color.Hex(0xffc928)];

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(HammerBooster.SwingEffect, Hammer);
        catalogue.Add(UnscrewBooster.TurnEffect, Screwdriver);
        catalogue.Add(HoleUnlockBooster.EffectKey, () => Effects.Make(["unlock"],
            Effects.Burst("fx/star", 12, size: 0.26f, speed: 3, seconds: 0.7f, gravity: 5, Gold),
            Effects.Burst("fx/puff", 6, size: 0.45f, speed: 1.1f)));
    }

    private static AnimatedEffect Hammer()
    {
        const float windUp = 0.19f;
        // The strike follows the booster's own constant: the down-stroke lasts blow less windUp,
        // so it ends just as the sparks start. SwingSeconds has to stay above 0.19, or no time is
        // left for that stroke.
        const float blow = HammerBooster.SwingSeconds;

        // The picture leans 38 degrees. Stood upright on the wrist, a quarter turn lands its face on the origin.
        Image hammer = Tool("hammer", 1.7f).Pivoted(new Vector2(0.21f, 0.12f)).Turned(38);
        Node wrist = new Node("Wrist", hammer).At(1.2f, 0.48f);
        Particles sparks = Effects.Burst("fx/star", 10, size: 0.34f, speed: 4.5f, seconds: 0.4f, colors: Gold);
        return Playing(new Timeline()
            .Fade(hammer, 0, 1, 0.08f).Event(0, () => Sfx.Play("whoosh", 0.6f))
            .Turn(wrist, 25, -20, windUp, Ease.OutQuad)
            .Turn(wrist, -20, 90, blow - windUp, Ease.InQuad, windUp)
            .Event(blow, sparks.Play)
            .Turn(wrist, 90, 55, 0.3f, Ease.OutQuad, blow + 0.06f)
            .Fade(hammer, 1, 0, 0.2f, Ease.InQuad, blow + 0.25f), wrist, sparks);
    }

    private static AnimatedEffect Screwdriver()
    {
        const float arrive = 0.15f;
        const float turn = 0.5f;
        Vector2 onBolt = new(0, 0.24f);
        Vector2 pulled = new(0.03f, 0.36f);
        Vector2 away = new(0.5f, 1);

        Image tool = Tool("unscrew", 1.4f).Pivoted(new Vector2(0.14f, 0.14f)).Turned(45);
        Node hand = new Node("Hand", tool).Turned(-12);
        // The steps follow one another: on the bolt at 0.15 seconds, lifting until 0.65, leaving
        // from 0.75 to 0.95. Meanwhile the Track narrows the hand from 1 to 0.6 and back four
        // times, which reads as turning; t * 8 ends on a whole cosine cycle, so the width is 1
        // again before the tool leaves.
        return Playing(new Timeline()
            .Fade(tool, 0, 1, arrive).Move(hand, away, onBolt, arrive)
            .Move(hand, onBolt, pulled, turn, Ease.Linear, arrive)
            .Track(turn, t => hand.LocalScale = new Vector2(0.8f + 0.2f * float.CosPi(t * 8), 1), Ease.Linear, arrive)
            .Event(arrive, () => Sfx.Play("bolt_out_2", 0.6f)).Event(arrive + turn / 2, () => Sfx.Play("bolt_out_3", 0.6f))
            .Move(hand, pulled, away, 0.2f, Ease.InQuad, arrive + turn + 0.1f)
            .Fade(tool, 1, 0, 0.2f, Ease.InQuad, arrive + turn + 0.1f), hand);
    }

    private static Image Tool(string icon, float size) => new Image($"icons/{icon}") { Layer = DrawLayer.Tools }.Sized(size);

    private static AnimatedEffect Playing(Timeline work, params IHasNode[] parts)
    {
        // Made before its animator, because the end of the timeline calls this effect's Deactive.
        var effect = new AnimatedEffect();
        return effect.With(new Animator { RealTime = true, Entry = "Work", ["Work"] = work.AtEnd(effect.Deactive) })
            .Holding(parts).Inactive();
    }
}
