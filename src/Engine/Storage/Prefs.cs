namespace Orvanta.Engine;

/// <summary>
/// The preference store: integers, floats and texts by key. A value of another kind than the one asked for reads as
/// missing. Changes reach the disk at <see cref="Save"/>, at a pause and at quit.
/// </summary>
public static class Prefs
{
    private static Dictionary<string, object> values = [];
    private static PreferenceFile? file;
    private static bool hasChanges;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>A whole number counts, since the file does not tell 1 from 1.0.</summary>
    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        float value => value,
        int value => value,
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => hasChanges |= values.Remove(key);

    public static void DeleteAll()
    {
        values.Clear();
        hasChanges = true;
    }

    /// <summary>Writes all changes as one: a kill keeps all of them or none. After a failed write the next save tries again.</summary>
    public static void Save()
    {
        if (hasChanges && file is not null)
            hasChanges = !file.TryWrite(values);
    }

    internal static void Open(string folder)
    {
        file = new PreferenceFile(Path.Combine(folder, "preferences.json"));
        values = file.Read();
    }

    private static void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
