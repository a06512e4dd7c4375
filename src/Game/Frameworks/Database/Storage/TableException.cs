namespace Database;

/// <summary>Malformed table data, with the place where it stands.</summary>
public sealed class TableException(string table, int line, string problem) : Exception($"tables/{table}.csv:{line}: {problem}");
