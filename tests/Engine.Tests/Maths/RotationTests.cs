/*
 * Checks rotations by their effect, comparing angles after a round trip and the axes that a look
 * direction turns.
 */
namespace Orvanta.Engine.Tests;

public class RotationTests
{
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(63, 350, 0)]
    [InlineData(300, 200, 45)]
    [InlineData(90, 30, 0)]
    public void Angles_survive_the_way_through_a_rotation(float x, float y, float z)
    {
        var angles = Rotations.FromAngles(x, y, z).ToAngles();
        // The difference is taken around the circle, so 350 and -10 count as equal.
        Assert.All([(x, angles.X), (y, angles.Y), (z, angles.Z)], pair => Assert.Equal(0, Maths.DeltaAngle(pair.Item1, pair.Item2), 0.1f));
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(3, -4, 5)]
    [InlineData(0, -1, 0)]
    public void A_look_turns_forward_to_its_direction_and_keeps_the_horizon_level(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        var look = Rotations.Look(direction);
        Assert.True(Vector3.Distance(direction.Normalized(), look.Rotate(Vector3.UnitZ)) < 1e-4f);
        // A sideways axis without height means no roll, even looking straight down, where the
        // direction gives no heading.
        Assert.Equal(0, look.Rotate(Vector3.UnitX).Y, 1e-4f);
    }
}
