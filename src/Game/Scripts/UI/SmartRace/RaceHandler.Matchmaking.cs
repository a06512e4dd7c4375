using System.Globalization;
using Game.GameConfig;

namespace Game;

// The four opponents of a race: a name, a country and a pace for each, found when the player joins.
public sealed partial class RaceHandler
{
    private const float NameChance = 0.7f;

    public void FindAndMatchOpponents()
    {
        var names = SmartRaceTable.Default();
        var opponents = new List<RaceUser>();
        for (int i = 1; i <= Opponents; i++)
        {
            string country = names.GetRandomCountry();
            var opponent = new RaceUser
            {
                ID = $"User{i}",
                country = country,
                userName = names.GetItem(country) is { } known && Rng.Value < NameChance
                    ? known.GetRandom()
                    : $"Player{Rng.Range(0, 9999)}",
                rank = i + 1,
            };
            var (min, max) = TimeRange(i);
            for (int level = 0; level < RaceHandler.SmartRaceTotalLevel; level++)
            {
                opponent.FinishLevel(Rng.Range(min, max));
            }

            opponent.totalTime = Math.Min(opponent.totalTime, raceTimeLimit.GetInt());
            opponents.Add(opponent);
        }

        raceData.MatchWithOpponents(opponents);
    }

    private void OnRaceJoined()
    {
        Notify("The race has ended. Get your rewards now!!!", raceTimeLimit.GetInt());
        FindAndMatchOpponents();
    }

    /// <summary>The seconds that one level takes an opponent, from a setting such as "30-60".</summary>
    private static (float Min, float Max) TimeRange(int opponent)
    {
        string text = new ConfigValue($"SmartRace_OpponentTimeRequire_{opponent}").GetString();
        string[] parts = text.Split('-');
        if (parts.Length == 2
            && float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float min)
            && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float max))
        {
            return (Math.Min(min, max), Math.Max(min, max));
        }

        // An opponent with no readable pace never finishes a level.
        Log.Warning($"The smart race's opponent {opponent} has no time range: \"{text}\"");
        return (Filler, Filler);
    }
}
