namespace UI;

// Screw jam's panels.
public static partial class Key
{
    public const string ScrewJam_GamePanel = "UI/ScrewJam_GamePanel.prefab";
}
