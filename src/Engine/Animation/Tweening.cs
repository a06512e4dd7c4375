/*
 * Builds the common property tweens on Tween.Run. The tween methods hand Towards a reader and a
 * writer for their property, and the tween is registered under its owner's node, which is how
 * KillTweens and CompleteTweens find it. Each step writes a value worked out from the remembered
 * start and the target, so other changes to that property are overwritten while the tween moves.
 * When two tweens share a property, the one added later writes last in each frame.
 */
namespace Engine;

/// <summary>The common tweens. Each starts from the value that it finds at its first step, after any delay.</summary>
public static class Tweening
{
    extension(IHasNode thing)
    {
        public Tween TweenPosition(Vector2 to, float seconds, Easing? ease = null) =>
            Towards(thing, seconds, ease, () => thing.Node.Position, (from, t) => thing.Node.Position = Vector2.Lerp(from, to, t));

        public Tween TweenLocalPosition(Vector2 to, float seconds, Easing? ease = null) =>
            Towards(thing, seconds, ease, () => thing.Node.LocalPosition, (from, t) => thing.Node.LocalPosition = Vector2.Lerp(from, to, t));

        public Tween TweenScale(Vector2 to, float seconds, Easing? ease = null) =>
            Towards(thing, seconds, ease, () => thing.Node.LocalScale, (from, t) => thing.Node.LocalScale = Vector2.Lerp(from, to, t));

        public Tween TweenScale(float to, float seconds, Easing? ease = null) => thing.TweenScale(new Vector2(to), seconds, ease);

        public Tween TweenRotation(float to, float seconds, Easing? ease = null) =>
            Towards(thing, seconds, ease, () => thing.Node.LocalRotation, (from, t) => thing.Node.LocalRotation = float.Lerp(from, to, t));

        /// <summary>Fades the node's whole tree through its <see cref="AlphaGroup"/>, adding one if need be.</summary>
        public Tween TweenAlpha(float to, float seconds, Easing? ease = null)
        {
            // Fetched at the call and not in the first step, so the node has its group at once,
            // even if the tween is delayed.
            AlphaGroup group = thing.Node.GetOrAdd<AlphaGroup>();
            return Towards(thing, seconds, ease, () => group.Alpha, (from, t) => group.Alpha = float.Lerp(from, to, t));
        }

        /// <summary>Kills every tween that the node owns.</summary>
        public void KillTweens() => Host.Current.System<TweenSystem>().Of(thing.Node).ForEach(tween => tween.Kill());

        /// <summary>Jumps every tween that the node owns to its end.</summary>
        public void CompleteTweens() => Host.Current.System<TweenSystem>().Of(thing.Node).ForEach(tween => tween.Complete());
    }

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds, Easing? ease = null) =>
        Towards(graphic, seconds, ease, () => graphic.Color, (from, t) => graphic.Color = Color.Lerp(from, to, t));

    public static Tween TweenFill(this Image image, float to, float seconds, Easing? ease = null) =>
        Towards(image, seconds, ease, () => image.Fill, (from, t) => image.Fill = float.Lerp(from, to, t));

    private static Tween Towards<T>(IHasNode owner, float seconds, Easing? ease, Func<T> read, Action<T, float> write) where T : struct
    {
        // Stays null until the first step reads the property; later steps and loops reuse that
        // value. A fill found at 0.2 and sent to 1 is 0.6 at eased progress 0.5, whereas reading
        // afresh each step would compound the movement.
        T? start = null;
        return Tween.Run(owner, seconds, t => write(start ??= read(), t), ease);
    }
}
