using Raylib_cs;
using Color = Orvanta.Engine.Color;

namespace Orvanta.Desktop;

/// <summary>The native window and everything that draws into it. A process opens one, on the engine's main thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 225, SmallestHeight = 400;

    /// <summary>Left free for the title bar and the desktop's panels.</summary>
    private const int DesktopMargin = 110;

    private static readonly Color Bars = Color.Hex(0x141B2D);

    private readonly TextureCache textures = new();
    private readonly FramePacer pacer = new();
    private readonly WindowInput input = new();
    private readonly WorldRenderer world;
    private readonly UIRenderer screens;
    private readonly Action draw;
    private RenderTexture2D picture;

    /// <summary>
    /// Opens the window, which shows with its first frame. Where there is no display or no OpenGL 3.3, says so and ends
    /// the process.
    /// </summary>
    /// <param name="size">In pixels; by default as tall as fits the monitor.</param>
    /// <param name="capFrameRate">Keeps <see cref="RunFrame"/> to the application's target frame rate.</param>
    public GameWindow((int Width, int Height)? size = null, bool capFrameRate = true)
    {
        NativeLog.Listen();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size?.Width ?? Screen.Width / 2, size?.Height ?? Screen.Height / 2, "Orvanta");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        if (size is null)
            FitMonitor();
        CapFrameRate = capFrameRate;
        world = new WorldRenderer(textures);
        world.PrepareBeforeFirstPicture();
        screens = new UIRenderer(textures);
        draw = Draw;
        // After the renderers, whose caches let go of their copies first.
        Resources.Releasing += NativeHeap.Trim;
    }

    public bool CapFrameRate { get; set; }

    public bool CloseRequested { get; private set; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsFocused => Raylib.IsWindowFocused();

    private static Letterbox Letterbox => Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Plays one frame in real time: waits for its turn, reads the mouse and the keys, updates and draws.</summary>
    public void RunFrame()
    {
        SetVerticalSync(CapFrameRate && Application.VerticalSync);
        float seconds = pacer.WaitForNextFrame(CapFrameRate ? Application.TargetFrameRate : 0);
        PollEvents();
        GameLoop.RunFrame(seconds, draw);
    }

    /// <summary>Keeps the window responsive while the game is given no frames.</summary>
    public void Idle()
    {
        pacer.WaitForNextFrame(framesPerSecond: 20);
        PollEvents();
    }

    /// <summary>Draws and shows the game as it stands, for a host that runs the frames itself.</summary>
    public void Draw()
    {
        if (Raylib.IsWindowHidden())
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        var box = Letterbox;
        if (box.Width == Raylib.GetRenderWidth() && box.Height == Raylib.GetRenderHeight())
        {
            Compose(framebuffer: 0, box.Width, box.Height);
        }
        else
        {
            ComposeOffScreen(box.Width, box.Height);
            Gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
            Gl.Clear(Gl.ColorBit);
            DrawTarget.Copy(picture.Id, 0, box.Width, box.Height, box.X, Raylib.GetRenderHeight() - box.Height - box.Y);
        }
        Raylib.SwapScreenBuffer();
        textures.EndFrame();
    }

    /// <summary>Draws the game as it stands, without the bars, into a PNG file.</summary>
    public void SavePng(string file)
    {
        var (_, _, width, height) = Letterbox;
        ComposeOffScreen(width, height);
        byte[] pixels = new byte[width * height * 4];
        DrawTarget.Read(picture.Id, width, height, pixels);
        fixed (byte* data = pixels)
        {
            if (!Raylib.ExportImage(TextureCache.AsImage(data, width, height), Path.GetFullPath(file)))
                throw new IOException($"{file} cannot be written.");
        }
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
            Raylib.SetWindowIcon(TextureCache.AsImage(pixels, icon.Width, icon.Height));
    }

    public void Dispose()
    {
        Resources.Releasing -= NativeHeap.Trim;
        screens.Dispose();
        world.Dispose();
        textures.Dispose();
        Raylib.UnloadRenderTexture(picture);
        Raylib.CloseWindow();
    }

    private static void SetVerticalSync(bool on)
    {
        if (on == Raylib.IsWindowState(ConfigFlags.VSyncHint))
            return;
        if (on)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var (roomWidth, roomHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (roomHeight <= 0)
            return;
        // A multiple of 16 has a whole 9:16 width, which leaves no bars.
        int least = roomHeight >= Screen.Height / 2 + DesktopMargin / 3 ? Screen.Height / 2 : SmallestHeight;
        int height = Math.Max(least, Math.Min(roomHeight - DesktopMargin, roomWidth * 16 / 9) / 16 * 16);
        int width = height * 9 / 16;
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X + (roomWidth - width) / 2, (int)corner.Y + (roomHeight - height) / 2);
    }

    private void PollEvents()
    {
        input.Poll(Letterbox);
        CloseRequested |= Raylib.WindowShouldClose();
    }

    private void ComposeOffScreen(int width, int height)
    {
        if (picture.Texture.Width != width || picture.Texture.Height != height)
        {
            Raylib.UnloadRenderTexture(picture);
            picture = Raylib.LoadRenderTexture(width, height);
        }
        Raylib.BeginTextureMode(picture);
        Compose(picture.Id, width, height);
        Raylib.EndTextureMode();
    }

    private void Compose(uint framebuffer, int width, int height)
    {
        world.Draw(framebuffer, width, height, Bars);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, width, height);
        screens.Draw(width, height);
        Rlgl.DrawRenderBatchActive();
    }
}
