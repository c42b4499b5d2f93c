namespace Store.Data;

/// <summary>One balance. It has no bounds, and may be negative.</summary>
public sealed class CurrencyData(CurrencyType currencyType, int amount)
{
    public CurrencyType currencyType = currencyType;
    public int amount = amount;
}
