namespace Orvanta.Content;

/// <summary>A level's file, checked and laid out in the world.</summary>
public sealed class LevelPlan
{
    public const string Folder = "Levels/";

    /// <exception cref="DataFileException">The file has a mistake.</exception>
    public LevelPlan(string file)
    {
        var place = new FilePlace(file)["stages"];
        Name = Path.GetFileNameWithoutExtension(file);
        File = DataFile.Read<LevelFile>(file);
        place.Demand(File.Stages.Length > 0, "The level has no stage.");
        Seed = Name.Aggregate(0, (hash, letter) => (hash * 31 + letter) % 1_000_003);
        Stages = [.. File.Stages.Select((stage, i) => new StagePlan(stage, new Vector2(0, i * StagePlan.Site.Height), Seed + i, place[i]))];
        Ways = [.. Stages.SelectMany(stage => stage.Ways.Values), .. Stages.Skip(1).Select(RoadBefore)];
    }

    public string Name { get; }

    public LevelFile File { get; }

    /// <summary>Comes from the name, so a level looks the same on every run.</summary>
    public int Seed { get; }

    public IReadOnlyList<StagePlan> Stages { get; }

    public IReadOnlyList<Way> Ways { get; }

    /// <summary>The camera flies over the border between two sites. A road along it gives the ways of both something to end on.</summary>
    private static Way RoadBefore(StagePlan stage)
    {
        var file = new WayFile { Kind = WayKind.Road, Through = [stage.Bounds.Min, stage.Bounds.Min with { X = stage.Bounds.Max.X }] };
        return new Way(file, default, new Polyline(file.Through));
    }
}
