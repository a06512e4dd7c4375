namespace Pelko.Core.Toolkit.Hash;

/// <summary>The digests on offer.</summary>
public enum HashType
{
    MD5 = 0,
    SHA_256 = 1,
    SHA_512 = 2,
}
