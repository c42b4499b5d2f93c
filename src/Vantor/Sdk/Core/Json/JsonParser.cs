/*
 * Recursive descent over one string turns JSON into a PropertyTree, and a recursive walk turns a
 * tree back into compact text. While parsing, the methods share the text and one position.
 * ReadTree collects members up to a closing bracket, ReadValue picks a reader by the first
 * character, and ReadNested goes one level down. Callers rely on where position is left: a tree
 * stops on its closing bracket, a string after its closing quote, a token on the delimiter or
 * space that follows it.
 */
using System.Buffers;
using System.Globalization;
using System.Text;

namespace Vantor.Serialization.Json;

/// <summary>Between JSON text and property trees.</summary>
public sealed class JsonParser
{
    /// <summary>
    /// Every level of nesting is a further recursive call, and a stack overflow would end the
    /// process, so deeper text gets an exception that can be caught.
    /// </summary>
    private const int MaxDepth = 256;
    private static readonly SearchValues<char> QuoteOrEscape = SearchValues.Create("\"\\");

    private readonly string json;
    private int position;

    private JsonParser(string json, int start) => (this.json, position) = (json, start);

    /// <summary>
    /// Text that is cut off, such as {"a":1, fails here with the position in the message rather
    /// than with an index out of range.
    /// </summary>
    private char Current => position < json.Length ? json[position] : throw Error("The text ends too early.");

    /// <param name="start">The start of the text, or the index after an opening bracket.</param>
    /// <param name="end">The index of the closing bracket. What follows it is not read.</param>
    /// <exception cref="InvalidJsonFormatException"/>
    public static PropertyTree ParseJsonToPropertyTree(string? json, int start, out int end)
    {
        end = start;
        if (string.IsNullOrEmpty(json))
            return new PropertyTree();

        var parser = new JsonParser(json, start);
        var tree = parser.ReadTree(depth: 0);
        end = parser.position;
        return tree;
    }

    /// <summary>A tree's scalars are written before its sub-trees, in an array too.</summary>
    public static string GetJsonFromPropertyTree(PropertyTree propertyTree)
    {
        string Member(string key, string value) => propertyTree.HasSequentialLayout ? value : $"{Json.Quote(key)}:{value}";
        // Only a JsonProperty of another kind than String goes out bare: the text 12 becomes 12 as
        // a Number and "12" as a String. A plain SmartProperty has no kind and is quoted.
        static string Scalar(SmartProperty<string> property) =>
            property is JsonProperty { EnquoteValue: false } ? property.Value : Json.Quote(property.Value);

        var scalars = propertyTree.Properties.Select(member => Member(member.Key, Scalar(member.Value)));
        var trees = propertyTree.PropertyTrees.Select(member => Member(member.Key, GetJsonFromPropertyTree(member.Value)));
        string members = string.Join(',', scalars.Concat(trees));
        return propertyTree.HasSequentialLayout ? $"[{members}]" : $"{{{members}}}";
    }

    /// <summary>Reads members up to the closing bracket, and stays on it.</summary>
    private PropertyTree ReadTree(int depth)
    {
        if (depth > MaxDepth)
            throw Error($"The text is nested more than {MaxDepth} deep.");

        var tree = new PropertyTree();
        // The opening bracket is already behind position, so the character before it tells an
        // array from an object. At position 0 nothing is open yet: for {"a":1} the loop meets the
        // brace and returns what ReadNested reads.
        bool isArray = position > 0 && json[position - 1] == '[';
        for (int index = 0; ; index++, position++)
        {
            if (!isArray && SkipSpace() is '{' or '[')
                return ReadNested(depth);
            // Array members are keyed by their index as text, which counts commas: [7,8] gives "0"
            // and "1", and [7,,8] gives "0" and "2".
            if ((isArray ? index.ToString(CultureInfo.InvariantCulture) : ReadKey()) is { } key)
                ReadValue(tree, key, depth);

            char next = SkipSpace();
            if (next is '}' or ']')
            {
                tree.HasSequentialLayout = next == ']';
                return tree;
            }
            if (next != ',')
                throw Unexpected();
        }
    }

    private PropertyTree ReadNested(int depth)
    {
        position++;
        return ReadTree(depth + 1);
    }

