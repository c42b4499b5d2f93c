namespace Vantor.Utilities;

/// <summary>Short identifiers, which count like numbers with 62 digits.</summary>
public static class SimpleGuid
{
    private const string Alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public static string NewGuid(int length) => Rng.Fork().GetString(Alphabet, length);

    public static string FirstGuid(int length) => new(Alphabet[0], length);

    /// <summary>After the last identifier of one length comes the first of the next.</summary>
    public static string NextGuid(string previousGuid)
    {
        if (previousGuid.TrimEnd(Alphabet[^1]) is not [.. var head, var digit])
            return FirstGuid(previousGuid.Length + 1);
        return (head + Alphabet[Alphabet.IndexOf(digit) + 1]).PadRight(previousGuid.Length, Alphabet[0]);
    }

    /// <summary>Starts again from the first identifier of the greatest length, in place of growing beyond it.</summary>
    public static string NextGuid(string previousGuid, int maxLength) =>
        NextGuid(previousGuid) is var next && next.Length <= maxLength ? next : FirstGuid(maxLength);

    public static string NextGuidOfLength(string previousGuid, int length) =>
        NextGuid(previousGuid.PadLeft(length, Alphabet[0]), length);
}
