/*
 * Checks the arithmetic of idle earnings and the dates kept with them, without launching a game.
 * Results are held within bounds: rewards between zero and the cap, and dates at the latest one
 * that DateTime can hold.
 */
namespace Orvanta.Tests;

public class IdleEarningsTests
{
    /// <summary>
    /// The first three rows each give 30 minutes a rate of 2, through the base, the offers and the
    /// multiplier. One minute at 2.5 pays 2 and at 3.5 pays 4, as halves go to the even number.
    /// </summary>
    [Theory]
    [InlineData(0.5, 100, 2, 0, 1, 60, false)]
    [InlineData(0.5, 100, 1, 1, 1, 60, false)]
    [InlineData(0.5, 100, 1, 0, 2, 60, false)]
    [InlineData(2, 100, 2, 0, 1, 100, true)]
    [InlineData(-3, 100, 2, 0, 1, 0, false)]
    [InlineData(1.0 / 60, 100, 2.5, 0, 1, 2, false)]
    [InlineData(1.0 / 60, 100, 3.5, 0, 1, 4, false)]
    [InlineData(1e9, 500, 1e6, 0, 1e6, 500, true)]
    public void The_reward_grows_with_the_rate_and_stops_at_the_cap(
        double hours, int cap, float rewardBase, float offers, float mul, int reward, bool atCap)
    {
        var earnings = IdleEarnings.Compute(hours, cap, rewardBase, offers, mul);
        Assert.Equal((reward, atCap), (earnings.Reward, earnings.IsAtCap));
    }

    [Fact]
    public void A_rate_of_nothing_pays_nothing_and_never_fills()
    {
        var earnings = IdleEarnings.Compute(10, 100, 0, 0, 0);
        Assert.Equal((0, false), (earnings.Reward, earnings.IsAtCap));
        Assert.Equal(float.PositiveInfinity, earnings.MinutesToMax);

        var now = new DateTime(2031, 6, 10, 12, 0, 0);
        Assert.Equal(DateTime.MaxValue, IdleDates.AddMinutes(now, earnings.MinutesToMax));
        Assert.Equal(DateTime.MaxValue, IdleDates.AddMinutes(now, 1e300));
        Assert.Equal(now.AddMinutes(90), IdleDates.AddMinutes(now, 90));
    }

    /// <summary>
    /// 1500 minutes are one day and one hour, of which only the hour is shown.
    /// </summary>
    [Theory]
    [InlineData(90.5, "01:30:30s")]
    [InlineData(1500, "01:00:00s")]
    [InlineData(0, "00:00:00s")]
    public void The_time_to_the_cap_leaves_out_whole_days(double minutes, string shown) =>
        Assert.Equal(shown, IdleEarnings.FormatSpan(minutes));

    [Fact]
    public void A_stored_date_reads_back_to_the_second_and_a_foreign_one_as_the_earliest()
    {
        var date = new DateTime(2031, 6, 10, 14, 5, 9);
        Assert.Equal(date, IdleDates.Parse(IdleDates.ToText(date)));
        // The text keeps whole seconds, so the expected date drops the fraction that
        // DateTime.MaxValue carries.
        Assert.Equal(DateTime.MaxValue.AddTicks(-(DateTime.MaxValue.Ticks % TimeSpan.TicksPerSecond)),
            IdleDates.Parse(IdleDates.ToText(DateTime.MaxValue)));
        Assert.Equal(DateTime.MinValue, IdleDates.Parse("31.13.2031 25:00"));
        Assert.Equal(DateTime.MinValue, IdleDates.Parse(""));
    }
}
