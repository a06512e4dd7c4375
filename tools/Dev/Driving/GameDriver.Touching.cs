using UIHandler;

namespace Dev;

public partial class GameDriver
{
    /// <summary>Frames from a release until a button has bounced and acted.</summary>
    public const int ButtonFrames = 14;

    /// <summary>How long a player gives a control to appear and a transition to get out of its way.</summary>
    private const double Patience = 5;

    private const int PressFrames = 3;

    /// <summary>Taps a text or a node by name, scrolling to it if need be. Fails if something stays in front of it.</summary>
    public void Tap(string what, int framesAfter = ButtonFrames) => Tap(() => Sight.Called(what), $"\"{what}\"", framesAfter);

    /// <inheritdoc cref="Tap(string, int)"/>
    public void Tap(IHasNode thing, int framesAfter = ButtonFrames) =>
        Tap(() => thing.Node.ActiveInHierarchy ? [thing.Node] : [], thing.Node.Path, framesAfter);

    /// <summary>Presses and releases at a canvas point, counted from the top left, whatever is there.</summary>
    public void TapAt(Vector2 screenPoint, int framesAfter = ButtonFrames)
    {
        Host.MakeCurrent();
        Input.Press(screenPoint);
        Step(PressFrames);
        Input.Release(screenPoint);
        Step(Math.Max(1, framesAfter));
    }

    /// <summary>One stroke through canvas points, each a few frames after the last.</summary>
    public void Drag(params IReadOnlyList<Vector2> screenPoints)
    {
        const int FramesPerLeg = 6;
        Host.MakeCurrent();
        Input.Press(screenPoints[0]);
        Step();
        foreach ((Vector2 from, Vector2 to) in screenPoints.Zip(screenPoints.Skip(1)))
        {
            for (int frame = 1; frame <= FramesPerLeg; frame++)
            {
                Input.Move(Vector2.Lerp(from, to, frame / (float)FramesPerLeg));
                Step();
            }
        }
        Input.Release(screenPoints[^1]);
        Step();
    }

    /// <summary>Keyboard input; '\b' is Backspace and '\n' is Enter.</summary>
    public void Type(string text)
    {
        Host.MakeCurrent();
        foreach (System.Text.Rune character in text.EnumerateRunes())
        {
            if (character.Value is '\b' or '\n')
            {
                Input.PressKey(character.Value == '\b' ? EditKey.Backspace : EditKey.Enter);
            }
            else
            {
                Input.Type(character.ToString());
            }
        }
        Step();
    }

    private static Node? BestOf(List<Node> candidates) =>
        candidates.Find(Sight.IsControl)
        ?? candidates.Find(node => !Sight.IsInView(node) && node.FindAbove<ScrollView>() is not null)
        ?? candidates.Find(node => node.FindAbove<UIButton>() is not null)
        ?? candidates.Find(node => Sight.Obstacle(node) is null)
        ?? candidates.FirstOrDefault();

    private static void WheelTowards(Node node)
    {
        if (!Sight.IsInView(node) && node.FindAbove<ScrollView>() is { } list)
        {
            float distance = list.OffsetToCenter(Sight.Middle(node)) - list.Offset;
            Input.Scroll(Sight.ScreenPoint(list.Node), -0.5f * Math.Sign(distance));
        }
    }

    private void Tap(Func<List<Node>> candidates, string what, int framesAfter)
    {
        Node? target = null;
        if (!RunUntil(IsInReach, Patience))
        {
            throw Failure($"Can't tap {what}: {(target is null ? "there is no such thing" : Sight.Obstacle(target))}.");
        }
        AwaitStillness(target!);
        if (!RunUntil(IsInReach, Patience))
        {
            throw Failure($"Can't tap {what}: it went out of reach.");
        }
        TapAt(Sight.ScreenPoint(target!), framesAfter);

        bool IsInReach()
        {
            target = BestOf(candidates());
            if (target is not null)
            {
                WheelTowards(target);
            }
            return target is not null && Sight.Obstacle(target) is null;
        }
    }

    // A control that is still sliding in would move out from under the finger.
    private void AwaitStillness(Node node)
    {
        Vector2 last = new(float.NaN);
        RunUntil(() =>
        {
            (Vector2 before, last) = (last, Sight.ScreenPoint(node));
            return Vector2.Distance(before, last) < 2;
        }, seconds: 2);
    }
}
