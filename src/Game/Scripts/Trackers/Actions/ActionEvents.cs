namespace Tracking;

/// <summary>The parameters that the events about the player's actions share.</summary>
internal static class ActionEvents
{
    /// <summary>The level being played. An action outside any level is put down to the first round of the next.</summary>
    private static LevelSession Session =>
        Controller.Playing?.Session ?? new LevelSession { Level = GlobalProperty.CurrentMainLevel - 1 };

    public static EventBuilder ForAction(string eventName, string action) => EventBuilder.Create(eventName).Add("Action", action);

    extension(EventBuilder builder)
    {
        public EventBuilder AddLevelToPlay() => builder.AddLevel(GlobalProperty.CurrentMainLevel);

        public EventBuilder AddSavedLevel() => builder.AddLevel(GlobalProperty.CurrentMainLevel - 1);

        public EventBuilder AddLevelAndRound() => builder.AddLevel(Session.Level + 1).Add("Round", Session.SubLevel + 1);

        public EventBuilder AddRoundTimes()
        {
            int[] seconds = Session.ElapsedTimes;
            return builder.Add("Round1", seconds[0]).Add("Round2", seconds[1]).Add("Round3", seconds[2]);
        }

        private EventBuilder AddLevel(int level) => builder.Add("Level", level.ConvertToLevelFormat(3));
    }
}
