namespace Platform;

/// <summary>The debug console as a tab at the edge of the screen that opens a list of options.</summary>
public sealed class InGameConsole : IDebugConsole
{
    private Node? view;

    public bool IsStarted => view != null;

    public void Start(object options)
    {
        view?.Destroy();
        view = Overlay.Show(views => views.Console(ConsoleOption.ListOf(options)));
    }
}
