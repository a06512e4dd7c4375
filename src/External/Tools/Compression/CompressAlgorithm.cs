namespace Pelko.Core.Toolkit.Compression;

/// <summary>A compressor from text to text.</summary>
public interface CompressAlgorithm
{
    string Compress(string input);

    string Decompress(string input);
}
