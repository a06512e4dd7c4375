namespace UI;

/// <summary>A reward list to draw a gift from, for the players of whom the condition holds, or else for all.</summary>
public sealed record RewardConfig(ConfigValue reward, Game.Condition? condition = null);
