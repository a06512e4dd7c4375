using Raylib_cs;
using SkiaSharp;

namespace Desktop;

/// <summary>Passes the window's mouse and keyboard on to the current host.</summary>
internal sealed class WindowInput
{
    // Raylib's numbers for automation events.
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    private static readonly (KeyboardKey Native, EditKey Key)[] Keys =
    [
        (KeyboardKey.Backspace, EditKey.Backspace),
        (KeyboardKey.Enter, EditKey.Enter),
        (KeyboardKey.KpEnter, EditKey.Enter),
        (KeyboardKey.Escape, EditKey.Escape),
    ];

    // Kept from frame to frame, so that reading the keyboard makes no garbage.
    private static readonly List<string> typedLetters = [];
    private static readonly List<EditKey> pressedKeys = [];

    private bool isPressed;

    public void Poll()
    {
        bool wasReleased = PollAndWatchForRelease();
        ReadMouse(wasReleased);
        ReadKeyboard();
    }

    /// <summary>
    /// Raylib keeps only the button's last state, so a click that begins and ends between two frames, as a tap on a touchpad
    /// can, would be lost. But any release also lifts its touch point: put that down first, and see whether it still is.
    /// </summary>
    private static bool PollAndWatchForRelease()
    {
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDown });
        Raylib.PollInputEvents();
        bool wasReleased = !Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchUp });
        return wasReleased;
    }

    private static Vector2 MouseOnCanvas()
    {
        SKRect game = WindowSurface.Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return (Raylib.GetMousePosition() - new Vector2(game.Left, game.Top)) * Canvas.Width / Math.Max(1, game.Width);
    }

    private void ReadMouse(bool wasReleased)
    {
        Vector2 point = MouseOnCanvas();
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (!isPressed && (isDown || wasReleased))
        {
            Input.Press(point);
        }
        if (wasReleased)
        {
            Input.Release(point);
        }
        else if (isPressed)
        {
            Input.Move(point);
        }
        isPressed = isDown;

        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
        {
            Input.Scroll(point, notches);
        }
    }

    private static void ReadKeyboard()
    {
        typedLetters.Clear();
        pressedKeys.Clear();
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
        {
            typedLetters.Add(char.ConvertFromUtf32(letter));
        }
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            foreach ((KeyboardKey native, EditKey key) in Keys)
            {
                if ((int)native == pressed)
                {
                    pressedKeys.Add(key);
                }
            }
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            pressedKeys.Add(EditKey.Backspace);
        }
        if (typedLetters.Count > 0 || pressedKeys.Count > 0)
        {
            Input.Keyboard(typedLetters, pressedKeys);
        }
    }
}
