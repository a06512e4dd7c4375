namespace Game;

/// <summary>How events name a game mode.</summary>
public static class TrackedMode
{
    extension(EGameMode mode)
    {
        public bool IsChallenge => GlobalProperty.ChallengeModes.Contains(mode);

        /// <summary>A challenge mode goes by its name, and every other counts as the main mode.</summary>
        public string TrackingLabel => mode.IsChallenge ? mode.ToString() : TrackingEventKey.TRACKING_LEVEL;
    }
}
