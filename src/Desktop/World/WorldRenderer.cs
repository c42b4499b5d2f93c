namespace Orvanta.Desktop;

/// <summary>Draws the world as the cameras see it. It only reads the engine's state.</summary>
internal sealed unsafe class WorldRenderer(TextureCache textures) : IDisposable
{
    private const int Samples = 4;
    private const int WarmUpCorner = 16;
    private static readonly TimeSpan RoomyFrame = TimeSpan.FromMilliseconds(30);

    private readonly DrawQueue queue = new();
    private readonly GpuProgram sky = new("Sky");
    private QualityLevel? quality;
    private SurfacePainter? painter;
    private ShadowMap? shadows;
    private DrawTarget? multisampled;
    private DrawTarget? offScreen;
    private bool needsWarmUp;
    private int framesWithoutCamera;
    private bool isPrepared;
    private int copiedQuarters;

    /// <summary>
    /// Has the driver make its copy out of a multisampled picture, which takes it as long as a few frames the first time:
    /// better while the window is still hidden than on a frame.
    /// </summary>
    public void PrepareBeforeFirstPicture()
    {
        using var samples = new DrawTarget(WarmUpCorner, WarmUpCorner, Samples);
        CopyDrawn(samples, 0, WarmUpCorner, WarmUpCorner);
    }

    // Something is drawn, as a picture that is only cleared is copied another way.
    private void CopyDrawn(DrawTarget samples, uint framebuffer, int width, int height)
    {
        Clear(samples.Framebuffer, width, height, default);
        sky.Use();
        sky.SetModel(Matrix4x4.Identity);
        queue.Quad(Matrix4x4.Identity).Submit();
        DrawTarget.Copy(samples.Framebuffer, framebuffer, width, height);
        RestoreRaylibState();
    }

    /// <summary>Fills a framebuffer with the main camera's view, or with a plain colour when there is no camera.</summary>
    public void Draw(uint framebuffer, int width, int height, Color backdrop)
    {
        queue.Preload();
        while (DrawPreload.TryTakeTexture(out var texture))
            textures.GetMipmapped(texture);
        foreach (var camera in Camera.Live)
        {
            if (camera.Target is { } texture)
                DrawInto(texture, camera);
        }

        if (Camera.Main is not { } main)
        {
            PrepareForCamera(framebuffer, width, height);
            Clear(framebuffer, width, height, backdrop);
        }
        else if (Quality.Current.SmoothEdges)
        {
            uint samples = Fitted(ref multisampled, width, height, Samples).Framebuffer;
            Render(main, samples, width, height);
            DrawTarget.Copy(samples, framebuffer, width, height);
        }
        else
        {
            Render(main, framebuffer, width, height);
        }
        queue.EndFrame();
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable?[])[queue, sky, painter, shadows, multisampled, offScreen])
            owned?.Dispose();
    }

    /// <summary>
    /// Before the first camera, on frames after the first picture that have room for it, one step a frame: makes the
    /// shadow map, compiles the surface shaders one by one, makes the multisampled target and copies out of it, which the
    /// first frame of the world would otherwise stop for, all at once.
    /// </summary>
    private void PrepareForCamera(uint framebuffer, int width, int height)
    {
        if (++framesWithoutCamera == 1 || isPrepared || Time.SpentOnFrame > RoomyFrame)
            return;
        if (!ReferenceEquals(quality, Quality.Current))
            FollowQuality();
        else if (!painter!.CompileNext())
            isPrepared = PrepareSmoothEdges(framebuffer, width, height);
    }

    // The multisampled target, then its first copies of the whole picture, a quarter more of it a frame, as the driver takes
    // long over them too; the frame's own clearing then covers them. True when nothing is left to prepare.
    private bool PrepareSmoothEdges(uint framebuffer, int width, int height)
    {
        if (!Quality.Current.SmoothEdges)
            return true;
        if (multisampled is null)
        {
            Fitted(ref multisampled, width, height, Samples);
            return false;
        }
        CopyDrawn(multisampled, framebuffer, width, height * ++copiedQuarters / 4);
        return copiedQuarters == 4;
    }

    private static DrawTarget Fitted(ref DrawTarget? target, int width, int height, int samples)
    {
        if (target is not null && target.Width == width && target.Height == height)
            return target;
        target?.Dispose();
        return target = new DrawTarget(width, height, samples);
    }

    private static void Clear(uint framebuffer, int width, int height, Color color)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, width, height);
        Gl.ClearColor(color.R, color.G, color.B, 1);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    private void DrawInto(RenderTexture texture, Camera camera)
    {
        uint framebuffer = Fitted(ref offScreen, texture.Width, texture.Height, samples: 0).Framebuffer;
        Render(camera, framebuffer, texture.Width, texture.Height);
        DrawTarget.Read(framebuffer, texture.Width, texture.Height, texture.Pixels);
        texture.MarkChanged();
    }

    private void Render(Camera camera, uint framebuffer, int width, int height)
    {
        FollowQuality();
        var view = View.Of(camera);
        shadows?.Cover(camera);
        queue.Gather(camera, view, shadows?.View);
        if (needsWarmUp)
            WarmUp();

        Gl.Enable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        shadows?.Render(queue.SceneryCasters, queue.Casters);
        Clear(framebuffer, width, height, camera.ClearMode == ClearMode.Sky ? Lighting.Current.Horizon : camera.Background);
        painter!.Begin(camera, view, new Vector2(width, height), shadows);
        painter.PaintOpaque(queue);
        if (camera.ClearMode == ClearMode.Sky)
            PaintSky(camera);
        painter.PaintBlended(queue);
        queue.Clear();
        RestoreRaylibState();
    }

    private void FollowQuality()
    {
        if (ReferenceEquals(quality, Quality.Current))
            return;
        quality = Quality.Current;
        painter?.Dispose();
        shadows?.Dispose();
        painter = new SurfacePainter(quality, textures);
        shadows = quality.ShadowMapSize > 0 ? new ShadowMap(quality.ShadowMapSize) : null;
        needsWarmUp = true;
    }

    // Drivers finish a shader when it is first drawn with. Better now, behind the curtain, than at the first crash.
    private void WarmUp()
    {
        var nothing = queue.Quad(Matrix4x4.CreateScale(0));
        // The shadow map's too: the start's scenes cast no shadow, and the first level would pay for it.
        queue.SceneryCasters.Add(nothing);
        queue.Casters.Add(nothing);
        queue.Cutout.Add(nothing);
        queue.Blended.Add(nothing);
        queue.Blended.Add(nothing with { IsAdditive = true });
        needsWarmUp = false;
    }

    private void PaintSky(Camera camera)
    {
        var toDirection = Matrix4x4.CreateScale(new Vector3(camera.Spread * 2, 1))
            * Matrix4x4.CreateTranslation(Vector3.UnitZ)
            * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        bool horizonIsInView = toDirection.M42 + (MathF.Abs(toDirection.M12) + MathF.Abs(toDirection.M22)) / 2 > 0;
        if (!horizonIsInView)
            return;
        sky.Use();
        sky.SetModel(toDirection);
        sky.Set("zenith", Lighting.Current.Zenith);
        sky.Set("horizon", Lighting.Current.Horizon);
        queue.Quad(Matrix4x4.Identity).Submit();
    }

    private static void RestoreRaylibState()
    {
        Gl.Disable(Gl.DepthTest);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindVertexArray(0);
    }
}
