namespace Orvanta.Content;

/// <param name="Heading">Of a car that has driven in forwards.</param>
public readonly record struct ParkingBay(Vector2 Centre, float Heading, float Width)
{
    public const float Depth = 8.6f;

    /// <summary>The bays along both long sides of a car park, but for those that a road runs through.</summary>
    public static IEnumerable<ParkingBay> In(Way carPark, IEnumerable<Way> ways)
    {
        var row = carPark.Centre.Whole.Widened(-1);
        var places = row.Every(5.8f).ToList();
        return from side in (int[])[-1, 1]
               from along in places
               let centre = carPark.Centre.At(along, side * (carPark.HalfWidth - Depth / 2 - 0.2f))
               where ways.All(way => way == carPark || way.GapTo(centre) > Depth / 2 - 0.5f)
               select new ParkingBay(centre, carPark.Centre.DirectionAt(along).Heading() + side * 90, row.Length / places.Count);
    }
}
