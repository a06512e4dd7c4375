namespace Game;

/// <summary>A place on a screen where a sale can be shown.</summary>
public sealed class SalePackBanner : Component
{
    public ESalePlace place;
}
