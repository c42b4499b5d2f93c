/*
 * Pins the numbers that CourseSpline yields for length, points and added speed, on courses small
 * enough to work out by hand.
 */
namespace Orvanta.Tests;

public class CourseSplineTests
{
    [Fact]
    public void AStraightMeasuresFiftyAndAHalfTimesItsLength()
    {
        // Three points make the one segment, and the fourth belongs to none. The length is 50.5
        // times 10, and 1.2 runs on past the end to 12.
        var course = new CourseSpline { points = [new(0, 0, 0), new(5, 0, 0), new(10, 0, 0), new(99, 99, 99)] };
        Assert.Equal(1, course.NumSegments);
        Assert.Equal(505, course.GetTotalLength(), 0.01f);
        Assert.Equal(12, course.GetPoint(0, 1.2f).X, 0.001f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.123f, 13)]
    [InlineData(3, 100)]
    public void TheSampledPointIsAtTheNextHundredth(float t, float x) =>
        Assert.Equal(x, CourseSpline.GetInterpolatedBezierSpline(default, new(100, 0, 0), new(50, 0, 0), t).X, 0.001f);

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1.5f, 5)]
    [InlineData(1.75f, -2)]
    [InlineData(2, 5)]
    [InlineData(3, 0)]
    public void RangesExcludeTheirBoundsAndTheLaterOneWins(float time, float added)
    {
        var course = new CourseSpline
        {
            additionalSpeeds = [new() { start = 1, end = 3, addValue = 5 },
            new() { start = 1.5f, end = 2, addValue = -2 }]
        };
        // At 1.75 both ranges apply and the result is -2, not the sum 3.
        Assert.Equal(added, course.AddedSpeedAt(time));
    }
}
