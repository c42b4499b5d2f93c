using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Orvanta.Engine;

/// <summary>
/// Serves the SVG files of the Sprites folder. A file's viewBox gives the sprite's size, and an optional
/// data-slice="left top right bottom" (or one number for all four) on its root the border for slicing.
/// </summary>
internal static class SvgSprites
{
    private const string Folder = "Sprites/";

    private static readonly ConcurrentDictionary<string, SKSvg> ReadEarly = [];

    public static void Install()
    {
        Resources.Provide<Sprite>(Folder, name => Load(Folder + name));
        Resources.Provide<Texture>(Folder, name => Resources.Load<Sprite>(Folder + name)?.Texture);
    }

    /// <summary>Reads a sprite's file on any thread, for its first drawing to find; the path is as for <see cref="Resources"/>.</summary>
    public static SKSvg ReadAhead(string path) =>
        ReadEarly.GetOrAdd(Path.Combine(Resources.Root, path + ".svg"), static file => SKSvg.CreateFromFile(file));

    private static Sprite? Load(string path)
    {
        string file = Path.Combine(Resources.Root, path + ".svg");
        if (!File.Exists(file))
            return null;

        using var root = XmlReader.Create(file);
        root.MoveToContent();
        if (Numbers(root.GetAttribute("viewBox")) is not [_, _, float width, float height])
            throw new InvalidDataException($"{file}: the root needs a viewBox.");

        var svg = new Lazy<SKSvg>(() => ReadEarly.TryRemove(file, out var early) ? early : SKSvg.CreateFromFile(file));
        return new Sprite(path, new Vector2(width, height), canvas => Draw(canvas, svg.Value.Picture!, width, height))
        {
            Border = Numbers(root.GetAttribute("data-slice")) switch
            {
                [float all] => all,
                [float left, float top, float right, float bottom] => new Insets(left, top, right, bottom),
                _ => default(Insets),
            },
        };
    }

    private static void Draw(SKCanvas canvas, SKPicture picture, float width, float height) =>
        canvas.DrawPicture(picture, SKMatrix.CreateScale(width / picture.CullRect.Width, height / picture.CullRect.Height));

    private static float[] Numbers(string? text) =>
    [
        .. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
