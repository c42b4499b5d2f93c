/*
 * Reports to InputFeed, once per Poll, what the mouse and the keyboard did since the last one.
 * Poll replays the queued presses first, then settles the button's latest state, moves the
 * fingers, and passes on hover, wheel and keys. isHeld follows the button wherever it went down,
 * while firstIsDown and secondIsDown remember which fingers InputFeed was told of, so that a
 * finger put down is later lifted or cancelled.
 */
using Raylib_cs;

namespace Orvanta.Desktop;

/// <summary>
/// Turns the mouse and the keyboard into fingers and keys: the left button is a finger, and Ctrl adds a second.
/// </summary>
internal sealed class WindowInput
{
    private const int First = 0, Second = 1;

    private static readonly Vector2 SecondFingerOffset = new(120, 0);

    private readonly WheelPinch pinch = new();
    private bool isHeld;
    private bool firstIsDown;
    private bool secondIsDown;

    public void Poll(Letterbox box)
    {
        // Has to come before PollInputEvents, which takes the presses out of the queue.
        var presses = QueuedClicks.Peek();
        Raylib.PollInputEvents();
        var pointer = box.ToScreen(Raylib.GetMousePosition());
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        foreach (var press in presses)
        {
            // Ends the finger of the press before. Two queued presses with the button now up give
            // down, up, down here and the last up below, so two clicks.
            Release(pointer);
            Press(box.ToScreen(press));
        }
        // Catches a press that the queue did not tell of. After a queued one isHeld is already
        // true, so it does not count twice.
        if (isDown && !isHeld)
            Press(pointer);

        Move(pointer);
        if (!isDown)
            Release(pointer);
        InputFeed.Hover(Raylib.IsCursorOnScreen() && IsInPicture(pointer) ? pointer : null);
        float notches = firstIsDown ? 0 : Raylib.GetMouseWheelMove();
        // Update runs even with 0 notches, because it also glides and ends a pinch that has begun.
        pinch.Update(notches != 0 && EventSystem.TryScroll(pointer, notches) ? 0 : notches);
        ReadKeys();
    }

    private static bool IsInPicture(Vector2 point) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(point);

    private static bool CtrlIsHeld() => Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);

    /// <summary>
    /// A press outside the picture sets isHeld but puts no finger down, so dragging it into the
    /// picture starts nothing.
    /// </summary>
    private void Press(Vector2 point)
    {
        (isHeld, firstIsDown) = (true, IsInPicture(point));
        if (firstIsDown)
            InputFeed.FingerDown(First, point);
        SetSecondFinger(firstIsDown && CtrlIsHeld(), point);
    }

    private void Move(Vector2 point)
    {
        if (!firstIsDown)
            return;
        // Comes before the test for movement, so Ctrl adds or removes the second finger while the
        // mouse rests.
        SetSecondFinger(CtrlIsHeld(), point);
        if (Raylib.GetMouseDelta() == default)
            return;
        InputFeed.FingerMove(First, point);
        if (secondIsDown)
            InputFeed.FingerMove(Second, point + SecondFingerOffset);
    }

    private void Release(Vector2 point)
    {
        if (firstIsDown)
            InputFeed.FingerUp(First, point);
        SetSecondFinger(false, point);
        (isHeld, firstIsDown) = (false, false);
    }

    private void SetSecondFinger(bool down, Vector2 first)
    {
        if (down && !secondIsDown)
            InputFeed.FingerDown(Second, first + SecondFingerOffset);
        else if (!down && secondIsDown)
            InputFeed.FingerCancel(Second, first + SecondFingerOffset);
        secondIsDown = down;
    }

    private static void ReadKeys()
    {
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (Translate((KeyboardKey)code) is { } key)
                InputFeed.Press(key);
        }
        // GetKeyPressed tells of a held key only once, so the repeats are asked for separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            InputFeed.Press(Key.Backspace);
        // These are code points; one above 0xFFFF becomes a string of two chars.
        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            InputFeed.Type(char.ConvertFromUtf32(character));
    }

    private static Key? Translate(KeyboardKey key) => key switch
    {
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Backspace => Key.Backspace,
        _ => null,
    };
}
