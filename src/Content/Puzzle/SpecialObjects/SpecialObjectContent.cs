using Game.Level;

namespace Content;

/// <summary>The special objects, each under the name of its class, with their effects and lessons.</summary>
public static class SpecialObjectContent
{
    public static void Register(Catalogue catalogue)
    {
        Add(BombTemplates.MoveBomb);
        Add(BombTemplates.TimeBomb);
        Add(RopeTemplate.Build);
        Add(SpiderTemplate.Build);
        Add(IceTemplate.Build);
        Add(KeyTemplates.Key);
        Add(KeyTemplates.Lock);
        Add(KeyTemplates.HiddenKey);
        Add(KeyTemplates.HiddenHammer);
        SpecialEffects.Register(catalogue);
        ObjectLessons.Register(catalogue);

        void Add<T>(Func<T> build) where T : SpecialObject =>
            catalogue.Add(string.Format(NormalLevelMap.ObjectAddress, typeof(T).Name), build);
    }

    /// <summary>Takes every press that would have reached a bolt or a hole at its centre.</summary>
    internal static Collider Cover() => new(Geometry.Circle(WorldScale.TapRadius), ColliderKind.Area) { PressPriority = PressPriority.Cover };

    /// <summary>The number on a bomb or on ice, in world units.</summary>
    internal static Label Count(float size) => new Label
    {
        FontSize = size,
        OutlineWidth = size * 0.1f,
        OutlineColor = Color.Hex(0x232347),
    }.Sized(size * 1.35f);
}
