using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game.GameConfig;

/// <summary>
/// Whether a remote value can stand in for a setting: it must have the form of the shipped value, so that a switch stays a
/// switch, a count stays a count within the range the game can use, a sale stays a sale, a list of rewards stays one, and
/// a JSON document keeps the members and their kinds.
/// </summary>
public static class SettingForm
{
    /// <summary>
    /// The settings for which 0 would stop a feature for good, rather than switch it off. A setting with a range of its own
    /// (<see cref="SettingRanges"/>) has its least there.
    /// </summary>
    private static readonly HashSet<string> Positive =
        ["LifeGenerateTime", "MaxLife", "NormalLevelTime", "HardLevelTime", "UserNameMaxCharacter"];

    /// <summary>The kinds that a setting may name a member of, as the shipped "HotDealList1" names a sale.</summary>
    private static readonly Type[] NamedKinds = [typeof(ESaleID), typeof(EPaymentMethod)];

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
            (least, int most) = SettingRanges.Of(key) ?? (least, int.MaxValue);
            return int.TryParse(value, CultureInfo.InvariantCulture, out int number) && number >= least && number <= most;
        }
        if (double.TryParse(shipped, NumberStyles.Float, CultureInfo.InvariantCulture, out double shippedFraction))
        {
            return double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double fraction)
                && double.IsFinite(fraction) && float.IsFinite((float)fraction) && (shippedFraction < 0 || fraction >= 0);
        }
        if (shipped.StartsWith('{'))
        {
            return HasShapeOf(value, shipped);
        }
        if (NamedKinds.FirstOrDefault(kind => Names(kind, shipped)) is { } named)
        {
            return Names(named, value);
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

    /// <summary>A member's name, not a number, and one that the kind has.</summary>
    private static bool Names(Type kind, string text) =>
        Enum.GetNames(kind).Contains(text) && !int.TryParse(text, CultureInfo.InvariantCulture, out _);

    private static bool HasShapeOf(string text, string shipped)
    {
        try
        {
            return JsonShape.Fits(JToken.Parse(text), JToken.Parse(shipped), Judge);
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
