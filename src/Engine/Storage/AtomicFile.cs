namespace Orvanta.Engine;

/// <summary>File operations for what must survive a kill, a full disk or a damaged file.</summary>
public static class AtomicFile
{
    /// <summary>Replaces a file so that it is at every instant either the old one or the new one. A failure is logged.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> content)
    {
        string draft = path + ".tmp";
        try
        {
            File.WriteAllBytes(draft, content);
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            GameLog.Error($"Could not save {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Renames a damaged file to a name that is still free, and returns a sentence on it for the log.</summary>
    public static string SetAside(string path)
    {
        string free = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, free);
            return $"it is kept as {Path.GetFileName(free)}.";
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            return $"it could not be set aside: {exception.Message}";
        }
    }

    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
