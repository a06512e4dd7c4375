namespace Game.Level;

/// <summary>
/// The map of a HighIQ level. Its own object brings the board, so the build places none and no ropes; its pins cut the
/// mode's own holes.
/// </summary>
public sealed class HighIQLevelMap : NormalLevelMap
{
    public new const string BlockAddress = "Prefabs/Blocks/{0}.prefab";
    public new const string PinAddress = "Prefabs/Pin_HighIQ.prefab";
    public new const string ObjectAddress = "Prefabs/{0}.prefab";

    /// <summary>Every load is awaited before the next piece is made: blocks with their objects, pins with theirs, then the rest.</summary>
    public override async Job CreateFromData(LevelMapSO map)
    {
        BeginBuilding(map);
        var objects = Holder(Object_Key);
        foreach (var block in map.blocks)
        {
            await CreateBlock(block);
        }

        foreach (var pin in map.pins)
        {
            await CreatePin(pin, PinAddress);
        }

        await CreateObjects(map.objects, objects, show: false);
        StopBuilding();
    }
}
