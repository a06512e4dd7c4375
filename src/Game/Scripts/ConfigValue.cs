using Game.GameConfig;

namespace Game;

/// <summary>
/// A remotely tunable setting. Each read looks in the remote store, then in the Config table, then at the coded default.
/// A remote value without the form of the shipped one is passed over with one warning. Numbers and switches never fail:
/// whatever else goes wrong reads as 0 or false.
/// </summary>
public readonly record struct ConfigValue(string key, string defaultValue = "")
{
    private static readonly PerHost<SortedSet<string>> unsetKeys = new(() => []);
    private static readonly PerHost<HashSet<string>> switchKeys = new(() => []);
    private static readonly PerHost<HashSet<string>> refusedKeys = new(() => []);

    /// <summary>The keys read in this run that have no value anywhere, which usually means a forgotten Config row.</summary>
    public static IReadOnlySet<string> UnsetKeys => unsetKeys.Value;

    /// <summary>The keys read in this run as switches, whose values must be the word true or false.</summary>
    public static IReadOnlySet<string> SwitchKeys => switchKeys.Value;

    public string GetString()
    {
        // An unset template field is default(ConfigValue), whose texts are null.
        string name = key ?? "";
        if (RemoteConfigDataHandler.GetConfig().configs.Find(name) is not { } remote)
        {
            return Shipped(name) ?? CodedDefault();
        }

        // Before the services start there is no table to judge by.
        if (ServiceHandler.Instance is null || Shipped(name) is not { } shipped || SettingForm.Fits(name, remote, shipped))
        {
            return remote;
        }
        Refuse(name, remote, shipped);
        return shipped;
    }

    private static string? Shipped(string name) => ServiceHandler.GetService<DatabaseService>().ConfigTable.Get(name)?.value;

    /// <summary>Says once a run that a remote value is passed over for the shipped one.</summary>
    public static void Refuse(string key, string remote, string shipped)
    {
        if (refusedKeys.Value.Add(key))
        {
            Log.Warning($"The remote setting {key} = \"{remote}\" is unusable; the shipped \"{shipped}\" holds.", always: true);
        }
    }

    public int GetInt() => ConfigText.ToInt(TextOrNull());

    /// <summary>
    /// The member of <typeparamref name="T"/> that the setting names. A remote value that names none is passed over for the
    /// shipped one, and that for the coded default; when none of them names a member, <paramref name="fallback"/>.
    /// </summary>
    public T GetEnum<T>(T fallback) where T : struct, Enum
    {
        string text = GetString();
        if (MemberOf<T>(text) is { } named)
        {
            return named;
        }

        foreach (string? candidate in new[] { Shipped(key ?? ""), defaultValue })
        {
            if (MemberOf<T>(candidate) is { } usable)
            {
                Refuse(key ?? "", text, candidate!);
                return usable;
            }
        }
        return fallback;
    }

    private static T? MemberOf<T>(string? text) where T : struct, Enum =>
        Enum.TryParse(text?.Trim(), out T member) && Enum.IsDefined(member) ? member : null;

    public long GetLong() => ConfigText.ToLong(TextOrNull());

    public float GetFloat() => ConfigText.ToFloat(TextOrNull());

    /// <summary>True only for the word "true" in any letter case: "1" is false.</summary>
    public bool GetBool()
    {
        if (HasKey())
        {
            switchKeys.Value.Add(key);
        }
        return ConfigText.ToBool(TextOrNull());
    }

    public bool HasKey() => !string.IsNullOrEmpty(key);

    public bool HasDefaultValue() => !string.IsNullOrEmpty(defaultValue);

    public bool IsValid() => HasKey() || HasDefaultValue();

    public bool IsNull() => !IsValid();

    private string CodedDefault()
    {
        if (HasKey() && !HasDefaultValue())
        {
            unsetKeys.Value.Add(key);
        }
        return defaultValue ?? "";
    }

    private string? TextOrNull()
    {
        try
        {
            return GetString();
        }
        catch (Exception)
        {
            return null;
        }
    }
}
