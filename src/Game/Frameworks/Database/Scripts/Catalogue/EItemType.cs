namespace DataManagement;

/// <summary>The category of an item in the catalogue.</summary>
public enum EItemType
{
    Resource,
    BackGround,
    Bolt,
    Board,
    Painting,
    ChristmasCard,
    Avatar,
    AvatarFrame,
}
