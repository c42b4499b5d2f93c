/*
 * Furnishes the closed half of a road under roadworks with soil, cones, boards, a heap and a
 * digger. DigUp expects a DugUpSide of 1 or −1 and multiplies sideways offsets by it, so one
 * layout serves both sides. The helpers place their shapes through On, in local coordinates.
 */
namespace Orvanta.Content;

// A lane that is closed for digging.
internal sealed partial class RoadPainter
{
    private void DigUp(Way road, Stretch works)
    {
        var line = road.Centre;
        float lane = road.DugUpSide * (Way.LaneWidth / 2 + 0.4f);
        // The strip covers 1.6 to 6.2 from the centre line and stops 2 short of the boards at both
        // ends.
        mesh.Ribbon(line.Slice(works.Widened(-2)).Raised(Strata.Paint), 4.6f, RoadColors.Soil, lane);

        // These cones stand just on the closed side of the centre line, between the soil and the
        // shared lane.
        foreach (float along in works.Every(4))
            PlaceCone(line, along, road.DugUpSide * 0.6f);
        // Past each board the cones step outwards, at 3.2 and then 5.8 from the centre line, so
        // the closure narrows toward the edge of the road.
        foreach (var (end, outwards) in new[] { (works.From, -1), (works.To, 1) })
        {
            PlaceBoard(line, end, lane);
            PlaceCone(line, end + outwards * 2.5f, road.DugUpSide * 3.2f);
            PlaceCone(line, end + outwards * 5, road.DugUpSide * 5.8f);
        }

        using (On(line, works.From + works.Length * 0.25f, lane))
            mesh.Egg(default, new Vector3(2.1f, 1.8f, 2.8f), RoadColors.Soil.Lighter(0.2f), lumpiness: 0.15f);
        using (On(line, works.From + works.Length * 0.7f, lane))
            BuildDigger();
    }

    private void PlaceCone(Polyline line, float along, float offset)
    {
        using var _ = On(line, along, offset);
        mesh.Block(default, new Vector3(1.3f, 0.2f, 1.3f), RoadColors.Warning.Darker(0.15f));
        mesh.Cone(default, 0.6f, 2, RoadColors.Warning, sides: 6);
        // The band is slightly wider than the cone, 0.42 against 0.375 at its foot, or the cone
        // would hide it.
        mesh.Lathe(default, [new(0.42f, 0.75f), new(0.3f, 1.15f)], Color.White, sides: 6);
    }

    private void PlaceBoard(Polyline line, float along, float offset)
    {
        using var _ = On(line, along, offset);
        mesh.Mirrored(() => mesh.Block(new Vector3(2.2f, 0, 0), new Vector3(0.35f, 1.6f, 1.2f), RoadColors.Concrete));
        // Five blocks of 1.1 make a board 5.5 wide. Even numbers, negative ones included, get the
        // warning colour, so both ends have it.
        for (int i = -2; i <= 2; i++)
            mesh.Block(new Vector3(i * 1.1f, 1.4f, 0), new Vector3(1.1f, 1.1f, 0.5f), i % 2 == 0 ? RoadColors.Warning : Color.White);
    }

    /// <summary>Faces −z, toward the heap.</summary>
    private void BuildDigger()
    {
        // A block's y is its base, so body, cab and roof stack at 1, 2.3 and 3.7. The cab sits
        // left of the middle to leave room for the arm at x = 1.
        var dark = RoadColors.Asphalt.Darker(0.45f);
        mesh.Mirrored(() => mesh.Block(new Vector3(1.4f, 0, 0), new Vector3(1, 1.1f, 4.6f), dark, bevel: 0.3f));
        mesh.Block(new Vector3(0, 1, 0.3f), new Vector3(3.3f, 1.3f, 3.8f), RoadColors.Machinery, bevel: 0.25f);
        mesh.Block(new Vector3(-0.5f, 2.3f, 0), new Vector3(1.9f, 1.4f, 2), terrain.Water.Darker(0.45f));
        mesh.Block(new Vector3(-0.5f, 3.7f, 0), new Vector3(2.2f, 0.3f, 2.3f), RoadColors.Machinery, bevel: 0.1f);
        var (shoulder, elbow, wrist) = (new Vector3(1, 2, -1), new Vector3(1, 4.6f, -3.6f), new Vector3(1, 1.6f, -5.6f));
        mesh.Beam(shoulder, elbow, 0.7f, RoadColors.Machinery).Beam(elbow, wrist, 0.55f, RoadColors.Machinery);
        mesh.Taper(wrist - Vector3.UnitY * 1.2f, new Vector2(1.5f, 0.6f), new Vector2(1.5f, 1.5f), 1.3f, dark);
    }
}
