using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Orvanta.Tests;

/// <summary>A name that the code or the data uses, and where: "file: field" or "file:line".</summary>
public sealed record Reference(string Name, string Where);

/// <summary>
/// Reads the source and the data files for the names of content that they use, by the forms in which the game writes
/// them. A name that is built at run time, or written in a form that this does not know, is not found, and so not checked.
/// </summary>
public sealed partial class ContentReferences
{
    private static readonly string[] ResourceFolders = ["Sprites", "Portraits", "Models", "Sounds", "Fonts", "Levels", "Settings"];
    private static readonly HashSet<string> TextKeyFields = ["localizationKey", "descriptionKey"];
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly string root;

    public ContentReferences(string root)
    {
        this.root = root;
        Keys = [.. TextFiles().SelectMany(file => file.Json.AsObject().Select(entry => new Reference(entry.Key, file.Name)))];
        foreach (var file in DataFiles())
            ReadData(file.Json, file.Name);
        foreach (string file in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories))
            ReadCode(CommentLine().Replace(File.ReadAllText(file), ""), Relative(file));
    }

    /// <summary>Paths of the resource system, such as "Sprites/icons/coin" or "Models/Bus".</summary>
    public List<Reference> ResourcePaths { get; } = [];

    /// <summary>Names of Settings/Sounds.</summary>
    public List<Reference> Cues { get; } = [];

    public List<Reference> Texts { get; } = [];

    public List<Reference> Tokens { get; } = [];

    public List<Reference> Scenes { get; } = [];

    /// <summary>Every key of the text files, with its file.</summary>
    public List<Reference> Keys { get; }

    /// <summary>The languages that the game offers, by the names under which the text catalogue files them.</summary>
    public IEnumerable<string> Languages => ReadJson("assets/Core/config.json")["localization"]!["languages"]!.AsArray()
        .Select(language => (string)language!["name"]!);

    /// <summary>The repository that holds the build output in which the tests run.</summary>
    public static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Orvanta.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"No repository holds {AppContext.BaseDirectory}.");
    }

    private IEnumerable<(string Name, JsonNode Json)> TextFiles() =>
        Directory.EnumerateFiles(Path.Combine(root, "assets/Localization/Texts"), "*.json").Order()
            .Select(file => (Relative(file), ReadJson(Relative(file))));

    private IEnumerable<(string Name, JsonNode Json)> DataFiles() =>
        Directory.EnumerateFiles(Path.Combine(root, "assets"), "*.json", SearchOption.AllDirectories).Order()
            .Select(Relative)
            .Where(file => !file.StartsWith("assets/Localization/", StringComparison.Ordinal))
            .Select(file => (file, ReadJson(file)));

    private JsonNode ReadJson(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(root, file)), null, Lenient)!;

    private string Relative(string file) => Path.GetRelativePath(root, file).Replace('\\', '/');

    private void ReadData(JsonNode? node, string file)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (field, value) in record)
                {
                    if (value is JsonValue && value.GetValueKind() == JsonValueKind.String)
                        ReadField(field, (string)value!, $"{file}: {value.GetPath()[2..]}");
                    else if (value is JsonArray list && field is "scenes" or "persistenceScenes" or "rewards")
                        AddAll(field == "rewards" ? Tokens : Scenes, list, file);
                    else
                        ReadData(value, file);
                }
                break;
            case JsonArray list:
                foreach (var item in list)
                    ReadData(item, file);
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String && IsResourcePath((string)value!):
                ResourcePaths.Add(new((string)value!, $"{file}: {value.GetPath()[2..]}"));
                break;
        }
    }

    private void ReadField(string field, string value, string where)
    {
        if (IsResourcePath(value))
            ResourcePaths.Add(new(value, where));
        else if (TextKeyFields.Contains(field) && value != "")
            Texts.Add(new(value, where));
        else if (field == "tokenType")
            Tokens.Add(new(value, where));
        // An empty template is a bundle of scenes alone, as the idle town is.
        else if (field == "templateName" && value != "")
            ResourcePaths.Add(new(LevelPlan.Folder + value, where));
        else if (field == "DefaultMusicName")
            Cues.Add(new(value, where));
    }

    private static void AddAll(List<Reference> into, JsonArray names, string file) =>
        into.AddRange(names.Select(name => new Reference((string)name!, $"{file}: {name!.GetPath()[2..]}")));

    private void ReadCode(string code, string file)
    {
        string Where(Match match) => $"{file}:{code.AsSpan(0, match.Index).Count('\n') + 1}";

        foreach (Match path in ResourceLiteral().Matches(code))
            ResourcePaths.Add(new(path.Groups[1].Value, Where(path)));
        foreach (Match icon in IconArgument().Matches(code))
            ResourcePaths.AddRange(Literals(icon.Groups[1].Value).Select(name => new Reference(IconPath(name), Where(icon))));
        foreach (Match cue in CueArgument().Matches(code))
            Cues.AddRange(Literals(cue.Groups[1].Value, code).Select(name => new Reference(name, Where(cue))));
        // The sandbox's sheets are the device's own and speak plain English; only the game's kit takes keys.
        foreach (Match key in CaptionArgument().Matches(code).Where(_ => !file.StartsWith("src/Sandbox/", StringComparison.Ordinal)))
            Texts.Add(new(key.Groups[1].Value, Where(key)));
        // A file of stored keys names preferences, and what is sent or looked up remotely is an event or a remote value,
        // however much each looks like a text's key.
        bool isStoredKeys = file.EndsWith("Keys.cs", StringComparison.Ordinal);
        foreach (Match key in KeyLiteral().Matches(code).Where(key => !isStoredKeys && !IsEventOrRemoteValue(code, key.Index)
            && Keys.Any(known => IsSameFamily(known.Name, key.Groups[1].Value))))
            Texts.Add(new(key.Groups[1].Value, Where(key)));
    }

    private static bool IsEventOrRemoteValue(string code, int literal)
    {
        var before = code.AsSpan(0, literal).TrimEnd();
        return before.EndsWith("SendEvent(", StringComparison.Ordinal) || before.EndsWith("TryGetFirebaseValue(", StringComparison.Ordinal);
    }

    private static bool IsResourcePath(string text) =>
        text.IndexOf('/') is > 0 and var slash && slash < text.Length - 1 && ResourceFolders.Contains(text[..slash]);

    /// <summary>As the kit names its icons: a bare name is one of Sprites/icons, a path lies below Sprites.</summary>
    private static string IconPath(string name) => name.Contains('/') ? $"Sprites/{name}" : $"Sprites/icons/{name}";

    // A key such as "Offer_Taxi" belongs to the family "Offer_"; another literal of that shape is a key too.
    private static bool IsSameFamily(string key, string literal) =>
        key.IndexOf('_') is > 0 and var end && literal.Length > end && literal.AsSpan(0, end + 1).SequenceEqual(key.AsSpan(0, end + 1));

    /// <summary>The plain literals of an argument, and those of the constants or fields that it names.</summary>
    private static IEnumerable<string> Literals(string argument, string? code = null)
    {
        var literals = Literal().Matches(argument).Select(literal => literal.Groups[1].Value).Where(text => !text.Contains('{'));
        if (code is null || Identifier().Match(argument) is not { Success: true } name)
            return literals;
        var initialiser = new Regex($@"\b{name.Value}\s*=\s*""([^""]+)""").Match(code);
        return initialiser.Success ? [.. literals, initialiser.Groups[1].Value] : literals;
    }

    [GeneratedRegex(@"(?<!\$)""((?:Sprites|Portraits|Models|Sounds|Fonts|Levels|Settings)/[^""{}]*[^""{}/])""")]
    private static partial Regex ResourceLiteral();

    [GeneratedRegex(@"(?:\b(?:AddIcon|AddIconButton|Icon)\(\s*|\bicon\s*[:=]\s*)((?:[^,();""]|""[^""]*"")+)")]
    private static partial Regex IconArgument();

    [GeneratedRegex(@"\bAudio\.(?:Play|Stop|IsPlaying|SetPitch)\(\s*((?:[^,();""]|""[^""]*"")+)")]
    private static partial Regex CueArgument();

    [GeneratedRegex(@"\b(?:AddText|AddHeading|AddButton|AddLink|AddPopup|AddWindow|AddHeader|Dynamic|GetLocalization)\(\s*""([^""]+)""")]
    private static partial Regex CaptionArgument();

    [GeneratedRegex(@"(?<![$@])""([A-Za-z][A-Za-z0-9]*_[A-Za-z0-9_]+)""")]
    private static partial Regex KeyLiteral();

    // Blanked rather than removed, so that the line numbers hold.
    [GeneratedRegex(@"(?<=^[ \t]*)//.*$", RegexOptions.Multiline)]
    private static partial Regex CommentLine();

    [GeneratedRegex(@"""([^""]*)""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"^\s*([A-Za-z_]\w*)\s*$")]
    private static partial Regex Identifier();
}
