/*
 * Walks the fields of a lambda's closure, and of the closures nested in it, and turns each plain
 * variable into JSON under a dotted key. Save and Restore share that walk in Variables, so the
 * keys match only while both sides use the same compiled closure type. Restore changes the given
 * object in place.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Orvanta.Testing;

/// <summary>Copies the variables that a lambda has captured to JSON and back.</summary>
internal static class Captures
{
    /// <summary>
    /// Without IncludeFields the serializer would drop values held in public fields, such as the
    /// items of a captured tuple.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static Dictionary<string, string> Save(object? closure) => Variables(closure).ToDictionary(
        variable => variable.Key,
        variable => JsonSerializer.Serialize(variable.Field.GetValue(variable.Owner), variable.Field.FieldType, Options));

    public static void Restore(object? closure, Dictionary<string, string> saved)
    {
        // Each key that the walk yields must be in saved, or the indexer throws.
        foreach (var (key, owner, field) in Variables(closure))
            field.SetValue(owner, JsonSerializer.Deserialize(saved[key], field.FieldType, Options));
    }

    private static IEnumerable<(string Key, object Owner, FieldInfo Field)> Variables(object? closure, string prefix = "")
    {
        if (closure is null || !IsClosure(closure.GetType()))
            yield break;
        foreach (var field in closure.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (IsClosure(field.FieldType))
            {
                // The variables of an enclosing scope live in a closure of their own.
                object outer = field.GetValue(closure) ?? RuntimeHelpers.GetUninitializedObject(field.FieldType);
                // A closure created here for a null field must hang on its parent, or the restored
                // values would be out of the lambda's reach.
                field.SetValue(closure, outer);
                foreach (var variable in Variables(outer, $"{prefix}{field.Name}."))
                    yield return variable;
            }
            else if (!field.Name.StartsWith('<') && !field.FieldType.IsAssignableTo(typeof(Delegate)) && !field.FieldType.IsAssignableTo(typeof(IDisposable)))
            {
                yield return (prefix + field.Name, closure, field);
            }
        }
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.Name.Contains("DisplayClass");
}
