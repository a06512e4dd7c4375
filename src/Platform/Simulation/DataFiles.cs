namespace Platform;

/// <summary>The stand-ins' files: those in the data folder, and the shipped ones they start from.</summary>
internal static class DataFiles
{
    public static string PathOf(string fileName) => Path.Combine(Host.Current.DataFolder, fileName);

    public static string Shipped(string fileName) => Assets.Files.Get($"platform/{fileName}").ReadText();

    /// <summary>Replaces a file in one step, so a kill leaves the old text or the new one.</summary>
    /// <exception cref="ServiceException">The file could not be written.</exception>
    public static void Replace(string fileName, string text)
    {
        try
        {
            AtomicFile.Write(PathOf(fileName), text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServiceException($"{fileName} could not be written: {error.Message}");
        }
    }
}
