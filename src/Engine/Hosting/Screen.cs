namespace Orvanta.Engine;

/// <summary>The screen as the game sees it, whatever the size of the window. Positions count from the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or rounded corner hides.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, Width, Height);
}
