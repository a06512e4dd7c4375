namespace Content;

/// <summary>Everything that shows in and around a level.</summary>
public static class LevelScreens
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.Add(Key.GamePanel, () => LevelDisplay.Main());
        catalogue.Add(Key.EndGamePanel, WinScreen.Main);
        LevelBanners.Register(catalogue);
        LoseScreens.Register(catalogue);
        PauseScreens.Register(catalogue);
    }
}
