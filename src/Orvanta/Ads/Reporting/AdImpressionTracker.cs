using System.Globalization;

namespace Pavilux.HyperCasual;

/// <summary>Adds up what the device's ads have ever earned, in US dollars, and announces each threshold once.</summary>
public sealed class AdImpressionTracker : Component
{
    private const string RevenueKey = "HC_LIFETIME_REVENUE";

    private readonly double[] revenueFloors = [0.1, 0.2, 0.3, 0.4, 0.5, 1, 2];
    private int actualFloor;
    private double lifetimeRevenue;

    /// <summary>Loads the stored sum. An unreadable one counts as 0.</summary>
    public void GetLifetimeRevenue() =>
        lifetimeRevenue = double.TryParse(Prefs.GetString(RevenueKey), NumberStyles.Any, CultureInfo.InvariantCulture, out var sum) ? sum : 0;

    public void IncreaseLifetimeRevenue(double? revenue)
    {
        lifetimeRevenue += revenue ?? 0;
        ConversionReporter.Instance?.UpdateConversionValue((float)lifetimeRevenue);
        while (actualFloor < revenueFloors.Length && lifetimeRevenue > revenueFloors[actualFloor])
        {
            var floor = revenueFloors[actualFloor++].ToString(CultureInfo.InvariantCulture);
            Core.GetService<IFirebaseService>()?.LogEventOnce("ad_revenue_over_" + floor.Replace('.', '_'));
        }

        Prefs.SetString(RevenueKey, lifetimeRevenue.ToString(CultureInfo.InvariantCulture));
    }
}
