using System.Runtime.InteropServices;

namespace Orvanta.Engine;

/// <summary>What the player does in this frame. The host reports it between frames through <see cref="InputFeed"/>.</summary>
public static class Input
{
    internal static readonly List<Touch> CurrentTouches = [];
    internal static readonly List<Key> CurrentKeys = [];

    /// <summary>The fingers that are down or were lifted in this frame, oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(CurrentTouches);

    /// <summary>Where the first finger is, or the mouse hovers; null when it is outside the picture.</summary>
    public static Vector2? Pointer { get; internal set; }

    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText { get; internal set; } = "";

    public static bool WasPressed(Key key) => CurrentKeys.Contains(key);
}
