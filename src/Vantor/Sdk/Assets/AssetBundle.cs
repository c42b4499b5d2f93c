using System.IO.Compression;

namespace Vantor.Assets;

/// <summary>
/// A bundle of files: a zip archive, named by its comment or else by its file name. One file can be loaded once at a time.
/// </summary>
public sealed class AssetBundle
{
    private static readonly List<AssetBundle> Loaded = [];

    private readonly Dictionary<string, byte[]> files;

    private AssetBundle(string name, string path, Dictionary<string, byte[]> files) => (Name, Path, this.files) = (name, path, files);

    public string Name { get; }

    /// <summary>The file that it was loaded from.</summary>
    public string Path { get; }

    public static IReadOnlyList<AssetBundle> GetAllLoadedAssetBundles() => [.. Loaded];

    /// <summary>Reads the archive on a worker. The result is null for a file that is not a zip or is loaded already.</summary>
    public static AssetBundleLoad LoadFromFileAsync(string path) => new(BackgroundWork.Track(Task.Run(() => Read(path))));

    public IEnumerable<string> GetAllAssetNames() => files.Keys;

    public byte[]? LoadAsset(string name) => files.GetValueOrDefault(name);

    /// <param name="unloadAllLoadedObjects">Nothing made from the bundle is tracked, so this changes nothing.</param>
    public void Unload(bool unloadAllLoadedObjects) => Loaded.Remove(this);

    /// <summary>Main thread only. False when a bundle of the same file is loaded already.</summary>
    internal bool Register()
    {
        if (Loaded.Exists(bundle => bundle.Path == Path))
            return false;
        Loaded.Add(this);
        return true;
    }

    private static AssetBundle? Read(string path)
    {
        string full = System.IO.Path.GetFullPath(path);
        try
        {
            using var archive = ZipFile.OpenRead(full);
            var files = archive.Entries.Where(entry => !entry.FullName.EndsWith('/')).ToDictionary(entry => entry.FullName, ReadAll);
            string name = string.IsNullOrEmpty(archive.Comment) ? System.IO.Path.GetFileNameWithoutExtension(full) : archive.Comment;
            return new AssetBundle(name, full, files);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"'{path}' is no asset bundle: {GameLog.Excerpt(exception.Message)}");
            return null;
        }
    }

    private static byte[] ReadAll(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }
}

/// <summary>A bundle being read. It becomes loaded on the main thread, when <see cref="IsDone"/> is first seen true.</summary>
public sealed class AssetBundleLoad(Task<AssetBundle?> reading)
{
    private bool? registered;

    public bool IsDone => reading.IsCompleted;

    public float Progress => IsDone ? 1 : 0.5f;

    public AssetBundle? AssetBundle
    {
        get
        {
            if (!reading.IsCompletedSuccessfully || reading.Result is not { } bundle)
                return null;
            registered ??= bundle.Register();
            return registered.Value ? bundle : null;
        }
    }
}
