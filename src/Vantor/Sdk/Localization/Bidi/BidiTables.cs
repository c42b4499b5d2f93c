using System.Globalization;

namespace Vantor.Localization;

/// <summary>
/// How an Arabic letter joins: not at all, to the right, to the left, to both sides, by causing it, or by being passed over.
/// </summary>
internal enum Joining
{
    U,
    R,
    L,
    D,
    C,
    T,
}

/// <summary>The character properties that reordering and shaping need, read once, when localization starts.</summary>
internal sealed class BidiTables
{
    private const string ResourcePath = "Localization/bidi";

    private readonly RangeTable<BidiClass> classes;
    private readonly RangeTable<Joining> joinings;
    private readonly Dictionary<int, int[]> mirrors;
    private readonly Dictionary<int, int[]> brackets;
    private readonly Dictionary<int, int[]> forms;

    private BidiTables(PropertyTree data)
    {
        classes = new RangeTable<BidiClass>(data.GetPropertyTree("classes"));
        joinings = new RangeTable<Joining>(data.GetPropertyTree("joining"));
        mirrors = ReadMap(data, "mirrors");
        brackets = ReadMap(data, "brackets");
        forms = ReadMap(data, "forms");
    }

    /// <summary>Without its data every character counts as left to right.</summary>
    public static BidiTables Current => field ??= Load();

    /// <summary>Reads the tables now, so that the first text to be reordered does not wait for them.</summary>
    public static void Preload()
    {
        if (Resources.FindFile(ResourcePath) is null)
            Log.Error($"The bidirectional-text data '{ResourcePath}' is missing.");
        _ = Current;
    }

    public BidiClass ClassOf(int codePoint) => classes[codePoint];

    public Joining JoiningOf(int codePoint) => joinings[codePoint];

    public int MirrorOf(int codePoint) => mirrors.GetValueOrDefault(codePoint)?[0] ?? codePoint;

    /// <summary>Null for anything but an opening bracket.</summary>
    public int? ClosingBracketOf(int codePoint) => brackets.GetValueOrDefault(codePoint)?[0];

    /// <summary>A letter's isolated, final, initial and medial forms, as far as it has them.</summary>
    public int[] FormsOf(int codePoint) => forms.GetValueOrDefault(codePoint) ?? [];

    private static BidiTables Load()
    {
        try
        {
            return new BidiTables(Json.GetPropertyTreeFromJson(Resources.Load<string>(ResourcePath)));
        }
        catch (Exception exception) when (exception is InvalidJsonFormatException or FormatException or ArgumentException)
        {
            Log.Error($"The bidirectional-text data cannot be read. {exception.Message}");
            return new BidiTables(new PropertyTree());
        }
    }

    /// <summary>Reads "5BE 5D0-5EA" or "28:29": entries apart by blanks, their hexadecimal numbers by a dash or colons.</summary>
    private static IEnumerable<int[]> ReadEntries(string? text) => (text ?? "")
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(entry => Array.ConvertAll(entry.Split('-', ':'), number => int.Parse(number, NumberStyles.HexNumber)));

    private static Dictionary<int, int[]> ReadMap(PropertyTree data, string key) =>
        ReadEntries(data.GetProperty(key)?.Value).ToDictionary(entry => entry[0], entry => entry[1..]);

    /// <summary>A property by ranges of code points; those that are not listed have its first value.</summary>
    private sealed class RangeTable<T> where T : struct, Enum
    {
        private readonly (int First, int Last, T Value)[] ranges;
        private readonly int[] firsts;

        public RangeTable(PropertyTree? rangesByValue)
        {
            ranges =
            [
                .. (rangesByValue ?? new PropertyTree()).Properties
                    .SelectMany(value => ReadEntries(value.Value.Value),
                        (value, range) => (range[0], range[^1], Enum.Parse<T>(value.Key)))
                    .Order(),
            ];
            firsts = Array.ConvertAll(ranges, range => range.First);
        }

        public T this[int codePoint]
        {
            get
            {
                int found = Array.BinarySearch(firsts, codePoint);
                int index = found >= 0 ? found : ~found - 1;
                return index >= 0 && codePoint <= ranges[index].Last ? ranges[index].Value : default;
            }
        }
    }
}
