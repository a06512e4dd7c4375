using System.Text;

namespace Dev;

public partial class GameDriver
{
    /// <summary>The first showing component of a type, such as an open panel.</summary>
    public T? Find<T>() where T : class
    {
        Host.MakeCurrent();
        return Scene.Find<T>();
    }

    public bool Shows<T>() where T : class => Find<T>() is not null;

    /// <param name="what">An open panel's class name, or a piece of visible text.</param>
    public bool Shows(string what)
    {
        Host.MakeCurrent();
        return Sight.OpenPanels().Exists(panel => panel.GetType().Name == what || panel.GetType().FullName == what)
            || Sight.VisibleLabels().Any(label => Sight.TextOf(label).Contains(what));
    }

    public T Until<T>(double seconds = LongestWait) where T : class
    {
        Until(Shows<T>, seconds, typeof(T).Name);
        return Find<T>()!;
    }

    /// <summary>Runs until the panel has popped in and takes presses, for a tap at a point of it.</summary>
    public T UntilOpen<T>(double seconds = LongestWait) where T : Panel
    {
        T panel = Until<T>(seconds);
        Until(() => !AlphaGroup.ShutsOut(panel.contentGroup?.Node ?? panel.Node), seconds, $"{typeof(T).Name} to take presses");
        return panel;
    }

    public void UntilGone<T>(double seconds = LongestWait) where T : class => Until(() => !Shows<T>(), seconds, $"{typeof(T).Name} to go");

    /// <inheritdoc cref="Shows(string)"/>
    public void Until(string what, double seconds = LongestWait) => Until(() => Shows(what), seconds, $"\"{what}\"");

    /// <inheritdoc cref="Shows(string)"/>
    public void Expect(string what)
    {
        if (!Shows(what))
        {
            throw Failure($"\"{what}\" is not showing.");
        }
    }

    /// <inheritdoc cref="Shows(string)"/>
    public void Absent(string what)
    {
        if (Shows(what))
        {
            throw Failure($"\"{what}\" is showing.");
        }
    }

    /// <summary>The open panels, the visible texts, what can be tapped and where, and the balances.</summary>
    public string Look()
    {
        Host.MakeCurrent();
        var report = new StringBuilder();
        report.AppendLine($"panels: {string.Join(", ", Sight.OpenPanels().Select(panel => panel.GetType().Name))}");
        report.AppendLine($"texts: {string.Join(" | ", Sight.VisibleLabels().Select(Sight.TextOf))}");
        report.AppendLine($"taps: {(Input.Enabled ? string.Join(", ", Sight.Tappables().Select(Describe)) : "input is off")}");
        IEnumerable<string> balances =
            Situation.IsSaveLoaded ? Save.resourceData.resouces.Select(entry => $"{entry.Key} {entry.Value}") : [];
        return report.Append($"balances: {string.Join(", ", balances)}").ToString();

        static string Describe(Node node)
        {
            Vector2 point = Sight.ScreenPoint(node);
            return $"{node.Name} ({point.X:0} {point.Y:0})";
        }
    }

    public void Shot(string path, int width = 540)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Screenshot.Save(Host, path, width);
    }
}
