/*
 * Paints zebras, lane lines, parking bays and turn arrows as thin shapes at the height of
 * Strata.Paint. PaintMarkings gathers the zebras first, because PaintLanes needs the full list to
 * leave gaps around them. Zebras, bays and arrows are drawn in local coordinates: On or mesh.At
 * moves the mesh's origin, and Stripe draws relative to it until that scope is disposed.
 */
namespace Orvanta.Content;

// What is painted on the asphalt.
internal sealed partial class RoadPainter
{
    private const float LineWidth = 0.45f;
    private const float DashLength = 4;
    private const float DashSpacing = 9;
    private const float ZebraLength = 4.4f;
    private const float JunctionMargin = 7;

    private void PaintMarkings()
    {
        List<Vector2> zebras = [.. plan.Stages.SelectMany(stage => stage.Zebras), .. FootpathCrossings()];
        foreach (var zebra in zebras)
            PaintZebra(zebra);
        foreach (var road in roads)
        {
            if (road.Kind == WayKind.CarPark)
                PaintBays(road);
            else if (road.Kind != WayKind.Roundabout)
                PaintLanes(road, zebras);
        }
        // Flows that share a first stop line get one arrow with a branch for each distinct turn,
        // instead of arrows on top of each other. Players' flows must have at least one stop.
        foreach (var flows in plan.Stages.SelectMany(stage => stage.Flows).Where(flow => flow.Rhythm.IsPlayers).GroupBy(flow => flow.Stops[0].Line))
            PaintArrow(flows.First(), [.. flows.Select(TurnAfterStop).Distinct()]);
    }

    /// <summary>
    /// Tests centre line against centre line, so a footpath that ends at the kerb gets no zebra.
    /// </summary>
    private IEnumerable<Vector2> FootpathCrossings() =>
        from path in plan.Ways
        where path.Kind == WayKind.Footpath
        from road in roads
        from crossing in path.Centre.Crossings(road.Centre)
        select path.Centre.At(crossing.Here);

    private void PaintZebra(Vector2 point)
    {
        // A zebra is only a point, so it takes its direction and width from the road whose centre
        // line is nearest.
        var road = roads.MinBy(road => road.Centre.Nearest(point).Gap)!;
        float along = road.Centre.Nearest(point).Along;
        float half = road.HalfWidthAt(along) - 0.3f;
        using var _ = On(road.Centre, along);
        // The stripes spread evenly over the width. A half width of 7 leaves 13.4 after the
        // margins, which gives 6 stripes about 2.23 apart, each 1.2 wide.
        foreach (float x in new Stretch(-half, half).Every(2.2f))
            Stripe(new Vector2(x, 0), new Vector2(1.2f, ZebraLength));
    }

    private void PaintLanes(Way road, List<Vector2> zebras)
    {
        int lanes = road.IsOneWay ? road.Lanes : 2 * road.Lanes;
        // A part no longer than one dash is dropped, so a dash can't stick out into a junction or
        // a zebra.
        foreach (var part in road.Centre.Where(IsPlain).Where(part => part.Length > DashLength))
        {
            for (int line = 1; line < lanes; line++)
            {
                // Lines lie between lanes, counted from the left: four lanes give −7, 0 and 7.
                // Halves are exact in a float, so the test for 0 below is reliable.
                float offset = (line - lanes / 2f) * Way.LaneWidth;
                // Only the middle of a two-way road with several lanes each way gets the solid
                // double line. A one-way road with two lanes also has a line at 0, but a dashed
                // one.
                if (offset == 0 && !road.IsOneWay && road.Lanes > 1)
                {
                    Line(part, -0.45f);
                    Line(part, 0.45f);
                    continue;
                }
                // A part 20 long gets two dashes, centred at 5 and 15.
                foreach (float along in part.Every(DashSpacing))
                    Line(new Stretch(along, along).Widened(DashLength / 2), offset);
            }
        }

        void Line(Stretch part, float offset) => mesh.Ribbon(road.Centre.Slice(part).Raised(Strata.Paint), LineWidth, RoadColors.Marking, offset);

        // The arms of MarginAround depend on their order: rails must match before the arm for ways
        // without asphalt, and roundabouts before the one for single one-way lanes. A margin of
        // float.MinValue makes the gap test pass anywhere, so that way is ignored.
        bool IsPlain(Vector2 point) =>
            road.SqueezeAt(road.Centre.Nearest(point).Along) == 0
            && zebras.All(zebra => Vector2.Distance(zebra, point) > ZebraLength)
            && plan.Ways.All(other => other == road || other.GapTo(point) > MarginAround(other));

        // A slip road or a car park leaves the lines of the road beside it alone.
        static float MarginAround(Way other) => other switch
        {
            { HasRails: true } => 1,
            { Kind: WayKind.Roundabout } => 3,
            { Kind: WayKind.CarPark } or { IsAsphalt: false } or { IsOneWay: true, Lanes: 1 } => float.MinValue,
            _ => JunctionMargin,
        };
    }

    private void PaintBays(Way carPark)
    {
        foreach (var bay in ParkingBay.In(carPark, roads))
        {
            using var _ = mesh.At(bay.Centre.Raised(), bay.Heading);
            // Mirroring the one stripe marks both sides of the bay.
            mesh.Mirrored(() => Stripe(new Vector2(bay.Width / 2, 0), new Vector2(0.3f, ParkingBay.Depth)));
        }
    }

    /// <summary>Which way a flow goes at its first junction: −1 left, 0 straight on, 1 right.</summary>
    private static int TurnAfterStop(Flow flow) =>
        flow.Route.Turns.FirstOrDefault(turn => turn.Part.To > flow.Stops[0].Along && turn.Part.From < flow.Stops[0].Along + 30).Side;

    /// <summary>Tells the player, before the first car arrives, where the cars of a lane will go.</summary>
    private void PaintArrow(Flow flow, int[] turns)
    {
        // The origin lies 7 before the stop, with +z in the direction of travel, so the tip of a
        // straight arrow ends 3.1 short of the stop.
        using var _ = On(flow.Line, flow.Stops[0].Along - 7);
        Stripe(new Vector2(0, -1), new Vector2(0.6f, 4));
        foreach (int turn in turns)
        {
            // The branch turns about a point just inside the shaft's front end, which keeps the
            // two joined at any of the three angles.
            using var branch = mesh.At(new Vector3(0, 0, 0.8f), turn * 55);
            Stripe(new Vector2(0, 0.6f), new Vector2(0.6f, 1.4f));
            mesh.Polygon([new(-0.95f, 1.2f), new(0, 3.1f), new(0.95f, 1.2f)], Strata.Paint, RoadColors.Marking);
        }
    }

    private void Stripe(Vector2 centre, Vector2 size) => mesh.Panel(centre.Raised(Strata.Paint), size, Vector3.UnitY, RoadColors.Marking);
}
