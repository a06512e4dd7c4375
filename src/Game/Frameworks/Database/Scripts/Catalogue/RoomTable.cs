using Database;

namespace DataManagement;

/// <summary>The named rooms, which only the stand-alone loader reads.</summary>
public sealed class RoomTable() : DataTable<string, RoomEntity>("RoomName")
{
    protected override Table? Meta => DB_Room.MetaDefault;

    public RoomEntity? GetRoom(string? id) => Get(id);

    protected override RoomEntity Read(TableRow row) => new(row);
}
