namespace Store.Data;

/// <summary>How much of one token the player has.</summary>
public sealed class TokenData(TokenType tokenType, int amount)
{
    /// <summary>The amount that the game grants for a token that never runs out.</summary>
    public const int ForGood = -1;

    public TokenType tokenType = tokenType;

    /// <summary>0 when not owned, the uses left when positive, and owned for good when negative.</summary>
    public int amount = amount;
}
