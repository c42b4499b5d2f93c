using Raylib_cs;

namespace Orvanta.Desktop;

/// <summary>Uploads textures when first drawn and again when they change. Ask every frame: unused ones are freed.</summary>
public sealed class TextureCache : IDisposable
{
    private const int IdleFrames = 1800;

    private readonly GpuCache<Texture, Upload> flat = NewCache(TextureWrap.Clamp, mipmapped: false);
    private readonly GpuCache<Texture, Upload> distant = NewCache(TextureWrap.Repeat, mipmapped: true);
    private readonly GpuCache<Texture, Upload> tiled = NewCache(TextureWrap.Repeat, mipmapped: false);

    /// <summary>For the screens: filtered, and clamped at its edges.</summary>
    public Texture2D Get(Texture texture) => flat.Get(texture).Current(texture);

    public void Dispose()
    {
        flat.Dispose();
        distant.Dispose();
        tiled.Dispose();
    }

    /// <summary>For the world, where it may be seen at any size.</summary>
    internal uint GetMipmapped(Texture texture) => distant.Get(texture).Current(texture).Id;

    /// <summary>For a pattern that is only ever enlarged.</summary>
    internal uint GetTiled(Texture texture) => tiled.Get(texture).Current(texture).Id;

    /// <summary>Describes RGBA pixels to Raylib, without copying them.</summary>
    internal static unsafe Raylib_cs.Image AsImage(byte* pixels, int width, int height) =>
        new() { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    internal void EndFrame()
    {
        flat.EndFrame();
        distant.EndFrame();
        tiled.EndFrame();
    }

    private static GpuCache<Texture, Upload> NewCache(TextureWrap wrap, bool mipmapped) =>
        new(IdleFrames, _ => new Upload(wrap, mipmapped));

    /// <summary>Holds no reference to its texture, which the cache lets go of when nothing else needs it.</summary>
    private sealed unsafe class Upload(TextureWrap wrap, bool mipmapped) : IDisposable
    {
        private Texture2D copy;
        private int? version;

        public Texture2D Current(Texture source)
        {
            if (version == source.Version)
                return copy;
            if (mipmapped)
                CreateMipmapped(source);
            else if (version is null)
                Create(source);
            else
                Update(source);
            Raylib.SetTextureFilter(copy, TextureFilter.Bilinear);
            version = source.Version;
            return copy;
        }

        public void Dispose() => Raylib.UnloadTexture(copy);

        private void Create(Texture source)
        {
            fixed (byte* pixels = source.Pixels)
                copy = Raylib.LoadTextureFromImage(AsImage(pixels, source.Width, source.Height));
            Raylib.SetTextureWrap(copy, wrap);
        }

        private void Update(Texture source)
        {
            fixed (byte* pixels = source.Pixels)
                Raylib.UpdateTexture(copy, pixels);
        }

        /// <summary>Anew at every change, since every smaller copy changes too.</summary>
        private void CreateMipmapped(Texture source)
        {
            if (version is not null)
                Raylib.UnloadTexture(copy);
            byte[] chain = Mipmaps.Chain(source.Pixels, source.Width, source.Height, out int levels);
            fixed (byte* pixels = chain)
                copy = Raylib.LoadTextureFromImage(AsImage(pixels, source.Width, source.Height) with { Mipmaps = levels });
            Raylib.SetTextureWrap(copy, wrap);
        }
    }
}
