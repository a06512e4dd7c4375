/*
 * Supplies the small icons that fly to a counter, the scatter that RewardFlight asks for by key,
 * and the effect that ends a flight. Register hands the catalogue factories, not finished objects.
 * A token names its landing effect by key instead of holding it, so that key must stay registered
 * along with the tokens. Confetti is not in the catalogue: its caller gets a canvas to place.
 */
namespace Content;

/// <summary>The tokens that fly to a counter, and the scene's confetti.</summary>
public static class Tokens
{
    private const string LandingEffect = "TokenLandingEffect";
    private const float Side = 0.44f;

    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(RewardFlight.ScatterKey, () => new CoinScatter().Inactive());
        catalogue.Add(LandingEffect, Landing);
        catalogue.Add(GlobalProperty.COIN_TOKEN, () => Token("coin"));
        catalogue.Add(GlobalProperty.GEM_TOKEN, () => Token("gem"));
        catalogue.Add(GlobalProperty.BLUE_GEM_TOKEN, () => Token("blue_gem"));
        catalogue.Add(GlobalProperty.TICKET_TOKEN, () => Token("ticket"));
        catalogue.Add(GlobalProperty.PAINTING_TOKEN, () => Token("painting_token"));
        catalogue.Add(GlobalProperty.SCREW_TOKEN, () => Token("screw_token"));
        catalogue.Add(GlobalProperty.EVENT_TOKEN, () => Token("event_token"));
        catalogue.Add(BlockCollector.MaterialToken, () => Token("block", stray: 0.3f));
    }

    /// <summary>An icon that springs up, hangs for a moment, and then speeds to its target over the panels.</summary>
    public static ResourceToken Token(string icon, float stray = 0.8f, float side = Side)
    {
        var picture = Kit.Icon(icon, side).PopsIn();
        picture.Layer = Effects.OverUI;
        // InQuad squares the time, so halfway through its time the curve has only reached 0.25,
        // and it is steepest at the end.
        var speedingUp = new Curve((0, 0), (1, 1)) { Between = Ease.InQuad };
        var mover = new BelzierMoveHandler { speed = 1.8f, MiddlePointOffset = 4, moveCurve = speedingUp };
        return new ResourceToken { StrayOffset = stray, disappearEffectRef = LandingEffect }.With(mover).Holding(picture).Inactive();
    }

    public static Canvas Confetti()
    {
        // The flakes do not start on show; the Feedback's timeline plays them at its time 0.
        var flakes = Kit.Confetti(playOnShow: false);
        return new Canvas { Layer = Effects.OverUI }
            .Holding(flakes.With(new Confetti(), new Feedback(new Timeline().Event(0, flakes.Play)) { RealTime = true }));
    }

    private static IHasNode Landing()
    {
        // The layer must be given, as Burst's default lies under the canvases.
        var sparks = Effects.Burst(
            "fx/spark", count: 3, size: 0.22f, speed: 1.6f, seconds: 0.3f, colors: [Palette.Gold], layer: Effects.OverUI);
        var effect = Effects.Make(["coin"], sparks);
        effect.soundVol = 0.4f;
        return effect;
    }
}
