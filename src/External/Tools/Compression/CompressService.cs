/*
 * Maps a compressor type to a new compressor and runs it for one call. The overloads without a
 * type pass GZIP to those with one, which go through Require, so an instance is never shared
 * between calls.
 */
namespace Pelko.Core.Toolkit.Compression;

/// <summary>Makes compressors, or applies one once.</summary>
public sealed class CompressService
{
    /// <summary>Null for an unknown type.</summary>
    public CompressAlgorithm? CreateCompressAlgorithm(CompressType compressType) =>
        compressType == CompressType.GZIP ? new GZipAlgorithm() : null;

    public string Compress(CompressType compressType, string input) => Require(compressType).Compress(input);

    public string Decompress(CompressType compressType, string input) => Require(compressType).Decompress(input);

    public string Compress(string input) => Compress(CompressType.GZIP, input);

    public string Decompress(string input) => Decompress(CompressType.GZIP, input);

    /// <summary>
    /// Turns the factory's null into an exception, so an undefined value such as (CompressType)5
    /// fails here by name.
    /// </summary>
    private CompressAlgorithm Require(CompressType compressType) =>
        CreateCompressAlgorithm(compressType) ?? throw new ArgumentOutOfRangeException(nameof(compressType));
}
