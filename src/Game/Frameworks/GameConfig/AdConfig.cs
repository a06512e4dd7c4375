namespace Game.GameConfig;

/// <summary>The advertising rules of the game configuration.</summary>
public sealed class AdConfig
{
    /// <summary>From the lowest level upwards.</summary>
    public List<AdCoolDownConfig> coolDownConfigs = [];
    public List<AdProperty> configs = [];

    private Dictionary<EAdConfigProperty, AdProperty>? configDict;

    public AdProperty Get(EAdConfigProperty type) => (configDict ??= configs.ToDictionary(entry => entry.key))[type];

    public int GetProperty(EAdConfigProperty type) => Get(type).value;

    /// <summary>Seconds between two interstitials at a main level counted from 1. The last step has no upper end.</summary>
    public int GetCoolDown(int level) => (coolDownConfigs.Find(step => step.level >= level) ?? coolDownConfigs[^1]).cooldown;

    internal void FillGapsFrom(AdConfig held)
    {
        if (coolDownConfigs is not { Count: > 0 })
        {
            coolDownConfigs = held.coolDownConfigs;
        }

        configs = [.. (configs ?? []).UnionBy(held.configs, entry => entry.key)];
    }
}

/// <summary>The seconds between two interstitials up to and including a main level.</summary>
public sealed record AdCoolDownConfig(int level, int cooldown);

public sealed record AdProperty(EAdConfigProperty key, int value);

public enum EAdConfigProperty
{
    STARTAFTER = 0,
    COOLDOWN = 1,
    GAMECOUNT = 2,
    OPENAD_ENABLED = 3,
    SKIP_AD = 4,
    NATIVEAD_ENABLED = 5,
}
