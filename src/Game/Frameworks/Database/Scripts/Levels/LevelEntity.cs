using Database;

namespace DataManagement;

/// <summary>A level: its rewards, and for each level pack the rooms that are played one after another.</summary>
public sealed class LevelEntity
{
    public const string BASE = "Base";
    public const string LEVEL = "Level";
    public const string PASS_RATE = "PassRate";
    public const string REWARD = "Reward";
    public const char Separator = ';';
    public const char Separator2 = ',';

    /// <summary>The room-list columns, in the order of <see cref="packNames"/>.</summary>
    public static readonly IReadOnlyList<string> packs = ["Map", "Pack_1", "Pack_2", "Pack_3", "Pack_4", "Pack_5", "Pack_6"];

    public int LevelID;
    public Dictionary<string, MapData> Maps = [];
    public float PassRate;
    public string Rewards = "";

    public LevelEntity()
    {
    }

    public LevelEntity(TableRow row)
    {
        LevelID = row.Get<int>(LEVEL);
        PassRate = row.Has(PASS_RATE) ? row.Get<float>(PASS_RATE) : 0;
        Rewards = row.Get<string>(REWARD);
        foreach (var (column, pack) in packs.Zip(packNames))
        {
            ReadPack(row, column, pack);
        }
    }

    public IReadOnlyList<string> packNames => GlobalProperty.LevelPackID;

    public RoomData GetMap() => GetMap(0, BASE);

    /// <summary>The pack's room at that position, or the base pack's where the pack has none.</summary>
    public RoomData GetMap(int index, string pack)
    {
        var room = Maps.GetValueOrDefault(pack)?.GetRoom(index) ?? default;
        return string.IsNullOrWhiteSpace(room.map) ? Maps[BASE].GetRoom(index) : room;
    }

    public int GetTotalMap(string pack) => (Maps.GetValueOrDefault(pack) ?? Maps[BASE]).rooms.Length;

    private void ReadPack(TableRow row, string column, string pack)
    {
        if (!row.Has(column) || string.IsNullOrWhiteSpace(row.Get<string>(column)))
        {
            return;
        }

        try
        {
            Maps.TryAdd(pack, row.Parse(column, MapData.Parse));
        }
        catch (TableException error)
        {
            // The level stays playable in its other packs.
            Log.Warning(error.Message);
        }
    }

    /// <summary>The rooms of one pack.</summary>
    public sealed class MapData(string[] roomTexts)
    {
        public readonly RoomData[] rooms = [.. roomTexts.Select(RoomData.Parse)];

        public static MapData Parse(string roomList) => new(roomList.Trim().Split(Separator));

        public RoomData GetRoom(int index) => index < rooms.Length ? rooms[index] : default;
    }

    /// <summary>One round of a level. A difficulty above 0 is hard; a time limit of 0 means the difficulty's default.</summary>
    public record struct RoomData(string map, int difficulty, string description, int timeLimit)
    {
        public readonly bool IsValid => !string.IsNullOrEmpty(map);

        /// <summary>The time that the round gives.</summary>
        public readonly int Seconds =>
            timeLimit != 0 ? timeLimit : difficulty > 0 ? GlobalProperty.HardLevelTime : GlobalProperty.NormalLevelTime;

        /// <summary>Reads "map[,difficulty[,time limit[,hint]]]".</summary>
        public static RoomData Parse(string text)
        {
            var parts = text.Split(Separator2);
            return new RoomData(parts[0], difficulty: Number(1), parts.ElementAtOrDefault(3) ?? "", timeLimit: Number(2));

            int Number(int index) => index < parts.Length ? CellText.ToInt(parts[index]) : 0;
        }
    }
}
