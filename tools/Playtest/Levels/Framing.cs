namespace Orvanta.Playtest;

/// <summary>
/// Compares the first views of levels: two levels whose first stages put their traffic on much the same cells of the
/// screen look alike to a player, whatever their landscapes.
/// </summary>
public static class Framing
{
    /// <summary>The likeness from which two first views count as alike.</summary>
    public const float Alike = 0.7f;

    /// <summary>How many pairs are shown after the alike ones, so that a designer sees what comes next.</summary>
    private const int NextShown = 5;

    /// <summary>
    /// Prints the likeness of the worst pairs, and every pair that is alike. Over the whole campaign an alike pair is a
    /// fault; for some levels, each is also held against all others, whose views are taken here. Gives the faults.
    /// </summary>
    public static int Report(List<ListedLevel> proven, Dictionary<int, string?> views)
    {
        var all = ListedLevel.All();
        bool isWhole = all.Count == proven.Count;
        var known = views.ToDictionary(entry => entry.Key, entry => RoadCells.Parse(entry.Value));
        if (!isWhole)
        {
            var others = all.Where(level => !known.ContainsKey(level.Number)).ToList();
            foreach (var (number, view) in others.AsParallel().WithDegreeOfParallelism(LevelsCommand.Jobs).Select(level => (level.Number, ViewOf(level))))
                known[number] = RoadCells.Parse(view);
        }
        var names = all.ToDictionary(level => level.Number, level => level.Name);
        foreach (var level in proven.Where(level => known.GetValueOrDefault(level.Number) is null))
            Console.WriteLine($"framing: no first view of {Title(level.Number)}");

        var pairs = (from one in known
                     from other in known
                     where one.Key < other.Key && one.Value is not null && other.Value is not null
                     where proven.Exists(level => level.Number == one.Key || level.Number == other.Key)
                     select (One: one.Key, Other: other.Key, Likeness: one.Value!.Likeness(other.Value!)))
            .OrderByDescending(pair => pair.Likeness).ToList();
        var alike = pairs.Where(pair => pair.Likeness >= Alike).ToList();
        Console.WriteLine($"framing: {alike.Count} pairs of first views alike (from {Alike:0.00} of their road cells shared)");
        foreach (var pair in pairs.Take(alike.Count + NextShown))
            Console.WriteLine($"    {pair.Likeness:0.00}  {Title(pair.One)} and {Title(pair.Other)}{(pair.Likeness >= Alike ? "  ALIKE" : "")}");
        return isWhole ? alike.Count : 0;

        string Title(int number) => $"{number} {names.GetValueOrDefault(number)}";
    }

    /// <summary>The first view of a level, from a game that only opens it.</summary>
    private static string? ViewOf(ListedLevel level)
    {
        string? view = null;
        try
        {
            LevelsCommand.Launch(level, game =>
            {
                game.StartPlaying();
                if (level.BonusIndex is not null)
                    level.Open(game);
                view = RoadCells.Of(CourseTrace.AllOf(new Survey(game.Level), game.Level), Camera.Main!).ToString();
            });
        }
        catch (IsolatedFailure failure)
        {
            Console.WriteLine($"framing: {level.Name} would not open: {failure.Message}");
        }
        return view;
    }
}
