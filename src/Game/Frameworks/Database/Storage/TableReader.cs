/*
 * Turns CSV text into a filled table. The text is split into numbered lines, the first of which
 * decides the table's columns and is then checked against them; each later line becomes a row
 * whose cells are parsed column by column. Malformed data ends the reading with a TableException,
 * so a half-filled table is not returned.
 */
using nietras.SeparatedValues;

namespace Database;

/// <summary>Builds a table from CSV text: a header line with the schema's columns in order, then one row a line.</summary>
internal static class TableReader
{
    // The header and the cell counts are checked here rather than by Sep, whose errors name no table or column.
    private static readonly SepReaderOptions Options =
        new(new Sep(',')) { HasHeader = false, Unescape = true, DisableColCountCheck = true };

    public static Table Read(TableSchema schema, string csv)
    {
        var lines = Split(csv);
        // Empty text yields a default tuple with null Cells, hence the fallback; the empty header
        // then fails the check.
        var header = lines.FirstOrDefault().Cells ?? [];
        var table = new Table(schema, header);
        CheckHeader(table, header, schema.Omissible);
        foreach (var (number, cells) in lines.Skip(1))
        {
            // Construction registers the row and adds a blank slot to each column, so it must come
            // before Fill, which writes at the row's index.
            var row = schema.Factory.NewEntity(table);
            row.Line = number;
            Fill(row, cells);
        }

        return table;
    }

    private static List<(int Number, string[] Cells)> Split(string csv)
    {
        List<(int, string[])> lines = [];
        using var reader = Options.FromText(csv);
        foreach (var line in reader)
        {
            // Blank lines make no row, yet later lines keep their numbers in the text for error
            // messages.
            if (!line.Span.IsWhiteSpace())
            {
                lines.Add((line.LineNumberFrom, line[..].ToStringsArray()));
            }
        }

        return lines;
    }

    private static void CheckHeader(Table table, string[] header, IReadOnlyCollection<string> omissible)
    {
        var expected = table.Columns.Select(column => column.Name).ToList();
        if (!header.SequenceEqual(expected))
        {
            var leeway = omissible.Count > 0 ? $", with any of {string.Join(',', omissible)} in their places" : "";
            throw new TableException(table.Name, 1, $"the header must be {string.Join(',', expected)}{leeway}");
        }
    }

    private static void Fill(TableRow row, string[] cells)
    {
        var columns = row.Meta.Columns;
        foreach (var (index, column) in columns.Index())
        {
            try
            {
                column.Read(row.Index, index < cells.Length ? cells[index] : throw new FormatException("the cell is missing"));
            }
            catch (FormatException error)
            {
                // The message quotes the row's name, which is already stored when a later column
                // fails, because the name column comes first.
                throw row.Fault(column.Name, error.Message);
            }
        }

        if (cells.Length > columns.Count)
        {
            throw row.Fault(columns[^1].Name, "more cells follow the last column (put a text with commas in quotes)");
        }
    }
}
