/*
 * Resolves paths against the application's folders and reads, writes, moves or deletes what is
 * there. Every change goes through the private Change, which refuses the streaming assets,
 * resolves the path and turns everyday failures into false. Text is written as UTF-8 bytes through
 * WriteBinaryFile, and the Async methods run the same code through ThreadUtility. Reads bypass
 * Change, so their exceptions, such as the one for a missing file, reach the caller.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Vantor;

public enum TargetDirectory
{
    /// <summary>The path is used as it is given.</summary>
    Global,
    DataPath,
    PersistentDataPath,
    Cache,
    StreamingAssets,
}

/// <summary>
/// Files by a path within one of the application's folders. A write that a full or locked disk refuses has no effect.
/// </summary>
public static partial class FileUtility
{
    private const string CannotWrite = "You can't write to Streaming assets in runtime!";
    private const string CannotModify = "You can't modify Streaming Assets in runtime!";
    /// <summary>
    /// This and the next two are Windows error codes, which GetHResultFromErrorCode must widen
    /// before they can be compared with an HResult.
    /// </summary>
    private const int SharingViolation = 0x20;
    private const int HandleDiskFull = 0x27;
    private const int DiskFull = 0x70;
    /// <summary>
    /// Compared with HResult as it is, because .NET puts the plain error number there on Unix.
    /// </summary>
    private const int UnixDiskFull = 28;

    /// <summary>
    /// Matches the name between a slash and ".apk", without either of them.
    /// </summary>
    [GeneratedRegex(@"(?<=\/)([A-Za-z0-9_\.]*)(?=\.apk)")]
    private static partial Regex PackageName { get; }

    /// <summary>
    /// Path.Combine drops the folder when the given path is rooted, so an absolute path wins over
    /// any target. An undefined target throws.
    /// </summary>
    public static string GetGlobalPathToFile(string relativeFilePath, TargetDirectory targetDirectory) => Path.Combine(
        targetDirectory switch
        {
            TargetDirectory.Global => "",
            TargetDirectory.DataPath => ApplicationInfo.DataPath,
            TargetDirectory.PersistentDataPath => ApplicationInfo.PersistentDataPath,
            TargetDirectory.Cache => ApplicationInfo.TemporaryCachePath,
            TargetDirectory.StreamingAssets => ApplicationInfo.StreamingAssetsPath,
            _ => throw new ArgumentOutOfRangeException(nameof(targetDirectory)),
        },
        relativeFilePath);

    public static bool FileExists(string path, TargetDirectory target) => File.Exists(GetGlobalPathToFile(path, target));

    public static bool DirectoryExists(string path, TargetDirectory target) =>
        Directory.Exists(GetGlobalPathToFile(path, target));

    public static byte[] ReadBinaryFile(string path, TargetDirectory target) =>
        File.ReadAllBytes(GetGlobalPathToFile(path, target));

    public static string ReadTextFile(string path, TargetDirectory target) => File.ReadAllText(GetGlobalPathToFile(path, target));

    /// <summary>Creates the folder too. Like every change below, returns whether it was made.</summary>
    public static bool WriteBinaryFile(string path, byte[] data, TargetDirectory target)
    {
        string full = GetGlobalPathToFile(path, target);
        // GetFullPath gives even a bare file name a parent folder; only a root such as "/" has
        // none and is refused.
        if (Path.GetDirectoryName(Path.GetFullPath(full)) is not { } folder)
            return Refuse("Can't get parent directory of target path " + full);

        return Change(path, target, CannotWrite, file =>
        {
            // Does nothing when the folder exists; without it, a write into a new folder would
            // fail.
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(file, data);
        });
    }

    public static bool WriteTextFile(string path, string text, TargetDirectory target) =>
        WriteBinaryFile(path, Encoding.UTF8.GetBytes(text), target);

    /// <param name="callback">Runs on the worker thread.</param>
    public static void WriteBinaryFileAsync(string path, byte[] data, TargetDirectory target, Action? callback = null) =>
        ThreadUtility.RunMethodInThread(() => WriteBinaryFile(path, data, target), callback);

    /// <inheritdoc cref="WriteBinaryFileAsync"/>
    public static void WriteTextFileAsync(string path, string text, TargetDirectory target, Action? callback = null) =>
        WriteBinaryFileAsync(path, Encoding.UTF8.GetBytes(text), target, callback);

    /// <summary>
    /// Deleting a file that is not there still returns true, since File.Delete accepts it, but a
    /// missing folder gives false.
    /// </summary>
    public static bool DeleteFile(string path, TargetDirectory target) => Change(path, target, CannotModify, File.Delete);

    /// <summary>
    /// Both paths lie in the same target. An occupied destination is refused and logged before
    /// anything is touched.
    /// </summary>
    public static bool MoveFile(string oldPath, string newPath, TargetDirectory target) => FileExists(newPath, target)
        ? Refuse("Cannot move file to the occupied path.")
        : Change(oldPath, target, CannotModify, file => File.Move(file, GetGlobalPathToFile(newPath, target)));

    public static bool CreateDirectory(string path, TargetDirectory target) =>
        Change(path, target, CannotWrite, folder => Directory.CreateDirectory(folder));

    /// <summary>
    /// Deletes the contents too. A folder that does not exist gives false.
    /// </summary>
    public static bool DeleteDirectory(string path, TargetDirectory target) =>
        Change(path, target, CannotModify, folder => Directory.Delete(folder, recursive: true));

    /// <summary>
    /// Joins with a forward slash on every platform, and a rooted later part does not replace the
    /// earlier ones as it would in Path.Combine.
    /// </summary>
    public static string CombinePath(params ReadOnlySpan<string> parts) => string.Join('/', parts);

    public static string FixPathFileProtocol(string path) => path.Contains("://") ? path : "file://" + path;

    /// <summary>
    /// "/data/app/split_x.apk" becomes "/data/app/base.apk"; a path without a match is unchanged.
    /// </summary>
    public static string GetFilePathInBaseApk(string path) => PackageName.Replace(path, "base");

    /// <summary>
    /// For example, 0x20 gives 0x80070020. The constant exceeds the range of int, so the cast has
    /// to be unchecked.
    /// </summary>
    public static int GetHResultFromErrorCode(int errorCode) => unchecked((int)0x80070000) | errorCode;

    /// <summary>
    /// Whether a failure is an everyday one, which leaves the operation without effect. Others are raised again.
    /// </summary>
    public static bool HandleIoException(Exception exception) =>
        exception is not IOException or FileNotFoundException or DirectoryNotFoundException
        || exception.HResult == UnixDiskFull
        || new[] { 0, SharingViolation, HandleDiskFull, DiskFull }.Select(GetHResultFromErrorCode).Contains(exception.HResult);

    private static bool Change(string path, TargetDirectory target, string readOnlyError, Action<string> change)
    {
        if (target == TargetDirectory.StreamingAssets)
            return Refuse(readOnlyError);

        string full = GetGlobalPathToFile(path, target);
        // The filter accepts whatever is not an IOException, such as a denied access, plus missing
        // files or folders, sharing violations and full disks. These give false without a log
        // entry; other IOExceptions reach the caller.
        try
        {
            change(full);
            return true;
        }
        catch (Exception exception) when (HandleIoException(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// Returns false so that callers can log and leave in one expression.
    /// </summary>
    private static bool Refuse(string error)
    {
        Log.Error(error);
        return false;
    }
}
