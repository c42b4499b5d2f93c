/*
 * Gives each character of a paragraph an embedding level and derives the drawing order from the
 * levels. The constructor works in a fixed order: it looks up the classes, pairs the isolates,
 * picks the base level, applies the explicit controls, lets each IsolatingRunSequence refine the
 * levels of its own characters, and resets trailing space. The steps share levels, which later
 * ones partly overwrite, and types, which overrides change while original keeps the classes as
 * looked up. VisualOrder only reads the result.
 */
using static Vantor.Localization.BidiClass;

namespace Vantor.Localization;

/// <summary>
/// One paragraph, set on one line, under the Unicode Bidirectional Algorithm. Comments name the rules of UAX #9.
/// </summary>
public sealed class BidiParagraph
{
    /// <summary>The level of an embedding control or another character that is not drawn.</summary>
    public const int NoLevel = -1;

    /// <summary>
    /// Bounds the explicit levels only: an L resolved at level 125 still ends up at 126.
    /// </summary>
    private const int MaxDepth = 125;

    private readonly int[] text;
    private readonly BidiClass[] original;
    private readonly BidiClass[] types;
    private readonly int[] levels;

    /// <summary>For each character that opens an isolate, where it is closed; the text's length when it never is.</summary>
    private readonly int[] isolateEnds;

    /// <param name="rightToLeft">Null leaves the direction to the first strong character.</param>
    public BidiParagraph(int[] codePoints, bool? rightToLeft = null)
    {
        text = codePoints;
        original = Array.ConvertAll(text, BidiTables.Current.ClassOf);
        types = [.. original];
        levels = new int[text.Length];
        // StartsRightToLeft jumps over isolates by these ends, so they must be known before the
        // base level.
        isolateEnds = FindIsolateEnds();
        BaseLevel = rightToLeft ?? StartsRightToLeft(0, text.Length) ? 1 : 0;

        ResolveExplicitLevels();
        // FindSequences describes the whole list before the first sequence writes, so each one
        // sees its neighbours' explicit levels, not resolved ones.
        foreach (var sequence in FindSequences())
            sequence.ResolveInto(levels);
        ResetTrailingSpace();
    }

    public int BaseLevel { get; }

    /// <summary>One for each character; an odd level runs from right to left.</summary>
    public IReadOnlyList<int> Levels => levels;

    /// <summary>The indices of the drawn characters, from left to right (L2).</summary>
    public int[] VisualOrder()
    {
        int[] order = Drawn();
        // With levels 0 1 2 2, level 2 turns the order 0 1 2 3 into 0 1 3 2, and level 1 turns
        // that into 0 2 3 1, so the inner pair reads forwards again.
        for (int level = levels.DefaultIfEmpty().Max(); level > 0; level--)
        {
            for (int start = 0, end; start < order.Length; start = end + 1)
            {
                for (end = start; end < order.Length && levels[order[end]] >= level;)
                    end++;
                Array.Reverse(order, start, end - start);
            }
        }
        return order;
    }

    private int[] Drawn() => [.. Enumerable.Range(0, text.Length).Where(i => !original[i].IsRemoved)];

    // BD9
    private int[] FindIsolateEnds()
    {
        int[] ends = new int[text.Length];
        Array.Fill(ends, text.Length);
        var open = new Stack<int>();
        for (int i = 0; i < text.Length; i++)
        {
            if (original[i].OpensIsolate)
                open.Push(i);
            else if (original[i] == PDI && open.TryPop(out int opener))
                ends[opener] = i;
        }
        return ends;
    }

    // P2, P3
    private bool StartsRightToLeft(int from, int to)
    {
        // The content of an isolate has no say, so the search goes on at its PDI; an isolate that
        // is never closed ends the search.
        for (int i = from; i < to; i = original[i].OpensIsolate ? isolateEnds[i] : i + 1)
        {
            if (original[i] is L or R or AL)
                return original[i] != L;
        }
        return false;
    }

    // X1 to X9
    private void ResolveExplicitLevels()
    {
        var embeddings = new EmbeddingStack(BaseLevel);
        for (int i = 0; i < text.Length; i++)
        {
            var type = original[i];
            // Closing before the level is read gives a PDI the level of its opener, which
            // FindSequences needs to join the two.
            if (type == PDI)
                embeddings.CloseIsolate();

            // A paragraph separator ends every embedding, override and isolate still open (X8), so none of them reaches it.
            levels[i] = type.IsRemoved ? NoLevel : type == B ? BaseLevel : embeddings.Top.Level;
            types[i] = type == B ? B : embeddings.Top.Override ?? type;

            if (type.OpensIsolate)
                embeddings.OpenIsolate(type == RLI || (type == FSI && StartsRightToLeft(i + 1, isolateEnds[i])));
            else if (type is LRE or RLE or LRO or RLO)
                embeddings.OpenEmbedding(type is RLE or RLO, overrides: type is LRO or RLO);
            else if (type == PDF)
                embeddings.CloseEmbedding();
        }
    }

