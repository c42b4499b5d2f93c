namespace Orvanta.Desktop;

/// <summary>Keeps a second game off a data folder. The system lets go of it however the process ends.</summary>
internal static class DataFolderLock
{
    /// <summary>Creates the folder if need be. Null when the disk takes no lock: the game then plays without saving.</summary>
    /// <exception cref="StartupException">Another game holds the folder, or the path is no folder.</exception>
    public static FileStream? Take(string folder)
    {
        if (File.Exists(folder))
            throw new StartupException($"{folder} is a file, not a folder.");
        string file = Path.Combine(folder, "game.lock");
        bool exists = File.Exists(file);
        try
        {
            Directory.CreateDirectory(folder);
            // Reading is enough to hold the lock, and works on a read-only disk too.
            return new FileStream(file, exists ? FileMode.Open : FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartupException($"another game is already running on the data folder {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Orvanta: nothing can be saved in {folder}: {exception.Message}");
            return null;
        }
    }
}
