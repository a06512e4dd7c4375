/*
 * Checks how CSV table text becomes typed rows, covering malformed cells and headers, lookup,
 * filtering, ids, added rows and references. Tests supply text in place of a shipped table's rows
 * and then read it through the typed classes or through TableDatabase.Current. A parse error
 * surfaces from the read and not from the supplying, so the text has to be in place before the
 * read that a test checks.
 */
using Database;

namespace Tests;

public sealed class TableDatabaseTests : TableFixture
{
    [Theory]
    [InlineData("Avatar", "a,Avatar,A\n\nb,Hat,B", "tables/Avatar.csv:4: row \"b\", column Group: \"Hat\" is not a member")]
    [InlineData("Avatar", "a,,A", "tables/Avatar.csv:2: row \"a\", column Group:")]
    [InlineData("Room", "a,A,60,0,\"two\nlines\"\nb,B,soon,0,", "tables/Room.csv:4: row \"b\", column TimeLimit:")]
    [InlineData("Room", "a,A,60", "tables/Room.csv:2: row \"a\", column HardLevel: the cell is missing")]
    [InlineData("Config", "a,Gift,Coin,5", "tables/Config.csv:2: row \"a\", column Value: more cells")]
    [InlineData("IAPProduct", "a,p,,\"1,5\",,Consumable,,0,,0", "tables/IAPProduct.csv:2: row \"a\", column Price:")]
    public void A_malformed_row_is_named_by_table_row_and_column(string table, string rows, string message)
    {
        Supply(table, rows);
        Assert.StartsWith(message, Assert.Throws<TableException>(() => TableDatabase.Current.Get(table)).Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("name,Value,Key\na,1,A")]
    public void A_wrong_header_is_refused(string text)
    {
        // Goes past the fixture's Supply, which would put the shipped header back in front of the
        // text.
        TableDatabase.Current.Supply("Config", text);
        Assert.Contains("name,Key,Value", Assert.Throws<TableException>(() => DB_Config.MetaDefault).Message);
    }

    [Fact]
    public void Typed_rows_are_found_filtered_and_sorted()
    {
        Supply("Room", "a,A,30,0,\"Say \"\"hi\"\", twice\"\r\nb,B,10,1,\r\nc,C,20,1,\r\n");
        List<Room> reused = [Room.GetEntity(0)];

        // The comparer subtracts x from y, so c with 20 comes before b with 10. The list starts
        // out holding row a, which the filter rejects, so the result also shows that old contents
        // are dropped.
        Room.FindEntities(room => room.HardLevel == 1, reused, (x, y) => y.TimeLimit - x.TimeLimit);

        Assert.Equal(["c", "b"], reused.Select(room => room.name));
        // A null filter accepts the first row.
        Assert.Equal("Say \"hi\", twice", Room.FindEntity(null)!.Description);
        Assert.Same(reused[0], Room.GetEntity(reused[0].Id));
        Assert.Null(Room.GetEntity("d"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Room.GetEntity(Room.CountEntities));
        // TimeLimit exists but holds numbers, and asking for it as a string counts as not found.
        Assert.Throws<KeyNotFoundException>(() => reused[0].Get<string>("TimeLimit"));
        Assert.Null(TableDatabase.Current.Find(DatabaseId.Of("Cellar")));
    }

    [Fact]
    public void Every_table_and_column_has_an_id_of_its_own_that_finds_it()
    {
        List<Table> tables = [.. Schema.Tables.Select(schema => schema.Name).Concat(LevelSchemas.Names).Select(TableDatabase.Current.Get)];
        var columns = tables.SelectMany(table => table.Columns, (table, column) => (table, column, id: DatabaseId.Of(table.Name, column.Name))).ToList();
        // The shipped tables that have a typed class, which every game loads whatever modes and events come later.
        var shipped = ShippedTables.Order.Concat(Schema.NamedLevelTables.Select(schema => schema.Name)).ToHashSet();

        // Union drops duplicates, so the counts agree only if no id is shared between tables,
        // between columns or between a table and a column.
        Assert.Equal(tables.Count + columns.Count, tables.Select(table => table.Id).Union(columns.Select(entry => entry.id)).Count());
        Assert.Equal((30, 145), (tables.Count(table => shipped.Contains(table.Name)), columns.Count(entry => shipped.Contains(entry.table.Name))));
        Assert.All(columns, entry => Assert.Same(entry.column, entry.table.FindColumn(entry.id)));
        Assert.Same(IAPProduct.MetaDefault!.FindColumn("Price"), DB_IAP._Price);
    }

    [Fact]
    public void A_new_row_is_filled_before_it_is_announced_and_is_gone_after_an_unload()
    {
        Supply("Room", "a,A,30,0,");
        int announced = 0;
        // The handler copies the value while the event runs, so 45 shows that the initializer ran
        // first.
        Room.Events.RowCreated += row => announced = ((Room)row).TimeLimit;

        Room.NewEntity(room => room.TimeLimit = 45);
        Assert.Equal((45, 2), (announced, Room.CountEntities));

        // The next read loads the supplied text again, which has one row.
        TableDatabase.Current.Unload("Room");
        Assert.Equal(1, Room.CountEntities);
    }

    [Fact]
    public void A_reference_reads_and_writes_the_row_it_names_in_its_own_table()
    {
        Supply("Room", "a,A,30,0,\nb,B,10,1,");
        var reference = new DB_Room { Meta = DB_Item.MetaDefault };
        // No row is chosen yet, so the read throws. Meta names the Item table, yet the reads below
        // still reach Room.
        Assert.Throws<InvalidOperationException>(() => reference.TimeLimit);

        reference.RowId = Room.GetEntity("b")!.Id;
        reference.TimeLimit += 5;
        reference.UseFirstRow = true;

        // Row b went from 10 to 15 through RowId; UseFirstRow then outranks RowId, so the name
        // comes from row a.
        Assert.Equal((15, "A"), (Room._TimeLimit[1], reference.RoomName));
    }
}
