namespace Content;

/// <summary>The meadow behind the home screen, with its drifting clouds and the swaying logo.</summary>
public static class HomeScenery
{
    private const float SkyEdge = Canvas.Width / 2 + 220;

    /// <summary>Above the middle, and below the strip of side buttons that the rails hand up when they are full.</summary>
    private const float LogoHeight = 445;

    public static Node Build() => new Node("Scenery",
        new Image("scenery/home").Stretched(),
        Cloud(y: 700, width: 190, seconds: 130, startAt: 0.62f),
        Cloud(y: 590, width: 300, seconds: 85, startAt: 0.27f),
        Cloud(y: 440, width: 240, seconds: 105, startAt: 0.8f),
        Logo()).Stretched().With(new Clip(), new InputBlocker());

    private static Image Cloud(float y, float width, float seconds, float startAt)
    {
        Image cloud = new Image("scenery/cloud") { KeepAspect = true }.Sized(width);
        return cloud.With(Looping(seconds, t => cloud.At(float.Lerp(-SkyEdge, SkyEdge, (t + startAt) % 1), y)));
    }

    private static Node Logo()
    {
        Node logo = new Node("Logo", new Image("scenery/logo").Sized(660, 225), Kit.Sparkles(560, 190));
        return logo.With(Looping(6, t => logo.Turned(2.2f * float.SinPi(2 * t)).At(0, LogoHeight + 8 * float.SinPi(4 * t))));
    }

    private static Feedback Looping(float seconds, Action<float> pose) =>
        new(new Timeline { Loop = true }.Track(seconds, pose, Ease.Linear)) { PlayOnEnable = true, RealTime = true };
}
