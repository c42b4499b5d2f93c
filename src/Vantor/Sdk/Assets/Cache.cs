namespace Vantor.Assets;

/// <summary>
/// The on-disk cache, by paths relative to the persistent data folder. Nothing here writes or deletes outside the cache's
/// folders, whatever a configuration, an address or a meta file says.
/// </summary>
public static class Cache
{
    public const string BundlesFolder = "AssetBundles";
    public const string TemporaryFolder = "Temp";
    public const string MetaExtension = ".meta";

    private const TargetDirectory Root = TargetDirectory.PersistentDataPath;

    public static string FullPath(string relativePath) => FileUtility.GetGlobalPathToFile(relativePath, Root);

    /// <summary>Whether the path lies inside one of the cache's folders.</summary>
    public static bool IsInside(string relativePath) =>
        new[] { BundlesFolder, TemporaryFolder }.Any(folder => IsBelow(FullPath(relativePath), FullPath(folder)));

    /// <summary>Null when the meta file is missing. A damaged one is deleted and counts as missing.</summary>
    public static AssetMetadata? ReadMeta(string relativePath)
    {
        string metaPath = relativePath + MetaExtension;
        if (!IsInside(metaPath) || !FileUtility.FileExists(metaPath, Root))
            return null;
        try
        {
            if (Json.DeserializeFromString<AssetMetadata>(FileUtility.ReadTextFile(metaPath, Root)) is { } meta
                && AssetMetadata.IsKnownExtension(meta.fileExtension))
                return meta;
        }
        catch (Exception exception) when (exception is InvalidJsonFormatException or FormatException or IOException
            or InvalidCastException or OverflowException)
        {
            Log.Warning($"The meta file {metaPath} is damaged: {GameLog.Excerpt(exception.Message)}");
        }
        Log.Warning($"Removed the unreadable meta file {metaPath}.");
        FileUtility.DeleteFile(metaPath, Root);
        return null;
    }

    public static bool WriteMeta(string relativePath, AssetMetadata meta) =>
        IsInside(relativePath) && FileUtility.WriteTextFile(relativePath + MetaExtension, Json.SerializeToString(meta), Root);

    public static bool Exists(string relativePath) => IsInside(relativePath) && FileUtility.FileExists(relativePath, Root);

    /// <summary>Marks a file as used now. Desktops seldom keep access times, and the clean-up goes by them.</summary>
    public static void Touch(string relativePath)
    {
        if (!Exists(relativePath))
            return;
        try
        {
            File.SetLastAccessTimeUtc(FullPath(relativePath), WallClock.UtcNow);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not mark {relativePath} as used: {exception.Message}");
        }
    }

    /// <summary>Far in the past for a file that is missing.</summary>
    public static DateTime LastAccessUtc(string relativePath) =>
        Exists(relativePath) ? File.GetLastAccessTimeUtc(FullPath(relativePath)) : DateTime.MinValue;

    /// <summary>Replaces the data file. Returns whether it is now at its new path.</summary>
    public static bool Rename(string oldPath, string newPath)
    {
        if (oldPath == newPath)
            return true;
        if (!IsInside(oldPath) || !IsInside(newPath))
            return false;
        FileUtility.DeleteFile(newPath, Root);
        return FileUtility.MoveFile(oldPath, newPath, Root);
    }

    /// <summary>Moves a data file and its meta file, only when both exist.</summary>
    public static bool MoveFile(string oldPath, string newPath)
    {
        if (!Exists(oldPath) || !Exists(oldPath + MetaExtension) || !IsInside(newPath))
            return false;
        return Rename(oldPath + MetaExtension, newPath + MetaExtension) && Rename(oldPath, newPath);
    }

    /// <summary>Deletes a file with its meta file, and then the parent folders that this leaves empty.</summary>
    public static void DeleteFile(string relativePath, bool removeEmptyParents)
    {
        if (!IsInside(relativePath))
        {
            Log.Error($"Refused to delete {relativePath}, which lies outside the cache.");
            return;
        }

        string siblingMeta = Path.Combine(Path.GetDirectoryName(relativePath) ?? "", Path.GetFileNameWithoutExtension(relativePath))
            + MetaExtension;
        if (FileUtility.FileExists(relativePath + MetaExtension, Root))
            FileUtility.DeleteFile(relativePath + MetaExtension, Root);
        else if (IsInside(siblingMeta) && FileUtility.FileExists(siblingMeta, Root))
            FileUtility.DeleteFile(siblingMeta, Root);
        if (FileUtility.FileExists(relativePath, Root))
            FileUtility.DeleteFile(relativePath, Root);
        if (removeEmptyParents)
            RemoveEmptyFolders(Path.GetDirectoryName(relativePath));
    }

    /// <summary>The data files below a folder, named by their meta files: each path has its meta file's extension.</summary>
    public static List<string> GetFilesInDirectory(string relativeFolder)
    {
        string folder = FullPath(relativeFolder);
        if (!Directory.Exists(folder))
            return [];
        var files = new List<string>();
        foreach (string metaFile in Directory.EnumerateFiles(folder, "*" + MetaExtension, SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(ApplicationInfo.PersistentDataPath, metaFile).Replace('\\', '/');
            string dataPath = relative[..^MetaExtension.Length];
            if (new FileInfo(metaFile).Length > 0 && ReadMeta(dataPath) is { } meta)
                files.Add(dataPath + meta.fileExtension);
        }
        return files;
    }

    /// <summary>
    /// Removes the half files of downloads that never ended, such as those of a run that was killed. No download is under
    /// way while the cache starts.
    /// </summary>
    public static void DeleteUnfinishedDownloads()
    {
        foreach (string folder in new[] { BundlesFolder, TemporaryFolder }.Select(FullPath).Where(Directory.Exists))
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*" + Web.CoreWebClient.UnfinishedExtension, SearchOption.AllDirectories))
            {
                string relative = Path.GetRelativePath(ApplicationInfo.PersistentDataPath, file).Replace('\\', '/');
                if (IsInside(relative) && FileUtility.DeleteFile(relative, Root))
                    Log.Info($"Removed an unfinished download from the cache: {relative}");
            }
        }
    }

    private static void RemoveEmptyFolders(string? relativeFolder)
    {
        for (string? folder = relativeFolder; !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            string full = FullPath(folder);
            if (!IsBelowOrAt(full) || !Directory.Exists(full) || Directory.EnumerateFileSystemEntries(full).Any())
                return;
            FileUtility.DeleteDirectory(folder, Root);
        }
    }

    private static bool IsBelowOrAt(string fullPath) =>
        new[] { BundlesFolder, TemporaryFolder }.Any(folder =>
            IsBelow(fullPath, FullPath(folder)) || Same(fullPath, FullPath(folder)));

    private static bool IsBelow(string path, string folder) =>
        Path.GetFullPath(path).StartsWith(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar,
            StringComparison.Ordinal);

    private static bool Same(string a, string b) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(a)) == Path.TrimEndingDirectorySeparator(Path.GetFullPath(b));
}
