/*
 * Keys the player's balances; saved as numbers, so keep existing values.
 */
namespace Store.Data;

public enum CurrencyType
{
    Coins = 0,
}
