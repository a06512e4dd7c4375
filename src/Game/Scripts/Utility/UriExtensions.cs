namespace Game;

/// <summary>Builds web addresses.</summary>
public static class UriExtensions
{
    /// <summary>Appends the paths, with exactly one slash before each.</summary>
    public static Uri Append(this Uri uri, params string[] paths) =>
        new(paths.Aggregate(uri.AbsoluteUri, (address, path) => $"{address.TrimEnd('/')}/{path.TrimStart('/')}"));
}
