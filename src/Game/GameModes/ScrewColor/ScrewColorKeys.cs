namespace UI;

// Screw colour's panels.
public static partial class Key
{
    public const string ScrewColor_GamePanel = "UI/ScrewColor_GamePanel.prefab";
}
