using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Orvanta.Engine;

/// <summary>
/// Reads the JSON that people write for the game. Comments and trailing commas are allowed; enumerations are names,
/// colours "RRGGBB", vectors arrays and other resources their paths. An unknown field is a mistake.
/// </summary>
public static class DataFile
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new Reader<Color>(ReadColor),
            new Reader<Vector2>((ref reader) => new Vector2(ReadNumbers(ref reader, 2))),
            new Reader<Vector3>((ref reader) => new Vector3(ReadNumbers(ref reader, 3))),
            new ResourceReaders(),
        },
    };

    private delegate T ReadValue<T>(ref Utf8JsonReader reader);

    /// <exception cref="DataFileException">The file is malformed.</exception>
    public static T Read<T>(string file) => (T)Read(typeof(T), file);

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(Type type, string file)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(file), type, Options) ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException exception)
        {
            throw new DataFileException(file, exception);
        }
    }

    /// <summary>
    /// Builds, on any thread, what the first reading of a kind of file costs: the description of its members, and of
    /// theirs.
    /// </summary>
    public static void Prepare(Type type)
    {
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>([type]);
        while (pending.TryPop(out var next))
        {
            if (!seen.Add(next) || next.ContainsGenericParameters)
                continue;
            JsonTypeInfo info;
            try
            {
                info = Options.GetTypeInfo(next);
            }
            catch (Exception exception) when (exception is NotSupportedException or InvalidOperationException or ArgumentException)
            {
                // A member that cannot be read fails where the file is read, and says where.
                continue;
            }
            foreach (var property in info.Properties)
                pending.Push(property.PropertyType);
            foreach (var member in (ReadOnlySpan<Type?>)[info.ElementType, info.KeyType])
            {
                if (member is not null)
                    pending.Push(member);
            }
        }
    }

    private static Color ReadColor(ref Utf8JsonReader reader) =>
        Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is written as RRGGBB.");

    private static float[] ReadNumbers(ref Utf8JsonReader reader, int count) =>
        JsonSerializer.Deserialize<float[]>(ref reader, Options) is { } numbers && numbers.Length == count
            ? numbers
            : throw new JsonException($"Expected {count} numbers.");

    private class Reader<T>(ReadValue<T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => read(ref reader);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Data files are only read.");
    }

    private sealed class ResourceReader<T>() : Reader<T>((ref reader) =>
        Resources.Load<T>(reader.GetString()!) ?? throw new JsonException($"There is no {typeof(T).Name} at '{reader.GetString()}'."))
        where T : class;

    // Settings are left out: theirs are the files being read, so they are spelled out wherever they appear.
    private sealed class ResourceReaders : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(IResource)) && !type.IsAssignableTo(typeof(SettingsAsset));

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(ResourceReader<>).MakeGenericType(type))!;
    }
}
