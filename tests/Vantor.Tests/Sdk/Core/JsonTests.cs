/*
 * Checks JSON at three levels: text parsed to a property tree and back, objects mapped field by
 * field, and type names resolved from text. The nested types at the end are the material: Record
 * gathers the field cases, Circle carries a former name, and Tattletale counts its own
 * constructions. Text that names a type is treated as a request that may be refused, so several
 * tests check what is created in its place.
 */
namespace Vantor.Tests;

public class JsonTests
{
    public enum Size
    {
        One = 1,
        Two = 2,
    }

    public interface IShape;

    [Theory]
    [InlineData("", "{}")]
    [InlineData(" [ ] trailing", "[]")]
    [InlineData("""[1, {"a": null}, "3", true,]""", """[1,"3",true,{"a":null}]""")]
    [InlineData("""{"a\/b": "\u00e9\n\"\u200f", "n": -0.5E-3}""", """{"a/b":"é\n\"\u200f","n":-0.5E-3}""")]
    [InlineData("""{"plain": "x", "late": "abc\"d", "": ""}""", """{"plain":"x","late":"abc\"d","":""}""")]
    public void TextSurvivesTheTree(string text, string written) =>
        Assert.Equal(written, Json.GetJsonFromPropertyTree(Json.GetPropertyTreeFromJson(text)));

    [Theory]
    [InlineData("{:1}", "there is no key before it")]
    [InlineData("""{"a":1"}""", "unenquoted value")]
    [InlineData("""{"a":"\x"}""", "'x' (120) is not a valid escaped character")]
    [InlineData("""{"a":"\u12g4"}""", "'0x12g4' can not be parsed")]
    [InlineData("<html>", "Read a '<' character")]
    public void MalformedTextIsNamed(string text, string message) =>
        Assert.Contains(message, Assert.Throws<InvalidJsonFormatException>(() => Json.GetPropertyTreeFromJson(text)).Message);

    [Fact]
    public void TextThatEndsEarlyOrNestsTooDeepIsAnError()
    {
        const string whole = """{"a":[1,{"b":"\u0041\\"}],"c":true}""";
        // Starts at 1 because empty text is accepted; each longer prefix lacks at least the
        // closing brace.
        for (int length = 1; length < whole.Length; length++)
            Assert.Throws<InvalidJsonFormatException>(() => Json.GetPropertyTreeFromJson(whole[..length]));

        static string Nested(int depth) => new string('[', depth) + new string(']', depth);
        // 256 levels are the deepest that parse; one more is refused.
        Json.GetPropertyTreeFromJson(Nested(256));
        Assert.Throws<InvalidJsonFormatException>(() => Json.GetPropertyTreeFromJson(Nested(257)));
    }

    [Fact]
    public void OnlyTheNumberGrammarIsANumber()
    {
        Assert.All(new[] { "0", "-12", "1.50", "1e+9" }, text => Assert.True(JsonUtility.IsValidJsonNumber(text)));
        // "1\n" is listed because a pattern ending in $ would also match before a final line
        // break.
        Assert.All(
            new[] { "", "-", "01", "1.", "1e", "1e+", "+1", "1\n" }, text => Assert.False(JsonUtility.IsValidJsonNumber(text)));
    }

    /// <summary>
    /// The key holds an escaped quote followed by ,{ which must not end the string or start a line.
    /// The value ends in an escaped backslash, so the quote after it does close the string.
    /// </summary>
    [Fact]
    public void PrettyPrintingLeavesStringsAlone() =>
        Assert.Equal("{\n\t\"a\\\",{\": [\n\t\t\"\\\\\",\n\t\t2\n\t]\n}", JsonUtility.PrettyPrintJson("""{"a\",{":["\\",2]}"""));

