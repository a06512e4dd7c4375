namespace Game;

/// <summary>The bolt templates of one item theme.</summary>
public sealed record Pack(string id, params string[] objects)
{
    public string GetRandom() => Rng.Pick(objects);
}

/// <summary>Bolt templates by item theme.</summary>
public sealed class ThemePack(params Pack[] packs)
{
    /// <summary>The theme is remote text, so one that this build doesn't know gets the first pack.</summary>
    public Pack GetPack(string theme) => Array.Find(packs, pack => pack.id == theme) ?? packs[0];
}
