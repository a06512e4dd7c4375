namespace Sound;

/// <summary>The in-game music: one pack for each music theme.</summary>
public sealed class ThemePack(params Pack[] packs)
{
    public readonly Pack[] packs = packs;

    private Dictionary<string, Pack>? dictionary;

    public Pack? GetPack(string theme) => (dictionary ??= packs.ToDictionary(pack => pack.id)).GetValueOrDefault(theme);
}

public sealed record Pack(string id, params AudioClip[] audioClips)
{
    public AudioClip? GetRandom() => audioClips.Random();
}
