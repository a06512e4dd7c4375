namespace Dev;

/// <summary>The template names of the special objects, as levels store them.</summary>
public static class ObjectKinds
{
    public const string MoveBomb = "MoveBomb";
    public const string TimeBomb = "TimeBomb";
    public const string Rope = "BlockRope";
    public const string Spider = "BlockSpider";
    public const string Ice = "IceBlock";
    public const string Key = "ScrewKey";
    public const string Lock = "ScrewLock";
    public const string HiddenKey = "HiddenScrewKey";
    public const string HiddenHammer = "HiddenHammerToken";

    public static IEnumerable<Game.Level.ObjectData> AllObjects(this Game.Level.LevelMapSO level) =>
        [.. level.blocks.SelectMany(block => block.objects), .. level.pins.SelectMany(pin => pin.objects), .. level.objects];
}
