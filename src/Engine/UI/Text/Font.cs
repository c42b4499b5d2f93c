/*
 * Turns a font name and a weight into a file, and keeps one face per weight, built on first use.
 */
namespace Orvanta.Engine;

/// <summary>
/// The values index the array of faces and the names become part of the file names.
/// </summary>
public enum FontWeight
{
    Regular,
    Medium,
    Bold,
    Black,
}

/// <summary>A family of faces. The resource "Fonts/Name" stands for the files Name-Weight.ttf beside the program.</summary>
public sealed class Font : IResource
{
    private const string Folder = "Fonts/";

    private readonly FontFace?[] faces = new FontFace?[Enum.GetValues<FontWeight>().Length];

    private Font(string name) => Name = name;

    public static Font Default { get; } = new("Roboto");

    public string Name { get; }

    public FontFace Face(FontWeight weight) => faces[(int)weight] ??= new FontFace(FileOf(Name, weight));

    /// <summary>
    /// Only the Regular file is looked for here; another weight that is missing throws when its
    /// face is first asked for.
    /// </summary>
    internal static void Install() => Resources.Provide<Font>(Folder, name =>
        name == Default.Name ? Default : File.Exists(FileOf(name, FontWeight.Regular)) ? new Font(name) : null);

    internal static string FileOf(string name, FontWeight weight) =>
        Path.Combine(AppContext.BaseDirectory, Folder, $"{name}-{weight}.ttf");
}