    [Fact]
    public void FieldsAreWrittenByTheirMarksAndReadBack()
    {
        const string circle = """{"core_InstanceType":"Vantor.Tests.JsonTests+Circle, Vantor.Tests","radius":1.5}""";
        const string text = $$"""
            {"id":"7","size":2,"named":"Two","letter":65,"grid":[[1,2,3],[4,5,6]],"map":{"1":"a"},"when":"2031-06-10T12:00:00","shape":{{circle}},"shapes":[{{circle}}],"none":null,"secret":3}
            """;
        var record = Json.DeserializeFromString<Record>(text)!;

        Assert.Equal((7, Size.Two, 'A', 6), (record.number, record.named, record.letter, record.grid![1, 2]));
        // Compares the exact text, so the order of Record's fields matters, and so does the
        // absence of transient and skipped.
        Assert.Equal(text, Json.SerializeToString(record));
        // A marked field can still be read by its own name, and a key that matches no field is
        // passed over.
        Assert.Equal(8, Json.DeserializeFromString<Record>("""{"number":8,"unknown":{}}""")!.number);
        // A field's own name comes before another field's mark.
        var crossed = Json.DeserializeFromString<Crossed>("""{"b":2}""")!;
        Assert.Equal((0, 2), (crossed.a, crossed.b));
    }

    [Fact]
    public void OutsideTextCannotChooseAForeignOrUnrelatedType() => Run(() =>
    {
        static string Naming(Type type) => $$"""{"core_InstanceType":"{{type.AssemblyQualifiedName}}"}""";

        // StringBuilder is not created, though it would fit object; the data becomes a dictionary.
        Assert.IsType<Dictionary<string, object>>(Json.DeserializeFromString<object>(Naming(typeof(System.Text.StringBuilder))));
        // Record is no Circle, so the type that the caller asked for is created instead.
        Assert.IsType<Circle>(Json.DeserializeFromString(typeof(Circle), Naming(typeof(Record))));

        // A value that doesn't parse leaves the field at its default and logs a message, without
        // failing the whole object.
        Assert.Equal(0, Json.DeserializeFromString<Circle>("""{"radius":"wide"}""")!.radius);
        Assert.True(Logged("Can't parse and match type for field: radius with value 'wide'"));
    });

    /// <summary>
    /// The former name must be found alone, as an array with assembly details, and as a generic
    /// argument; an unknown name gives null.
    /// </summary>
    [Theory]
    [InlineData("Old.Round", typeof(Circle))]
    [InlineData("Old.Round[], Vantor.Tests, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null", typeof(Circle[]))]
    [InlineData("System.Collections.Generic.List`1[[Old.Round, Vantor.Tests]]", typeof(List<Circle>))]
    [InlineData("Old.Square, Nowhere", null)]
    public void FormerNamesStillResolve(string name, Type? type) =>
        Assert.Equal(type, ReflectionUtility.GetTypeIncludingFormerNames(name));

    [Fact]
    public void ATypeNamedByTextIsMadeOnlyWhenItCanPlayTheCallersRole()
    {
        Assert.Null(ReflectionUtility.CreateInstanceOf<IShape>(typeof(Tattletale).FullName));
        Assert.Null(ReflectionUtility.CreateInstanceOf<IShape>("System.Diagnostics.Process, System.Diagnostics.Process"));
        // Zero shows that the type was refused before its constructor ran, not created and then
        // dropped. No other test may create a Tattletale, since the counter is static.
        Assert.Equal(0, Tattletale.Made);
        Assert.IsType<Circle>(ReflectionUtility.CreateInstanceOf<IShape>("Old.Round"));
    }

    public sealed class Tattletale
    {
        public Tattletale() => Made++;

        public static int Made { get; private set; }
    }

    [FormerlyKnownAs("Old.Round")]
    public sealed class Circle : IShape
    {
        public float radius;
    }

    public sealed class Crossed
    {
        /// <summary>
        /// This mark claims the key b, which is also the next field's name, to set up the clash.
        /// </summary>
        [SerializeToJsonAs("b")] public int a;
        public int b;
    }

    public sealed class Record
    {
        [SerializeToJsonAs("id"), SerializeToJsonAsString] public int number;
        public Size size;
        [SerializeToJsonAsString] public Size named;
        public char letter;
        public int[,]? grid;
        public Dictionary<int, string>? map;
        public DateTime when;
        public IShape? shape;
        public List<IShape>? shapes;
        /// <summary>
        /// Starts non-null so that reading null visibly changes it.
        /// </summary>
        public string? none = "set";
        [NonSerialized] public int transient;
        [DontSerializeToJson] public int skipped;
        /// <summary>
        /// Not public, so it is written because of its mark.
        /// </summary>
        [SerializeToJson] internal int secret = 1;
    }
}
