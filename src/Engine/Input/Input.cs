namespace Engine;

public enum EditKey { Backspace, Enter, Escape }

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger on the screen, as a phone reports it: its position in pixels from the bottom left.</summary>
public readonly record struct Touch(Vector2 position, TouchPhase phase);

/// <summary>
/// The pointer and the keyboard. The window and the driver feed events in, and they reach the game at the start of the
/// next frame. Screen points are canvas units counted from the top left.
/// </summary>
public static class Input
{
    /// <summary>The one switch for all input. The raw pointer can still be polled while it is off.</summary>
    public static bool Enabled { get => System.Enabled; set => System.Enabled = value; }

    public static Vector2 ScreenPoint => System.ScreenPoint;
    public static Vector2 WorldPoint => Camera.ScreenToWorld(ScreenPoint);
    public static bool IsPressed => System.IsPressed;
    public static bool WasPressedThisFrame => System.PressFrame == Time.Frame;
    public static bool WasReleasedThisFrame => System.ReleaseFrame == Time.Frame;
    public static bool IsOverUI => UIPicker.Pick(WorldPoint) is not null;

    /// <summary>The fingers on the screen this frame: the pointer while it is pressed, and in the frame it is released.</summary>
    public static int touchCount => IsPressed || WasReleasedThisFrame ? 1 : 0;

    /// <summary>The screen in pixels, which are canvas units here.</summary>
    public static Vector2 ScreenSize => Canvas.Size;

    /// <summary>One of the <see cref="touchCount"/> fingers. A mouse is never cancelled by the system.</summary>
    public static Touch GetTouch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(index, 0);
        var phase = WasPressedThisFrame ? TouchPhase.Began
            : WasReleasedThisFrame ? TouchPhase.Ended
            : System.PointerMovedThisFrame ? TouchPhase.Moved : TouchPhase.Stationary;
        return new Touch(new Vector2(ScreenPoint.X, Canvas.Height - ScreenPoint.Y), phase);
    }

    /// <summary>Raised with the world point of every press, whatever it lands on and even while input is off.</summary>
    public static ref Action<Vector2>? FingerDown => ref System.FingerDown;

    public static ref IWorldPicker? WorldPicker => ref System.WorldPicker;

    private static InputSystem System => Host.Current.System<InputSystem>();

    /// <summary>The node that a press at this world point would go to.</summary>
    public static Node? TargetAt(Vector2 point) => System.TargetAt(point);

    public static void Press(Vector2 screenPoint) => System.Enqueue(InputSystem.Kind.Press, screenPoint);

    public static void Move(Vector2 screenPoint) => System.Enqueue(InputSystem.Kind.Move, screenPoint);

    public static void Release(Vector2 screenPoint) => System.Enqueue(InputSystem.Kind.Release, screenPoint);

    /// <param name="screenPoint">Where the mouse is.</param>
    /// <param name="notches">Positive away from the player, which goes towards a list's start.</param>
    public static void Scroll(Vector2 screenPoint, float notches) => System.Enqueue(InputSystem.Kind.Scroll, screenPoint, notches);

    public static void Type(string text) => System.Enqueue(InputSystem.Kind.Text, text: text);

    public static void PressKey(EditKey key) => System.Enqueue(InputSystem.Kind.Key, key: key);

    /// <summary>
    /// What the keyboard gave in one frame, when the order of letters and keys within it is lost. Rubbing out comes first and
    /// Enter and Escape last, so that no letter is lost: one typed while Backspace was still held, or just before Enter.
    /// </summary>
    public static void Keyboard(IEnumerable<string> letters, IReadOnlyList<EditKey> keys)
    {
        foreach (EditKey key in keys.Where(key => key == EditKey.Backspace))
        {
            PressKey(key);
        }
        foreach (string letter in letters)
        {
            Type(letter);
        }
        foreach (EditKey key in keys.Where(key => key != EditKey.Backspace))
        {
            PressKey(key);
        }
    }
}
