namespace Store.Data;

public static class TokenFlagSets
{
    private static readonly TokenFlags[] LargestFirst = [.. Enum.GetValues<TokenFlags>().OrderDescending()];

    /// <summary>
    /// Splits a set into named values, in ascending order. A composite such as <see cref="TokenFlags.CAR_MODEL"/> wins over
    /// its single bits. The empty set, and a set with a bit that has no name, are their own only part.
    /// </summary>
    public static List<TokenFlags> Parts(this TokenFlags set)
    {
        var parts = new List<TokenFlags>();
        var rest = set;
        foreach (var value in LargestFirst)
        {
            if (!rest.HasFlag(value))
                continue;
            parts.Insert(0, value);
            rest &= ~value;
        }
        return set == 0 || rest != 0 ? [set] : parts;
    }
}
