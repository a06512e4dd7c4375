/*
 * Packs text by way of UTF-8 bytes, a GZip stream in memory and Base64, and unpacks it by the same
 * steps in reverse.
 */
using System.IO.Compression;
using System.Text;

namespace Pelko.Core.Toolkit.Compression;

/// <summary>GZip over UTF-8, written as Base64.</summary>
public sealed class GZipAlgorithm : CompressAlgorithm
{
    public string Compress(string input)
    {
        using var packed = new MemoryStream();
        // The inner scope must end before the bytes are read: GZipStream writes its last data and
        // trailer on disposal.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
        {
            gzip.Write(Encoding.UTF8.GetBytes(input));
        }

        return Convert.ToBase64String(packed.ToArray());
    }

    public string Decompress(string input)
    {
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(input)), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        gzip.CopyTo(plain);
        return Encoding.UTF8.GetString(plain.ToArray());
    }
}
