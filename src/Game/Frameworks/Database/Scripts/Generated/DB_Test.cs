// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the Test table.</summary>
public sealed class DB_Test : RowReference<Test>
{
}
