using System.Text;

namespace Vantor;

/// <summary>The last permanent patch on disk, with its counter-patch: the values that its keys have in the document.</summary>
internal static class StoredPatch
{
    private const string PatchFile = "lastPatch.json";
    private const string CounterPatchFile = "lastCounterPatch.json";
    private const string IdKey = "Core_LastPatchId";
    private const string HashKey = "Core_PatchedConfigHash";
    private const TargetDirectory Folder = TargetDirectory.PersistentDataPath;

    /// <summary>There is a patch, and it was made for this build's document.</summary>
    public static bool IsInForce => Exists && Prefs.GetString(HashKey) == ConfigTools.GetConfigHash();

    private static bool Exists => FileUtility.FileExists(PatchFile, Folder);

    public static bool Is(string patchText) => Exists && Prefs.GetString(IdKey) == CryptographyUtility.MD5(patchText);

    /// <summary>A patch that is damaged, or was made for another document, is discarded.</summary>
    public static PropertyTree? Load()
    {
        if (!Exists)
            return null;
        try
        {
            if (IsInForce)
                return Json.GetPropertyTreeFromJson(FileUtility.ReadTextFile(PatchFile, Folder));
        }
        catch (Exception exception)
            when (exception is InvalidJsonFormatException or ArgumentException || AtomicFile.IsDiskTrouble(exception))
        {
            Log.Error($"The stored configuration patch is damaged and will be discarded. {GameLog.Excerpt(exception.Message)}");
        }
        Discard();
        return null;
    }

    public static string ReadCounterPatch() =>
        FileUtility.FileExists(CounterPatchFile, Folder) ? FileUtility.ReadTextFile(CounterPatchFile, Folder) : "";

    /// <summary>When the disk refuses either file, what was stored before stays stored.</summary>
    public static void Save(string patchText, PropertyTree counterPatch)
    {
        string previousCounterPatch = ReadCounterPatch();
        if (!TryWrite(CounterPatchFile, Json.GetJsonFromPropertyTree(counterPatch)))
            return;
        if (TryWrite(PatchFile, patchText))
            Record(CryptographyUtility.MD5(patchText), ConfigTools.GetConfigHash());
        else
            TryWrite(CounterPatchFile, previousCounterPatch);
    }

    private static void Discard()
    {
        Record("", "");
        FileUtility.DeleteFile(PatchFile, Folder);
        FileUtility.DeleteFile(CounterPatchFile, Folder);
    }

    private static void Record(string id, string configHash)
    {
        Prefs.SetString(IdKey, id);
        Prefs.SetString(HashKey, configHash);
        Prefs.Save();
    }

    private static bool TryWrite(string file, string text) =>
        AtomicFile.TryWrite(FileUtility.GetGlobalPathToFile(file, Folder), Encoding.UTF8.GetBytes(text));
}
