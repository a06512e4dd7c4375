namespace DataManagement;

/// <summary>
/// The end of a season as its panel tells it: what the season paid, and the figures the panel shows. A season is paid in the
/// frame in which it ends, but its panel waits for the home screen, so the end is kept in the property record from that
/// frame until the panel is on screen. A game that ends first tells it at the next start; nothing is paid again.
/// </summary>
public static class UntoldSeasonEnd
{
    private const char FigureSeparator = ',';
    private const char RewardsSeparator = '|';

    private static PropertyData Properties => SavePackage.Current.propertyData;

    /// <summary>
    /// Keeps an end that has been paid. One still untold is told with it: the panel shows the latest figures and what both
    /// paid, as the reward lists add up.
    /// </summary>
    public static void Keep(string name, string rewards, params int[] figures)
    {
        if (Read(name) is { } untold)
        {
            rewards = $"{untold.Rewards.TrimEnd(';')};{rewards}";
        }
        Properties.SetString(name, $"{string.Join(FigureSeparator, figures)}{RewardsSeparator}{rewards}");
    }

    public static bool IsWaiting(string name) => Read(name) is not null;

    /// <summary>The end kept under the name, now told; null when there is none.</summary>
    public static (string Rewards, int[] Figures)? Tell(string name)
    {
        if (Read(name) is not { } untold)
        {
            return null;
        }

        Properties.SetString(name, "");
        return untold;
    }

    // What cannot be read is told as nothing: the season was paid whatever becomes of its panel.
    private static (string Rewards, int[] Figures)? Read(string name)
    {
        string text = Properties.GetString(name);
        int split = text.IndexOf(RewardsSeparator);
        if (split <= 0 || split == text.Length - 1)
        {
            return null;
        }

        string[] figures = text[..split].Split(FigureSeparator);
        int[] read = new int[figures.Length];
        for (int i = 0; i < figures.Length; i++)
        {
            if (!int.TryParse(figures[i], System.Globalization.CultureInfo.InvariantCulture, out read[i]))
            {
                return null;
            }
        }

        string rewards = text[(split + 1)..];
        return IsReadable(rewards) ? (rewards, read) : null;
    }

    // A damaged list would stop the panel that tells the end, at every home load.
    private static bool IsReadable(string rewards)
    {
        try
        {
            Game.RewardHandler.GetRewards(rewards);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return false;
        }
    }
}
