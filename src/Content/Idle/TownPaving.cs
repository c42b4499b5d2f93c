namespace Orvanta.Content;

/// <summary>The town's roads, drawn straight onto the ground: asphalt on a kerbed pavement, with a line down the middle.</summary>
internal static class TownPaving
{
    private const float DashLength = 3.2f, DashGap = 3.8f;

    extension(MeshBuilder mesh)
    {
        /// <param name="width">Of the asphalt.</param>
        public MeshBuilder Road(Polyline line, float width, bool closed = false, bool centreLine = true, float pavement = 3)
        {
            mesh.Ribbon(Path(line, Strata.Pavement, closed), width + 2 * pavement, RoadColors.Pavement, closed: closed);
            mesh.Ribbon(Path(line, Strata.Pavement + 0.02f, closed), width + 1, RoadColors.Kerb, closed: closed);
            mesh.Ribbon(Path(line, Strata.Asphalt, closed), width, RoadColors.Asphalt, closed: closed);
            if (centreLine)
                mesh.Dashes(line);
            return mesh;
        }

        /// <summary>A ring of earth for hooves and tractors.</summary>
        public MeshBuilder Track(Polyline line, float width, Color earth) =>
            mesh.Ribbon(Path(line, Strata.Earth, closed: true), width, earth, closed: true);

        public MeshBuilder Dashes(Polyline line)
        {
            for (float along = DashGap; along + DashLength < line.Length; along += DashLength + DashGap)
                mesh.Ribbon(line.Slice(new Stretch(along, along + DashLength)).Raised(Strata.Paint), 0.5f, RoadColors.Marking);
            return mesh;
        }

        /// <summary>Stripes across a road, for a stop or a crossing.</summary>
        public MeshBuilder Stripe(Vector3 position, Vector3 direction, float width, float depth = 0.8f)
        {
            var across = new Vector3(direction.Z, 0, -direction.X);
            var centre = position with { Y = Strata.Paint };
            return mesh.Ribbon([centre - across * width / 2, centre + across * width / 2], depth, RoadColors.Marking);
        }
    }

    /// <summary>A closed line ends where it starts; the ribbon closes it without that last point.</summary>
    private static Vector3[] Path(Polyline line, float height, bool closed) => closed ? line.Raised(height)[..^1] : line.Raised(height);
}
