using System.Globalization;

namespace UI;

/// <summary>The rules that every editor of the player's name follows.</summary>
public static class PlayerName
{
    /// <summary>Empty for a new player.</summary>
    public static string Saved => SavePackage.Current.userData.UserName ?? "";

    public static string Suggest() => $"Player{Rng.Range(0, 9999999)}";

    /// <summary>What the field says when it leaves out letters that no font here can draw.</summary>
    public const string UndrawableNotice = "Names can't use that letter here";

    public static string Limit(string name) => TextField.Cut(name, GlobalProperty.UserNameMaxCharacter);

    /// <summary>
    /// Takes what was typed into a name field: without the letters that no font on this machine can draw, which would be
    /// saved and then show as blanks on the leaderboard, and with a notice when some were left out; then cut to the limit.
    /// </summary>
    public static void Take(TextField field, string typed)
    {
        string drawable = string.Concat(Letters(typed).Where(field.Label.Draws));
        if (drawable != typed)
        {
            QuickNoticePopUp.Say(UndrawableNotice);
        }
        field.SetSilently(Limit(drawable));
    }

    /// <summary>Whole letters as a reader sees them, so that an emoji with its modifiers goes or stays as one.</summary>
    private static IEnumerable<string> Letters(string text)
    {
        TextElementEnumerator letters = StringInfo.GetTextElementEnumerator(text);
        while (letters.MoveNext())
        {
            yield return letters.GetTextElement();
        }
    }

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
