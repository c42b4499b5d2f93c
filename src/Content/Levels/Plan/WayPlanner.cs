/*
 * Turns the merged way files into Way objects keyed by the same names. Plan first builds a draft
 * of each way from the points in its file, then builds the final one with its loose ends
 * lengthened by RunOn. Ends are tested against drafts, not finished ways, so the result doesn't
 * depend on the order of the layout.
 */
namespace Orvanta.Content;

/// <summary>Lays a stage's ways out in the world, and runs their loose ends on to the edge of its site.</summary>
internal static class WayPlanner
{
    public static OrderedDictionary<string, Way> Plan(MergedLayout layout, Vector2 origin, Rect bounds)
    {
        // CentreOf is an argument here, so its checks run before the Way constructor reads
        // Through[0].
        var drafts = layout.Ways.Values.Select(way => new Way(way.Value, origin, CentreOf(way.Value, way.Place, origin))).ToList();
        return new(layout.Ways.Zip(drafts, (entry, draft) =>
        {
            // Water gets an empty list, so a river runs on even where its end touches a road.
            var roads = drafts.Where(other => other != draft && other.IsAsphalt && draft.Kind != WayKind.Water).ToList();
            bool keepsItsEnds = draft.Kind is WayKind.Roundabout or WayKind.CarPark;
            var centre = keepsItsEnds ? draft.Centre : RunOn(draft.Centre, roads, bounds);
            return KeyValuePair.Create(entry.Key, new Way(entry.Value.Value, origin, centre));
        }));
    }

    private static Polyline CentreOf(WayFile file, FilePlace place, Vector2 origin)
    {
        place["lanes"].Demand(file.Lanes is 1 or 2 or 3, "A way has one to three lanes.");
        place["bend"].Demand(file.Bend > 0, "A bend has a length above 0.");
        place["narrows"].Demand(file.Narrows is null or [_, _], "Expected two points.");
        place["roadworks"].Demand(file.Roadworks is null or [_, _], "Expected two points.");
        if (file.Kind == WayKind.Roundabout)
        {
            place["through"].Demand(file.Through.Length == 1, "A roundabout takes one point, its centre.");
            return Way.Ring(origin + file.Through[0], file.Bend, laps: 1);
        }

        bool isLine = file.Through.Length > 1 && file.Through.Distinct().Count() == file.Through.Length;
        place["through"].Demand(isLine, "Expected two or more different points.");
        return Polyline.Rounded([.. file.Through.Select(point => origin + point)], file.Bend);
    }

    private static Polyline RunOn(Polyline centre, List<Way> roads, Rect bounds)
    {
        // Distances below 0 or above the centre's length lengthen it at that end.
        return centre.Slice(new Stretch(EndFrom(0, -1), EndFrom(centre.Length, 1)));

        float EndFrom(float end, int step)
        {
            if (roads.Any(road => road.GapTo(centre.At(end)) < 1))
                return end;
            // Goes in whole units to the first point outside the bounds: an end at 40 that lies
            // 2.5 inside a straight-on border moves to 43. An end already outside stays put.
            while (bounds.Contains(centre.At(end)))
                end += step;
            return end;
        }
    }
}
