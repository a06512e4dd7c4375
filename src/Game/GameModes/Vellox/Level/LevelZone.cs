namespace Game.Level;

/// <summary>The map of one zone of an adventure. Its bombs wait for it to be unlocked.</summary>
public class LevelZone : NormalLevelMap;
