using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Database;

/// <summary>The fixed id of a table or a column. It follows from the name, so the CSV files need not carry it.</summary>
public readonly record struct DatabaseId(ulong High, ulong Low)
{
    public static DatabaseId Of(string table)
    {
        ReadOnlySpan<byte> digest = SHA256.HashData(Encoding.UTF8.GetBytes(table));
        return new(BinaryPrimitives.ReadUInt64BigEndian(digest), BinaryPrimitives.ReadUInt64BigEndian(digest[8..]));
    }

    public static DatabaseId Of(string table, string column) => Of($"{table}.{column}");

    public override string ToString() => $"{High:X16}{Low:X16}";
}
