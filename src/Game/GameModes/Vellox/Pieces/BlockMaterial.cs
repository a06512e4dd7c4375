namespace Game;

/// <summary>The paint of a plate: where the light falls, its body, and its edge.</summary>
public sealed record BlockMaterial(Color Light, Color Body, Color Edge);

/// <summary>A look that is painted with all the shades of a material.</summary>
public interface IPainted
{
    BlockMaterial Material { set; }
}
