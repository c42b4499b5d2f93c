/*
 * Draws rivers with their banks and ripples, and parapets wherever another way passes over them.
 * PaintWater lays the surfaces, then walks both outer edges of the other ways and gives
 * BuildParapet the spans that lie over the water or close to its bank. No bridge is declared in
 * the plan's ways: it follows from where they meet.
 */
namespace Orvanta.Content;

// Rivers, the sea, and the bridges over them.
internal sealed partial class RoadPainter
{
    private const float ParapetHeight = 1.5f;

    private void PaintWater(Way water)
    {
        Surface(water, water.Rim, Strata.Bank, terrain.Bank);
        Surface(water, 0, Strata.Water, terrain.Water);
        // With a half width of 10 the light strip runs from 8.6 to 10, ending exactly at the
        // shore.
        foreach (int side in (int[])[-1, 1])
            mesh.Ribbon(water.Centre.Raised(Strata.Ripples), 1.4f, terrain.Water.Lighter(0.4f), side * (water.HalfWidth - 0.7f));
        PaintRipples(water);

        foreach (var way in plan.Ways.Where(way => way.Kind != WayKind.Water))
        {
            foreach (int side in (int[])[-1, 1])
            {
                var edge = way.Edge(side, way.Rim);
                // The extra 1 carries the parapet a little past the bank. Spans of 4 or less are
                // dropped.
                foreach (var span in edge.Where(point => water.GapTo(point) < water.Rim + 1).Where(span => span.Length > 4))
                    BuildParapet(edge, span, way.HasRails ? RoadColors.Warning.Darker(0.2f) : RoadColors.Masonry);
            }
        }
    }

    private void PaintRipples(Way water)
    {
        // Seeded from the plan, so a level gets the same ripples each time. Adding or reordering
        // draws changes the pattern.
        var chance = new Random(plan.Seed);
        // Grows with the area: a length of 140 and a half width of 10 give 20 ripples.
        int count = (int)(water.Centre.Length * water.HalfWidth / 70);
        for (int i = 0; i < count; i++)
        {
            float offset = (chance.NextSingle() * 2 - 1) * (water.HalfWidth - 3);
            using var _ = On(water.Centre, chance.NextSingle() * water.Centre.Length, offset);
            float half = 1.5f + 2 * chance.NextSingle();
            mesh.Polygon([new(0, -half), new(-0.3f, 0), new(0, half), new(0.3f, 0)], Strata.Ripples, terrain.Water.Lighter(0.4f));
        }
    }

    private void BuildParapet(Polyline edge, Stretch span, Color color)
    {
        var wall = edge.Slice(span);
        mesh.Sweep(wall.Raised(Strata.Water), Ridge(0.5f, ParapetHeight), color);
        mesh.Sweep(wall.Raised(Strata.Water + ParapetHeight), Ridge(0.65f, 0.3f), color.Lighter(0.45f));

        int bays = Math.Max(1, Maths.RoundToInt(span.Length / 9));
        // Runs to bays inclusive, for a post at both ends: a span of 20 has two bays and posts at
        // 0, 10 and 20.
        for (int i = 0; i <= bays; i++)
        {
            using var _ = On(edge, span.From + span.Length * i / bays);
            float size = i == 0 || i == bays ? 2.2f : 1.7f;
            mesh.Block(new Vector3(0, Strata.Ground, 0), new Vector3(size, size + 0.9f, size), color.Lighter(0.2f), bevel: 0.25f);
        }
    }
}
