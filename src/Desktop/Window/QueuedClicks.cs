using System.Runtime.InteropServices;

namespace Orvanta.Desktop;

/// <summary>
/// Raylib only tells the mouse button's latest state, so it loses a click that begins and ends between two frames, as a
/// touchpad's tap does. On X11 the presses can be read from the event queue just before Raylib empties it.
/// </summary>
internal static unsafe class QueuedClicks
{
    private const int ButtonPress = 4, LeftButton = 1;

    private static readonly List<Vector2> Presses = [];

    private static readonly nint Display =
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(Gl.Library, "glXGetCurrentDisplay", out nint get)
            ? ((delegate* unmanaged<nint>)get)()
            : 0;

    /// <summary>The window pixels of the left button's waiting presses, oldest first. They stay in the queue.</summary>
    public static ReadOnlySpan<Vector2> Peek()
    {
        Presses.Clear();
        ButtonEvent unused;
        if (Display != 0)
            XCheckIfEvent(Display, &unused, &Note, 0);
        return CollectionsMarshal.AsSpan(Presses);
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* queued, nint argument)
    {
        if (queued->Type == ButtonPress && queued->Button == LeftButton)
            Presses.Add(new Vector2(queued->X, queued->Y));
        return 0;
    }

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(
        nint display, ButtonEvent* taken, delegate* unmanaged<nint, ButtonEvent*, nint, int> accept, nint argument);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
