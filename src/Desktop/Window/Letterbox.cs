namespace Orvanta.Desktop;

/// <summary>Where the 9:16 picture lies in the window, in pixels from the top left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var (width, height) =
            (Math.Max(1, Maths.RoundToInt(Screen.Width * scale)), Math.Max(1, Maths.RoundToInt(Screen.Height * scale)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From a window pixel to the game's screen, which counts from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X + 0.5f - X) / Width, 1 - (pixel.Y + 0.5f - Y) / Height) * Screen.Size;
}