    // X10: runs of one level, joined across the isolates that interrupt them.
    private List<IsolatingRunSequence> FindSequences()
    {
        int[] drawn = Drawn();
        var sequences = new List<List<int>>();
        var resumingAt = new Dictionary<int, List<int>>();
        List<int> current = [];
        for (int n = 0; n < drawn.Length; n++)
        {
            int i = drawn[n];
            if (n == 0 || levels[i] != levels[drawn[n - 1]])
            {
                // The sequence waits under the index of the closing PDI. For a, RLI, x, PDI, b at
                // levels 0 0 1 0 0 this gives the sequences 0 1 3 4 and 2.
                if (n > 0 && original[drawn[n - 1]].OpensIsolate)
                    resumingAt[isolateEnds[drawn[n - 1]]] = current;
                if (resumingAt.Remove(i, out var interrupted))
                    current = interrupted;
                else
                    sequences.Add(current = []);
            }
            current.Add(i);
        }
        return sequences.ConvertAll(Describe);
    }

    private IsolatingRunSequence Describe(List<int> indices)
    {
        var (first, last) = (indices[0], indices[^1]);
        int before = LevelBeside(first, -1);
        // An opener in last place has no PDI to resume at, so the base level counts as what
        // follows, not the level of the isolate's content.
        int after = original[last].OpensIsolate ? BaseLevel : LevelBeside(last, +1);
        return new IsolatingRunSequence(
            indices, text, types, levels[first],
            start: BidiClasses.DirectionOf(Math.Max(before, levels[first])),
            end: BidiClasses.DirectionOf(Math.Max(after, levels[last])));
    }

    private int LevelBeside(int index, int step)
    {
        for (int i = index + step; i >= 0 && i < text.Length; i += step)
        {
            // Removed characters have level -1, which would lose to the sequence's own level in
            // Describe and hide a higher neighbour.
            if (levels[i] != NoLevel)
                return levels[i];
        }
        return BaseLevel;
    }

    // L1
    private void ResetTrailingSpace()
    {
        bool isTrailing = true;
        foreach (int i in Enumerable.Reverse(Drawn()))
        {
            // B and S are reset wherever they stand and make the blanks before them trailing too.
            // This reads original, since an override hides these classes in types.
            isTrailing = original[i] is B or S || (isTrailing && (original[i] == WS || original[i].IsIsolateControl));
            if (isTrailing)
                levels[i] = BaseLevel;
        }
    }

    private readonly record struct Embedding(int Level, BidiClass? Override = null, bool IsIsolate = false);

    /// <summary>The open embeddings and isolates. Those beyond the greatest depth are only counted.</summary>
    private sealed class EmbeddingStack(int baseLevel)
    {
        /// <summary>
        /// The base entry is not an isolate and CloseEmbedding keeps the last entry, so Top always
        /// finds one.
        /// </summary>
        private readonly Stack<Embedding> open = new([new Embedding(baseLevel)]);
        private int overflowingIsolates;
        private int overflowingEmbeddings;

        public Embedding Top => open.Peek();

        public void OpenIsolate(bool rightToLeft)
        {
            if (!TryOpen(new Embedding(NextLevel(rightToLeft), IsIsolate: true)))
                overflowingIsolates++;
        }

        public void OpenEmbedding(bool rightToLeft, bool overrides)
        {
            int level = NextLevel(rightToLeft);
            // Inside an overflowing isolate nothing is counted, as CloseEmbedding ignores every
            // PDF there too.
            if (!TryOpen(new Embedding(level, overrides ? BidiClasses.DirectionOf(level) : null)) && overflowingIsolates == 0)
                overflowingEmbeddings++;
        }

        public void CloseIsolate()
        {
            if (overflowingIsolates > 0)
            {
                overflowingIsolates--;
            }
            else if (open.Any(embedding => embedding.IsIsolate))
            {
                overflowingEmbeddings = 0;
                while (!Top.IsIsolate)
                    open.Pop();
                open.Pop();
            }
        }

        public void CloseEmbedding()
        {
            if (overflowingIsolates > 0)
                return;
            if (overflowingEmbeddings > 0)
                overflowingEmbeddings--;
            else if (!Top.IsIsolate && open.Count > 1)
                open.Pop();
        }

        /// <summary>
        /// The next odd or even level above the current one: from 0 these are 1 and 2, from 1 they
        /// are 3 and 2.
        /// </summary>
        private int NextLevel(bool rightToLeft) => rightToLeft ? (Top.Level + 1) | 1 : (Top.Level + 2) & ~1;

        private bool TryOpen(Embedding embedding)
        {
            // One refusal blocks all deeper openings, so that closers still meet their own
            // openers: at 124 a left-to-right one needs 126 and fails, and a right-to-left one
            // inside it is refused although 125 would fit.
            bool fits = embedding.Level <= MaxDepth && overflowingIsolates == 0 && overflowingEmbeddings == 0;
            if (fits)
                open.Push(embedding);
            return fits;
        }
    }
}