    /// <summary>Reads a key and its colon; null when there is no member here.</summary>
    private string? ReadKey()
    {
        if (Current != '"')
            return null;
        string key = ReadString();
        if (SkipSpace() != ':')
            throw Unexpected();
        position++;
        return key;
    }

    private void ReadValue(PropertyTree tree, string key, int depth)
    {
        switch (SkipSpace())
        {
            // No value stands here, so no member is added; [] is read as an empty array this way.
            case ',' or '}' or ']':
                break;
            case '{' or '[':
                tree.AddPropertyTree(key, ReadNested(depth));
                // The nested tree stopped on its own closing bracket. Without this step ReadTree
                // would take that bracket for the end of the outer tree as well.
                position++;
                break;
            case '"':
                tree.AddProperty(key, new JsonProperty(ReadString()));
                break;
            default:
                tree.AddProperty(key, ReadToken());
                break;
        }
    }

    private JsonProperty ReadToken()
    {
        int start = position;
        for (; Current is not (',' or '}' or ']') && !char.IsWhiteSpace(Current); position++)
        {
            if (Current == '"')
                throw Error("Read a '\"' character, but currently parsing unenquoted value, this is not allowed!");
        }

        string token = json[start..position];
        var kind = token switch
        {
            "true" or "false" => JsonObjectType.Boolean,
            PropertyTree.NullText => JsonObjectType.Null,
            _ => JsonUtility.IsValidJsonNumber(token) ? JsonObjectType.Number : JsonObjectType.String,
        };
        // A word such as abc, or 01 with its leading zero, is kept as a string, and so is quoted
        // when the tree is written again.
        if (kind == JsonObjectType.String)
            Log.Error($"The value {GameLog.Excerpt(token)} is not a proper unescaped value in JSON. This will throw exceptions in future updates");
        return new JsonProperty(token, kind);
    }

    private string ReadString()
    {
        // Most strings hold no escape and are taken whole.
        int start = position + 1, end = start + json.AsSpan(start).IndexOfAny(QuoteOrEscape);
        // When neither character is found the search gives -1 and end falls below start. The slow
        // path then starts over from the opening quote, and fails in Current if the string is
        // never closed.
        if (end >= start && json[end] == '"')
        {
            position = end + 1;
            return json[start..end];
        }
        var text = new StringBuilder();
        for (position++; Current != '"'; position++)
            text.Append(Current == '\\' ? ReadEscape() : Current);
        position++;
        return text.ToString();
    }

    /// <summary>
    /// Starts on the backslash and ends on the last character of the escape, because the loop in
    /// ReadString takes the step past it.
    /// </summary>
    private char ReadEscape()
    {
        position++;
        // The two strings run in parallel: n has index 5 in the first, and index 5 of the second
        // is the line feed.
        int shortForm = "\"\\/bfnrt".IndexOf(Current);
        if (shortForm >= 0)
            return "\"\\/\b\f\n\r\t"[shortForm];
        if (Current != 'u')
            throw new InvalidJsonFormatException(
                $"The incoming character '{Current}' ({(int)Current}) is not a valid escaped character!");

        // Near the end of the text fewer than four digits may be left, and the Min keeps Substring
        // within range. Each escape gives one UTF-16 unit, so a surrogate pair is simply two
        // escapes in a row.
        string digits = json.Substring(position + 1, Math.Min(4, json.Length - position - 1));
        position += 4;
        return ushort.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code)
            ? (char)code
            : throw new InvalidJsonFormatException(
                $"The incoming unicode sequence '0x{digits}' can not be parsed to an integer!");
    }

    private char SkipSpace()
    {
        while (char.IsWhiteSpace(Current))
            position++;
        return Current;
    }

    private InvalidJsonFormatException Unexpected() => Error(Current == ':'
        ? "Read a ':' character, but there is no key before it."
        : $"Read a '{Current}' character, but because currently not parsing neither key, nor value, this is not allowed.");

    private InvalidJsonFormatException Error(string problem)
    {
        // The excerpt holds up to 30 characters, from 10 before position. A cut-off unicode escape
        // can leave position beyond the text, which the clamp allows for.
        int from = Math.Clamp(position - 10, 0, json.Length);
        return new InvalidJsonFormatException(
            $"JSON error at '{position}' '{json.Substring(from, Math.Min(30, json.Length - from))}': {problem}");
    }
}
