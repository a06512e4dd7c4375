namespace Platform;

/// <summary>The looks of the stand-ins that show something. Each view is a root node, drawn above the game.</summary>
public interface IStandInViews
{
    const string Key = "Platform/Views";

    Node AdCard(AdPlayback playback);

    Node Banner();

    /// <summary>Answers true to buy and false to cancel.</summary>
    Node StoreDialog(StoreProduct product, Action<bool> answer);

    /// <summary>Answers whether consent is given, or null when the form is dismissed.</summary>
    Node ConsentForm(Action<bool?> answer);

    /// <summary>Answers whether the player left a review.</summary>
    Node ReviewDialog(Action<bool> answer);

    Node Toast(string title, string text);

    Node Console(IReadOnlyList<ConsoleOption> options);
}
