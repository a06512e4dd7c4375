namespace Engine;

/// <summary>Turns the raw events of a frame into calls on the one node that each press belongs to.</summary>
internal sealed class InputSystem : EngineSystem
{
    public Action<Vector2>? FingerDown;
    public IWorldPicker? WorldPicker;

    /// <summary>Canvas units between the points tried along a drag; less than any target is wide.</summary>
    private const float SweepStep = 16;

    /// <summary>How far a press moves before a list takes it over from the button it began on.</summary>
    private const float ScrollThreshold = 20;

    private readonly Queue<(Kind Kind, Vector2 Point, float Notches, string Text, EditKey Key)> events = [];
    private Node? pressed;
    private Node? entered;
    private ScrollView? scrolling;
    private Vector2 pressPoint;
    private bool isLive;
    private int moveFrame = -1;

    public enum Kind { Press, Move, Release, Scroll, Text, Key }

    public bool Enabled { get; set; } = true;
    public Vector2 ScreenPoint { get; private set; }
    public bool IsPressed { get; private set; }
    public int PressFrame { get; private set; } = -1;
    public int ReleaseFrame { get; private set; } = -1;
    public bool PointerMovedThisFrame => moveFrame == Time.Frame;
    public TextField? Focus { get; set; }

    private Vector2 WorldPoint => Camera.ScreenToWorld(ScreenPoint);

    public void Enqueue(Kind kind, Vector2 point = default, float notches = 0, string text = "", EditKey key = default) =>
        events.Enqueue((kind, point, notches, text, key));

    public Node? TargetAt(Vector2 point) =>
        Enabled && Camera.View.Contains(point) ? UIPicker.Pick(point) ?? WorldPicker?.Pick(point) : null;

    protected internal override void BeginFrame()
    {
        if (isLive && !Enabled)
        {
            EndPress(click: false);
        }
        // A press waits a frame for the release before it, so that code which polls the pointer sees both.
        while (events.TryPeek(out var next) && !(next.Kind == Kind.Press && ReleaseFrame == Time.Frame))
        {
            events.Dequeue();
            Handle(next.Kind, next.Point, next.Notches, next.Text, next.Key);
        }
        if (isLive)
        {
            scrolling?.DragTo(WorldPoint);
            Tell(pressed, static target => target.OnPointerDrag(Input.WorldPoint));
        }
    }

    private static void Tell(Node? node, Action<IPointerTarget> call)
    {
        for (int i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPointerTarget target and Component { IsRunning: true })
            {
                Log.Guard(call, target);
            }
        }
    }

    private void Handle(Kind kind, Vector2 point, float notches, string text, EditKey key)
    {
        switch (kind)
        {
            case Kind.Press when !IsPressed:
                BeginPress(point);
                break;
            case Kind.Move:
                MoveTo(point);
                break;
            case Kind.Release when IsPressed:
                MoveTo(point);
                (IsPressed, ReleaseFrame) = (false, Time.Frame);
                EndPress(click: isLive && scrolling is null && TargetAt(WorldPoint) == pressed);
                break;
            case Kind.Scroll:
                TargetAt(Camera.ScreenToWorld(point))?.FindAbove<ScrollView>()?.Wheel(notches);
                break;
            case Kind.Text when Enabled:
                Focus?.Insert(text);
                break;
            case Kind.Key when Enabled:
                Focus?.Handle(key);
                break;
        }
    }

    private void BeginPress(Vector2 point)
    {
        (ScreenPoint, pressPoint, IsPressed, PressFrame) = (point, point, true, Time.Frame);
        Log.GuardEach(FingerDown, WorldPoint);
        isLive = Enabled;
        pressed = TargetAt(WorldPoint);
        if (Focus is not null && Focus.Node != pressed)
        {
            Focus.EndEditing();
        }
        pressed?.FindAbove<ScrollView>()?.StopMoving();
        Enter(pressed);
        Tell(pressed, static target => target.OnPointerDown(Input.WorldPoint));
    }

    private void MoveTo(Vector2 point)
    {
        Vector2 from = ScreenPoint;
        ScreenPoint = point;
        moveFrame = from == point ? moveFrame : Time.Frame;
        if (!isLive || scrolling is not null || StartsScrolling())
        {
            return;
        }
        int steps = (int)MathF.Ceiling(Vector2.Distance(from, point) / SweepStep);
        for (int step = 1; step <= steps; step++)
        {
            Enter(TargetAt(Camera.ScreenToWorld(Vector2.Lerp(from, point, step / (float)steps))));
        }
    }

    private bool StartsScrolling()
    {
        if (Vector2.Distance(ScreenPoint, pressPoint) < ScrollThreshold || pressed?.Find<Slider>() is not null
            || pressed?.FindAbove<ScrollView>() is not { IsRunning: true } list)
        {
            return false;
        }
        EndPress(click: false);
        (scrolling, isLive) = (list, true);
        list.BeginDrag(Camera.ScreenToWorld(pressPoint));
        return true;
    }

    private void EndPress(bool click)
    {
        Node? target = pressed;
        scrolling?.EndDrag(WorldPoint);
        (pressed, scrolling, isLive) = (null, null, false);
        Tell(target, static target => target.OnPointerUp());
        if (click)
        {
            Tell(target, static target => target.OnPointerClick());
        }
        Enter(null);
    }

    private void Enter(Node? node)
    {
        if (node != entered)
        {
            Tell(entered, static target => target.OnPointerExit());
            entered = node;
            Tell(node, static target => target.OnPointerEnter());
        }
    }
}
