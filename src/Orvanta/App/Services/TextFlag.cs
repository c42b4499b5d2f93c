namespace Orvanta;

/// <summary>A setting that is stored as the text "True" or "False".</summary>
public static class TextFlag
{
    /// <summary>Null when the key is missing or holds anything else.</summary>
    public static bool? Read(string key) => bool.TryParse(Prefs.GetString(key), out bool value) ? value : null;

    public static void Save(string key, bool value)
    {
        Prefs.SetString(key, value.ToString());
        Prefs.Save();
    }
}
