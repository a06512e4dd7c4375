namespace Game.Level;

/// <summary>A main-mode board whose pins wear the Christmas look.</summary>
public sealed class ChristmasLevelMap : NormalLevelMap
{
    public const string BaseAddress = "LevelBase_Christmas";
    public const string ChristmasPinAddress = "Prefabs/Pin_Christmas.prefab";

    public override string GetPinAddress() => ChristmasPinAddress;
}
