using Vantor.Data.Config;

namespace Vantor;

/// <summary>Loads the built-in configuration document, with the patch that is stored for it.</summary>
public static partial class ConfigTools
{
    private const string DocumentPath = "Core/config";

    private static Config? cached;

    /// <summary>Whether the document is still the one that the framework was built with.</summary>
    public static bool IsConfigFileUnchanged { get; private set; }

    public static bool IsHashValid => IsConfigFileUnchanged;

    public static string GetConfigHash() => ConfigHash.HashValue;

    public static Config LoadConfig(bool forceReload = false)
    {
        // The logger loads the document for its own filters. Letting it go first keeps it from loading a second one
        // from within a message of ours.
        Log.EnsureCreated();
        if (cached is null || forceReload)
            cached = Load();
        return cached;
    }

    public static void ResetConfigCache() => cached = null;

    private static Config Load()
    {
        string text = ReadDocument();
        if (text == "")
            Log.Warning("Local config not found");
        else
            IsConfigFileUnchanged = CryptographyUtility.MD5(text) == GetConfigHash();

        var config = new Config(Json.GetPropertyTreeFromJson(text));
        if (StoredPatch.Load() is { } patch)
            config.Update(patch);
        return config;
    }

    private static string ReadDocument() => Resources.Load<string>(DocumentPath) ?? "";
}
