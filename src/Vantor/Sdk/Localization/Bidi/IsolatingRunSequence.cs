/*
 * Refines the levels of one isolating run sequence. ResolveInto takes a private copy of the types
 * through marks and numbers, bracket pairs and neutrals, in that order because each step reads
 * what the earlier ones left, and then writes the levels of its own characters. Position n in
 * types belongs to character indices[n] of the paragraph. The steps change types in place, so a
 * sequence is resolved once.
 */
using static Vantor.Localization.BidiClass;

namespace Vantor.Localization;

/// <summary>
/// Characters of one embedding level whose directions are resolved together. Comments name the rules of UAX #9.
/// </summary>
/// <param name="start">The direction of what lies before the sequence.</param>
/// <param name="end">The direction of what follows it.</param>
internal sealed class IsolatingRunSequence(
    List<int> indices, int[] text, BidiClass[] paragraphTypes, int level, BidiClass start, BidiClass end)
{
    private const int MaxOpenBrackets = 63;

    private readonly BidiClass[] types = [.. indices.Select(i => paragraphTypes[i])];
    private readonly BidiClass embedding = BidiClasses.DirectionOf(level);

    public void ResolveInto(int[] levels)
    {
        ResolveMarksAndArabicNumbers();
        ResolveSeparators();
        ResolveEuropeanNumbers();
        foreach (var (open, close) in FindBracketPairs())
            ResolveBrackets(open, close);
        // Only L, R, EN and AN remain after this. At level 0, R then goes to 1 and numbers to 2;
        // at level 1, R stays and the rest go to 2.
        ResolveNeutrals();

        // I1, I2
        for (int n = 0; n < types.Length; n++)
            levels[indices[n]] = level + (types[n] == embedding ? 0 : embedding == L && types[n] != R ? 2 : 1);
    }

    /// <summary>The angle brackets have two encodings, which pair up with each other.</summary>
    private static int Canonical(int closingBracket) => closingBracket == 0x232A ? 0x3009 : closingBracket;

    private BidiClass TypeAt(int n) => n < 0 ? start : n < types.Length ? types[n] : end;

    // W1 to W3
    private void ResolveMarksAndArabicNumbers()
    {
        var (previous, lastStrong) = (start, start);
        for (int n = 0; n < types.Length; n++)
        {
            // A mark copies the type before it, which is still AL here where types already says R,
            // so AL, NSM, EN become R, R, AN.
            var type = previous = types[n] != NSM ? types[n] : previous.IsIsolateControl ? ON : previous;
            if (type is L or R or AL)
                lastStrong = type;
            types[n] = type == AL ? R : type == EN && lastStrong == AL ? AN : type;
        }
    }

    // W4, W5. Those that remain count as neutral without being renamed (W6).
    private void ResolveSeparators()
    {
        for (int n = 0; n < types.Length; n++)
        {
            if ((TypeAt(n - 1), types[n], TypeAt(n + 1)) is (EN, ES or CS, EN) or (AN, CS, AN))
                types[n] = types[n - 1];
        }
        // Comes after the separators: in EN, CS, ET, EN the CS would otherwise find a number on
        // both sides and change too.
        ReplaceRuns(type => type == ET, (before, after) => before == EN || after == EN ? EN : ON);
    }

    // W7
    private void ResolveEuropeanNumbers()
    {
        var lastStrong = start;
        for (int n = 0; n < types.Length; n++)
        {
            // An EN after L becomes L, so at level 0 it stays at 0 rather than rising to 2.
            if (types[n] is L or R)
                lastStrong = types[n];
            else if (types[n] == EN && lastStrong == L)
                types[n] = L;
        }
    }

    // BD16
    private List<(int Open, int Close)> FindBracketPairs()
    {
        var pairs = new List<(int Open, int Close)>();
        var open = new List<(int Position, int Closer)>();
        for (int n = 0; n < types.Length; n++)
        {
            if (types[n] != ON)
                continue;

            int character = text[indices[n]];
            if (BidiTables.Current.ClosingBracketOf(character) is { } closer)
            {
                // A 64th bracket open at once gives up all pairs, those already found included.
                if (open.Count == MaxOpenBrackets)
                    return [];
                open.Add((n, Canonical(closer)));
            }
            else if (open.FindLastIndex(bracket => bracket.Closer == Canonical(character)) is >= 0 and var depth)
            {
                // Openers above the match are dropped: in ( [ ) only the round pair counts.
                pairs.Add((open[depth].Position, n));
                open.RemoveRange(depth, open.Count - depth);
            }
        }
        // Pairs are found in the order of their closers but resolved in that of their openers, so
        // an outer pair is settled before the inner ones look back at it.
        pairs.Sort();
        return pairs;
    }

    // N0
    private void ResolveBrackets(int open, int close)
    {
        var inside = types[(open + 1)..close].Select(type => type.Pull).Where(pull => pull != ON).ToList();
        if (inside.Count == 0)
            return;

        // When everything strong inside opposes the embedding, the brackets take the nearest
        // strong direction before them, or start if there is none.
        var direction = inside.Contains(embedding)
            ? embedding
            : types[..open].Select(type => type.Pull).LastOrDefault(pull => pull != ON, start);
        foreach (int bracket in (ReadOnlySpan<int>)[open, close])
        {
            // Marks after a bracket took its ON in W1, so they follow it now; paragraphTypes still
            // shows them as NSM.
            types[bracket] = direction;
            for (int n = bracket + 1; n < types.Length && paragraphTypes[indices[n]] == NSM; n++)
                types[n] = direction;
        }
    }

    // N1, N2
    private void ResolveNeutrals() =>
        ReplaceRuns(type => type.Pull == ON, (before, after) => before.Pull == after.Pull ? before.Pull : embedding);

    /// <summary>Gives each longest run of matching types the type that its two neighbours decide.</summary>
    private void ReplaceRuns(Func<BidiClass, bool> matches, Func<BidiClass, BidiClass, BidiClass> decide)
    {
        for (int from = 0, to; from < types.Length; from = to + 1)
        {
            // A run may be empty, and then nothing is filled. The type at its end is known not to
            // match, so the search resumes after it.
            for (to = from; to < types.Length && matches(types[to]);)
                to++;
            Array.Fill(types, decide(TypeAt(from - 1), TypeAt(to)), from, to - from);
        }
    }
}
