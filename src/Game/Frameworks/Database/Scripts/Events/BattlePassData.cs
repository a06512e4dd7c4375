namespace DataManagement;

/// <summary>The reward list of one tier on one track of a pass.</summary>
public sealed record BattlePassData(int id, string rewards);
