namespace ORV.Idle;

/// <summary>What a building has earned since its last claim.</summary>
/// <param name="PerMinute">Coins a minute.</param>
/// <param name="MinutesToMax">From empty to the cap at this rate; infinite at a rate of 0.</param>
public readonly record struct IdleEarnings(int Reward, bool IsAtCap, float PerMinute, float MinutesToMax)
{
    /// <param name="hours">Since the last claim; negative for a clock that was set back.</param>
    /// <param name="rewardBase">The cap's share, in coins a minute.</param>
    /// <param name="rewardOffers">Coins a minute that the level and the restyled vehicles add.</param>
    public static IdleEarnings Compute(double hours, int cap, float rewardBase, float rewardOffers, float rewardMul)
    {
        float perMinute = (rewardBase + rewardOffers) * rewardMul;
        float minutesToMax = perMinute > 0 ? cap / perMinute : float.PositiveInfinity;
        int reward = Math.Max(0, ToCoins(perMinute * hours * 60));
        return reward >= cap ? new(cap, true, perMinute, minutesToMax) : new(reward, false, perMinute, minutesToMax);
    }

    /// <summary>Hours, minutes and seconds of a span of minutes; whole days are left out, and an endless span is the longest.</summary>
    public static string FormatSpan(double minutes)
    {
        var span = double.IsFinite(minutes) && Math.Abs(minutes) < TimeSpan.MaxValue.TotalMinutes
            ? TimeSpan.FromMinutes(minutes) : TimeSpan.MaxValue;
        return $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}s";
    }

    /// <summary>Halves go to the even neighbour, and whatever lies beyond the integers counts as the largest.</summary>
    private static int ToCoins(double coins) =>
        double.IsNaN(coins) ? 0 : coins >= int.MaxValue ? int.MaxValue : coins <= int.MinValue ? int.MinValue : (int)Math.Round(coins);
}
