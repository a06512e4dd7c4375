namespace UI;

// One line's panels.
public static partial class Key
{
    public const string OneLine_GamePanel = "UI/OneLine_GamePanel.prefab";
}
