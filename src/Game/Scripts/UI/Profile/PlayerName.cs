namespace UI;

/// <summary>The rules that every editor of the player's name follows.</summary>
public static class PlayerName
{
    /// <summary>Empty for a new player.</summary>
    public static string Saved => SavePackage.Current.userData.UserName ?? "";

    public static string Suggest() => $"Player{Rng.Range(0, 9999999)}";

    public static string Limit(string name) => TextField.Cut(name, GlobalProperty.UserNameMaxCharacter);

    /// <summary>Makes the field refuse, with a sign, what the name has no room for.</summary>
    public static void Bound(TextField field) => field.CharacterLimit = GlobalProperty.UserNameMaxCharacter;

    /// <summary>Saves the name without the blanks around it, unless nothing else is left.</summary>
    public static bool TrySave(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            return false;
        }
        SavePackage.Current.userData.UserName = name.Trim();
        return true;
    }
}
