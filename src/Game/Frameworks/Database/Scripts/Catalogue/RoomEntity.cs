/*
 * Reads one room row into fixed fields, with the time limit passed on as stored.
 */
using Database;

namespace DataManagement;

/// <summary>A named room.</summary>
public sealed class RoomEntity(TableRow row)
{
    public readonly string roomName = row.Get<string>("RoomName");
    public readonly string description = row.Get<string>("Description");
    public readonly int timeLimit = row.Get<int>("TimeLimit");
    /// <summary>
    /// Any number but 1, including 0, reads as false.
    /// </summary>
    public readonly bool isHardLevel = row.Get<int>("HardLevel") == 1;

    public int GetTime() => timeLimit;
}
