/*
 * Builds the drilling effect as a template around one timeline of 1.4 seconds. The drill slides in
 * for 0.3 s, the timeline then raises DrillEvent through the shared handler, the pit widens for
 * 0.9 s, and the drill slides out over the last 0.2 s before the effect deactivates itself. The
 * shaking, the noise and the sawdust sit in a separate feedback that is handed to the effect.
 */
namespace Content;

/// <summary>The drill that swings in, bores a hole in a spray of sawdust and leaves.</summary>
public static class DrillEffect
{
    private const float Arrive = 0.3f;
    private const float Bore = 0.9f;
    private const float Leave = 0.2f;

    private static readonly Vector2 Tip = new(0.03f, 0.69f);
    private static readonly Vector2 Away = new(0.9f, 0.7f);

    public static void Register(Catalogue catalogue) => catalogue.Add(DrillBooster.DrillFxKey, Build);

    private static DrillHoleEffect Build()
    {
        var pit = new Image("pieces/hole") { Layer = DrawLayer.Holes }.Sized(WorldScale.HoleRadius * 2.56f);
        var drill = new Image("icons/drill") { Layer = DrawLayer.Tools }.Pivoted(Tip).Sized(1.4f).Turned(35);
        var dust = Sawdust();
        var events = new AnimatorHandler();
        // Both shake factors are whole numbers, so each sine is 0 at t = 1 and the drill is back
        // at zero when its way out starts there.
        var boring = new Feedback(new Timeline()
            .Event(0, dust.Play)
            .Event(0, () => Sfx.Play("drill", 0.7f))
            .Track(Bore, t => drill.Node.LocalPosition = new Vector2(float.SinPi(t * 37), float.SinPi(t * 53)) * 0.018f, Ease.Linear));
        var effect = new DrillHoleEffect { drillObj = events.Holding(pit, drill, dust).Node, drillFB = boring };
        var work = new Timeline()
            .Move(drill, Away, Vector2.Zero, Arrive).Fade(drill, 0, 1, Arrive / 2).Scale(pit, 0, 0, Arrive)
            .Event(Arrive, () => events.OnEvent(DrillHoleEffect.DrillEvent))
            .Scale(pit, 0.2f, 1, Bore, start: Arrive)
            .Move(drill, Vector2.Zero, Away, Leave, Ease.InQuad, Arrive + Bore).Fade(drill, 1, 0, Leave, Ease.InQuad, Arrive + Bore)
            .AtEnd(effect.Deactive);
        return effect.Holding(events.With(boring, new Animator { Entry = "Work", ["Work"] = work })).Inactive();
    }

    private static Particles Sawdust()
    {
        // The burst is empty because the shards come from the rate instead: 70 a second for 0.7 s,
        // about 49.
        var dust = Effects.Burst("fx/shard", 0, size: 0.14f, speed: 3, seconds: 0.4f, gravity: 12, PuzzleEffects.Sawdust);
        (dust.Rate, dust.Duration) = (70, Bore - 0.2f);
        return dust;
    }
}
