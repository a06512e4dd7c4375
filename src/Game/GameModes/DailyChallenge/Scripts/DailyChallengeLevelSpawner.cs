namespace Game.DailyChallenge;

/// <summary>Builds a day's board from "Level/{id}.prefab", exactly as the screw-colour boards are built.</summary>
public sealed class DailyChallengeLevelSpawner : Game.ScrewColor.ScrewColorLevelSpawner;
