using System.Reflection;

namespace Dev;

/// <summary>Finds the settings that have neither a Config row nor a coded default, and so would quietly read as 0 or false.</summary>
internal sealed class SettingsCheck(Action<string> report)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Reading a setting is what enters it in <see cref="ConfigValue.UnsetKeys"/>.</summary>
    public static void Read(ConfigValue setting) => setting.GetBool();

    /// <summary>Covers static settings, the game-wide switches, and whatever else this run has read so far.</summary>
    public void Run()
    {
        foreach (ConfigValue setting in StaticSettings())
        {
            Read(setting);
        }
        ReadGameWideSwitches();
        foreach (string key in ConfigValue.UnsetKeys)
        {
            report($"tables/Config.csv: the setting \"{key}\" has no row and no coded default");
        }
    }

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
}
