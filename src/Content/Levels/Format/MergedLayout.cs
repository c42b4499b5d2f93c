/*
 * Flattens a chain of layout files into one set of entries. The constructor hands the stage to
 * Include, which calls itself on the layout that the stage names before it adds the stage's own
 * entries, so the file nearest the stage has the last word. Each entry keeps the place of the file
 * that wrote it, so later checks can blame the right one.
 */
namespace Orvanta.Content;

/// <summary>A stage's own entries laid over those of the layouts that it builds on, each with the place where it was written.</summary>
public sealed class MergedLayout
{
    private const string Folder = "Levels/Layouts/";

    private readonly HashSet<string> included = [];

    public MergedLayout(LayoutFile stage, FilePlace place) => Include(stage, place);

    public CameraFile Camera { get; private set; } = new();

    public OrderedDictionary<string, (WayFile Value, FilePlace Place)> Ways { get; } = [];

    public OrderedDictionary<string, (string Value, FilePlace Place)> Routes { get; } = [];

    public OrderedDictionary<string, (float Value, FilePlace Place)> Speeds { get; } = [];

    public OrderedDictionary<string, (SignalFile Value, FilePlace Place)> Signals { get; } = [];

    public List<(Vector2 Value, FilePlace Place)> Zebras { get; } = [];

    public List<(PlacedProp Value, FilePlace Place)> Props { get; } = [];

    private void Include(LayoutFile layout, FilePlace place)
    {
        if (layout.Layout is { } name)
        {
            string file = Resources.FindFile(Folder + name, ".json") ?? throw place["layout"].Mistake($"There is no layout '{name}'.");
            // The name is noted before the file is read, so a loop ends here instead of recursing
            // for ever: if a names b and b names a, the second a fails.
            place["layout"].Demand(included.Add(name), $"'{name}' builds on itself.");
            Include(DataFile.Read<LayoutFile>(file), new FilePlace(file));
        }

        Camera = layout.Camera ?? Camera;
        Overlay(Ways, layout.Ways, place["ways"]);
        Overlay(Routes, layout.Routes, place["routes"]);
        Overlay(Speeds, layout.Speeds, place["speeds"]);
        Overlay(Signals, layout.Signals, place["signals"]);
        // Zebras and props have no names to match, so they add up, those of the base layout first.
        Zebras.AddRange(layout.Zebras.Select((zebra, i) => (zebra, place["zebras"][i])));
        Props.AddRange(layout.Props.Select((prop, i) => (prop, place["props"][i])));
    }

    private static void Overlay<T>(OrderedDictionary<string, (T, FilePlace)> merged, OrderedDictionary<string, T> own, FilePlace place)
    {
        // A name met again keeps its position in the order; only its value and place change.
        foreach (var (name, value) in own)
            merged[name] = (value, place[name]);
    }
}
