namespace UI;

/// <summary>The seasonal themes. The numbers are stored in the player's save.</summary>
public enum ETheme
{
    NotSet = 0,
    Default = 1,
    ThanksGiving = 2,
    BlackFriday = 3,
    Christmas1 = 4,
    NewYear = 5,
    Valentine = 6,
    Halloween = 7,
    Christmas2 = 8,
}
