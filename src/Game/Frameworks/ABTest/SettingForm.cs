using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game.GameConfig;

/// <summary>
/// Whether a remote value can stand in for a setting: it must have the form of the shipped value, so that a switch stays a
/// switch, a count stays a count that fits and is not negative, and a list of rewards stays one.
/// </summary>
public static class SettingForm
{
    /// <summary>The settings for which 0 would stop a feature for good, rather than switch it off.</summary>
    private static readonly HashSet<string> Positive =
        ["LifeGenerateTime", "MaxLife", "MaxLifeSeasonMission", "NormalLevelTime", "HardLevelTime", "UserNameMaxCharacter"];

    private static readonly PerHost<Dictionary<(string, string), bool>> verdicts = new(() => []);

    /// <summary>Whether the value has the form of the shipped one. A verdict is kept for the run.</summary>
    public static bool Fits(string key, string value, string shipped)
    {
        var verdictsOfRun = verdicts.Value;
        if (!verdictsOfRun.TryGetValue((key, value), out bool fits))
        {
            fits = verdictsOfRun[(key, value)] = Judge(key, value.Trim(), shipped.Trim());
        }
        return fits;
    }

    private static bool Judge(string key, string value, string shipped)
    {
        if (key == "LevelPackID")
        {
            string[] packs = value.Split(LevelEntity.Separator);
            return packs[0] == LevelEntity.BASE && packs.All(pack => pack.Trim() != "") && packs.Distinct().Count() == packs.Length;
        }
        if (bool.TryParse(shipped, out _))
        {
            return bool.TryParse(value, out _);
        }
        if (int.TryParse(shipped, CultureInfo.InvariantCulture, out int shippedNumber))
        {
            int least = Positive.Contains(key) ? 1 : shippedNumber < 0 ? int.MinValue : 0;
            return int.TryParse(value, CultureInfo.InvariantCulture, out int number) && number >= least;
        }
        if (double.TryParse(shipped, NumberStyles.Float, CultureInfo.InvariantCulture, out double shippedFraction))
        {
            return double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double fraction)
                && double.IsFinite(fraction) && float.IsFinite((float)fraction) && (shippedFraction < 0 || fraction >= 0);
        }
        if (shipped.StartsWith('{'))
        {
            return IsObject(value);
        }
        if (RewardHandler.IsRewardList(shipped))
        {
            return RewardHandler.IsRewardList(value);
        }
        if (IsPriceList(shipped))
        {
            return IsPriceList(value);
        }
        if (NamesPanels(shipped))
        {
            return NamesPanels(value);
        }
        foreach (char separator in ",;")
        {
            if (IsNumberList(shipped, separator, out bool anyNegative))
            {
                return IsNumberList(value, separator, out bool negative) && (anyNegative || !negative);
            }
        }
        return value != "";
    }

    private static bool IsNumberList(string text, char separator, out bool anyNegative)
    {
        anyNegative = false;
        if (!text.Contains(separator))
        {
            return int.TryParse(text, CultureInfo.InvariantCulture, out int single) && !(anyNegative = single < 0);
        }
        foreach (string entry in text.Split(separator))
        {
            if (!int.TryParse(entry, CultureInfo.InvariantCulture, out int number))
            {
                return false;
            }
            anyNegative |= number < 0;
        }
        return true;
    }

    /// <summary>Names of panels joined by ';', each the file name of a panel in the catalogue.</summary>
    private static bool NamesPanels(string text) =>
        text.Split(';', StringSplitOptions.TrimEntries) is var names
        && names.All(name => name != "" && Host.Current.Catalogue.Contains($"UI/{name}.prefab"));

    private static bool IsPriceList(string text)
    {
        try
        {
            return Utility.GetPayments(text).All(price => price.amount >= 0);
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static bool IsObject(string text)
    {
        try
        {
            return JToken.Parse(text) is JObject;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
