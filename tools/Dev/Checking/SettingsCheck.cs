using System.Reflection;
using System.Text.RegularExpressions;
using Database;

namespace Dev;

/// <summary>Finds the settings that have neither a Config row nor a coded default, and so would quietly read as 0 or false.</summary>
internal sealed partial class SettingsCheck(Action<string> report, string? sources = null)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Reading a setting is what enters it in <see cref="ConfigValue.UnsetKeys"/>.</summary>
    public static void Read(ConfigValue setting) => setting.GetInt();

    /// <summary>
    /// Covers static settings, the game-wide switches, every setting that the game's source names with a plain key, and
    /// whatever else this run has read so far.
    /// </summary>
    public void Run()
    {
        foreach (ConfigValue setting in StaticSettings().Concat(SettingsNamedIn(sources ?? Path.Combine(Repository.Root, "src"))))
        {
            Read(setting);
        }
        ReadGameWideSwitches();
        foreach (string key in ConfigValue.UnsetKeys)
        {
            report($"tables/Config.csv: the setting \"{key}\" has no row and no coded default");
        }
        CheckSwitches();
    }

    /// <summary>Any other word, "1" included, reads as false and quietly switches the feature off.</summary>
    private void CheckSwitches()
    {
        foreach (TableRow row in TableDatabase.Current.Get("Config").Rows)
        {
            var setting = new ConfigEntity(row);
            if (ConfigValue.SwitchKeys.Contains(setting.key) && !bool.TryParse(setting.value, out _))
            {
                report(row.Fault("Value", $"\"{setting.value}\" is neither true nor false").Message);
            }
        }
    }

    /// <summary>
    /// The settings that are made where they are read, in a method that this run may never reach. A key built from parts
    /// escapes this, and is covered when a run reads it.
    /// </summary>
    internal static IEnumerable<ConfigValue> SettingsNamedIn(string folder) =>
        from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
        from Match made in NamedSetting().Matches(File.ReadAllText(file))
        select new ConfigValue(made.Groups["key"].Value, made.Groups["default"].Value);

    private static IEnumerable<ConfigValue> StaticSettings() =>
        from type in typeof(ConfigValue).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(Statics)
        where field.FieldType == typeof(ConfigValue)
        select (ConfigValue)field.GetValue(null)!;

    private static void ReadGameWideSwitches()
    {
        foreach (PropertyInfo property in typeof(GlobalProperty).GetProperties(Statics))
        {
            try
            {
                property.GetValue(null);
            }
            catch (TargetInvocationException)
            {
                // Not a setting: it needs a running level or a loaded save.
            }
        }
    }

    // new ConfigValue("Key"), ConfigValue("Key", "default"), and ConfigValue name = new("Key") with its kin.
    [GeneratedRegex("""
        ConfigValue(?:\??\s+\w+(?:\s*\{[^}]*\})?\s*=>?\s*new)?
        \(\s*"(?<key>[^"]+)"(?:\s*,\s*"(?<default>[^"]*)")?\s*\)
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex NamedSetting();
}
