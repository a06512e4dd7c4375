namespace Engine;

/// <summary>A file of the content folder.</summary>
/// <param name="Name">Its path below the folder it was listed in, without extension: "icons/coin".</param>
/// <param name="RelativePath">Its path below the content folder, for messages: "art/icons/coin.svg".</param>
/// <param name="FullPath">Where it is on disk.</param>
public sealed record ContentFile(string Name, string RelativePath, string FullPath)
{
    public string ReadText() => File.ReadAllText(FullPath);
}

/// <summary>The content folder, listed once. Only what the listing found can be opened, so no name leads outside it.</summary>
public sealed class ContentFiles
{
    private static readonly Lazy<ContentFiles> shipped = new(() => new ContentFiles(Path.Combine(AppContext.BaseDirectory, "content")));

    private readonly SortedDictionary<string, string> fullPaths = new(StringComparer.Ordinal);

    public ContentFiles(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            fullPaths[Path.GetRelativePath(folder, file).Replace('\\', '/')] = file;
        }
    }

    /// <summary>The content beside the program.</summary>
    public static ContentFiles Shipped => shipped.Value;

    public ContentFile? Find(string relativePath) => fullPaths.TryGetValue(relativePath, out string? fullPath)
        ? new ContentFile(Path.GetFileNameWithoutExtension(relativePath), relativePath, fullPath)
        : null;

    public ContentFile Get(string relativePath) =>
        Find(relativePath) ?? throw new AssetException($"The content has no file \"{relativePath}\".");

    /// <summary>The files of one kind in a folder and below it, in order of name.</summary>
    public IEnumerable<ContentFile> In(string folder, string extension) =>
        from file in fullPaths
        where file.Key.StartsWith(folder + "/", StringComparison.Ordinal) && file.Key.EndsWith(extension, StringComparison.Ordinal)
        select new ContentFile(file.Key[(folder.Length + 1)..^extension.Length], file.Key, file.Value);
}
