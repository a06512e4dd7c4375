namespace DataManagement;

/// <summary>A shop tab, and the inventory slot in which its items are equipped.</summary>
public enum EItemGroupType
{
    BackGround,
    Bolt,
    Board,
    ChristmasCard,
    Avatar,
    AvatarFrame,
}
