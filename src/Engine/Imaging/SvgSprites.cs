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

    public static void Install()
    {
        Resources.Provide<Sprite>(Folder, name => Load(Folder + name));
        Resources.Provide<Texture>(Folder, name => Resources.Load<Sprite>(Folder + name)?.Texture);
    }

    private static Sprite? Load(string path)
    {
        string file = Path.Combine(Resources.Root, path + ".svg");
        if (!File.Exists(file))
            return null;

        using var root = XmlReader.Create(file);
        root.MoveToContent();
        if (Numbers(root.GetAttribute("viewBox")) is not [_, _, float width, float height])
            throw new InvalidDataException($"{file}: the root needs a viewBox.");

        var svg = new Lazy<SKSvg>(() => SKSvg.CreateFromFile(file));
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
