namespace Pelko.Core.Toolkit.Compression;

/// <summary>The compressors on offer.</summary>
public enum CompressType
{
    GZIP = 0,
}
