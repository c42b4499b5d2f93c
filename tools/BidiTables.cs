// Writes the tables of the bidirectional-text facility from the Unicode Character Database:
//   dotnet run tools/BidiTables.cs /usr/share/unicode > assets/Localization/bidi.json
#:property PublishAot=false
#:property UseArtifactsOutput=false

using System.Text.Json;

// Kept as a list because the joining types, the letter forms and the classes each go through these
// rows, and Rows reads its file anew whenever it is enumerated.
var characters = Rows("UnicodeData.txt").ToList();
// Marks and format characters start as T, and the rows of ArabicShaping.txt then overwrite them,
// so an explicit type wins: U+200D is a Cf but ends as C. The reverse order would lose such types.
var joining = characters.Where(row => row[2] is "Mn" or "Me" or "Cf").ToDictionary(row => Code(row[0]), _ => "T");
foreach (var row in Rows("ArabicShaping.txt"))
    joining[Code(row[0])] = row[2];

// This order is also the order of the forms within an entry.
string[] formTags = ["<isolated>", "<final>", "<initial>", "<medial>"];
// Only a tag followed by a single letter counts, which leaves ligatures out, and a letter with an
// odd number of forms is dropped. U+0628 becomes 628:FE8F:FE90:FE91:FE92.
var forms = characters
    .Select(row => (Form: Code(row[0]), Parts: row[5].Split(' ')))
    .Where(form => form.Parts.Length == 2 && formTags.Contains(form.Parts[0]))
    .GroupBy(form => Code(form.Parts[1]))
    .Where(letter => letter.Count() % 2 == 0)
    .Select(letter => Entry([letter.Key, .. letter.OrderBy(form => formTags.IndexOf(form.Parts[0])).Select(form => form.Form)]));

Console.WriteLine(JsonSerializer.Serialize(
    new
    {
        source = "Derived by tools/BidiTables.cs from the Unicode Character Database, "
            + "copyright Unicode, Inc., under the Unicode License.",
        classes = Ranges(characters.Select(row => KeyValuePair.Create(Code(row[0]), row[4])), except: "L"),
        joining = Ranges(joining, except: "U"),
        mirrors = string.Join(' ', Rows("BidiMirroring.txt").Select(Pair)),
        brackets = string.Join(' ', Rows("BidiBrackets.txt").Where(row => row[2] == "o").Select(Pair)),
        forms = string.Join(' ', forms),
    },
    new JsonSerializerOptions { WriteIndented = true }));

// A blank or comment-only line splits into one field, so the length check drops it.
IEnumerable<string[]> Rows(string file) => File.ReadLines(Path.Combine(args[0], file))
    .Select(line => line.Split('#')[0].Split(';', StringSplitOptions.TrimEntries))
    .Where(row => row.Length > 1);

static int Code(string hex) => Convert.ToInt32(hex, 16);

static string Entry(int[] codes) => string.Join(':', codes.Select(code => $"{code:X}"));

static string Pair(string[] row) => Entry([Code(row[0]), Code(row[1])]);

// Consecutive code points keep the same distance from their place in the list, which groups them into ranges.
static Dictionary<string, string> Ranges(IEnumerable<KeyValuePair<int, string>> values, string except) => values
    .Where(value => value.Value != except)
    .GroupBy(value => value.Value, value => value.Key)
    .ToDictionary(group => group.Key, group => string.Join(' ', group.Order().Index()
        .GroupBy(code => code.Item - code.Index, code => code.Item)
        .Select(range => range.Count() == 1 ? $"{range.First():X}" : $"{range.First():X}-{range.Last():X}")));
