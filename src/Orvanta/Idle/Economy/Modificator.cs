namespace ORV.Idle;

/// <summary>What one level of a building brings. Income, revenue, speed and offers are computed with; the rest is shown.</summary>
public sealed class Modificator
{
    /// <summary>Coins a minute, added to the rate.</summary>
    public ModificatorItem IdleIncome = new();

    /// <summary>Factor of the speed of the building's vehicles.</summary>
    public ModificatorItem TrafficSpeed = new();
    public ModificatorItem Passengers = new();

    /// <summary>The number of the dealer's offer slots.</summary>
    public ModificatorItem Offers = new();

    /// <summary>Factor of the rate.</summary>
    public ModificatorItem RevenueMul = new();
    public ModificatorItem GasPrice = new();
    public ModificatorItem MealPrice = new();
}

/// <param name="DisplayName">What the upgrade dialog shows as the value.</param>
public sealed record ModificatorItem(float Value = 0, string DisplayName = "", bool Visible = false);
