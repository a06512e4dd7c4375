namespace Platform;

/// <summary>Puts the stand-ins' views on screen, where they outlast scene loads as a system dialog would.</summary>
internal static class Overlay
{
    private const float ToastSeconds = 4;

    public static Node Show(Func<IStandInViews, Node> build)
    {
        var view = build(Assets.Load<IStandInViews>(IStandInViews.Key));
        view.SurvivesSceneLoad = true;
        view.SetParent(null);
        return view;
    }

    public static async Job Toast(string title, string text)
    {
        var toast = Show(views => views.Toast(title, text));
        await Wait.RealSeconds(ToastSeconds);
        toast.Destroy();
    }

    /// <summary>Shows a dialog until its first answer.</summary>
    public static async Job<T> Ask<T>(Func<IStandInViews, Action<T>, Node> build)
    {
        var answers = new List<T>();
        var dialog = Show(views => build(views, answers.Add));
        await Wait.Until(() => answers.Count > 0);
        dialog.Destroy();
        return answers[0];
    }
}
