using Dev;

namespace Tests;

/// <summary>The panels that some templates register, and those of them that no picture of <c>screens</c> shows.</summary>
internal static class PanelShots
{
    /// <summary>
    /// The keys of the panels that the templates register and that none of the shots is of, by the name of the panel's template
    /// or of its class.
    /// </summary>
    public static IEnumerable<string> Unpictured(Action<Catalogue> templates, IEnumerable<Shot> shots)
    {
        var catalogue = new Catalogue(ContentFiles.Shipped);
        templates(catalogue);
        HashSet<string> shot = [.. shots.Select(each => each.Panel)];
        HashSet<string> panels = [.. typeof(Key).GetFields().Where(constant => constant.IsLiteral).Select(constant => (string)constant.GetRawConstantValue()!)];
        return [.. catalogue.Keys.Where(panels.Contains).Where(key => !shot.Contains(Path.GetFileNameWithoutExtension(key)) && !shot.Contains(ClassOf(key)))];
    }

    private static string ClassOf(string key)
    {
        Node made = Assets.Load<Template>(key).Instantiate();
        string name = made.Find<Panel>()?.GetType().Name ?? "";
        made.Destroy();
        return name;
    }
}
