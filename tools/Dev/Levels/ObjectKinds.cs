using Game.Level;

namespace Dev;

/// <summary>The template names of the special objects, as levels store them.</summary>
public static class ObjectKinds
{
    public const string MoveBomb = nameof(Game.Level.MoveBomb);
    public const string TimeBomb = nameof(Game.Level.TimeBomb);
    public const string Rope = nameof(BlockRope);
    public const string Spider = nameof(BlockSpider);
    public const string Ice = nameof(IceBlock);
    public const string Key = nameof(ScrewKey);
    public const string Lock = nameof(ScrewLock);
    public const string HiddenKey = nameof(HiddenScrewKey);
    public const string HiddenHammer = nameof(HiddenHammerToken);

    /// <summary>The key of an adventure zone, which lies on the board under its plates.</summary>
    public const string ZoneKey = nameof(Game.ZoneKey);

    public static IEnumerable<ObjectData> AllObjects(this LevelMapSO level) =>
        [.. level.blocks.SelectMany(block => block.objects), .. level.pins.SelectMany(pin => pin.objects), .. level.objects];
}
