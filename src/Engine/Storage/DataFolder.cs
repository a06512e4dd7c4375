namespace Engine;

/// <summary>The game can't use its data folder. The message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>The folder of a player's data, held against other runs for as long as this one lasts.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        string lockFile = System.IO.Path.Combine(Path, "running.lock");
        try
        {
            Directory.CreateDirectory(Path);
            // The system drops the lock with the process, so a killed game leaves nothing to clean up.
            claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(lockFile) && IsHeldByAnother(failure))
        {
            throw new DataFolderException($"The game is already running with the data in {Path}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The game can't write to {Path}, so it could not save your progress.", failure);
        }
    }

    public string Path { get; }

    public void Dispose() => claim.Dispose();

    // "Would block" on Linux and on macOS, and the sharing violation of Windows.
    private static bool IsHeldByAnother(IOException failure) => (failure.HResult & 0xFFFF) is 11 or 35 or 32;
}
