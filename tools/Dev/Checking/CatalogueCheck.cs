/*
 * Walks everything reachable from each catalogue asset and reports texts that name a key no asset
 * has. Run makes the assets one by one and hands each to Visit, which chooses by the value's kind
 * and comes back to itself through VisitAll and Build. An exception ends the walk of that asset
 * alone and is reported under its key.
 */
using System.Collections;
using System.Reflection;
using System.Xml.Linq;

namespace Dev;

/// <summary>Makes every asset and builds every template off stage, then follows the keys and settings that they hold.</summary>
internal sealed class CatalogueCheck(Action<string> report)
{
    /// <summary>
    /// Reflection leaves a base type's private fields out of a derived type's, so FieldsOf climbs
    /// the base types itself, and DeclaredOnly keeps inherited fields from coming twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Kept across keys, so an object that two assets share is walked only under the first.
    /// </summary>
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<MethodInfo> building = [];
    private string key = "";

    /// <returns>The number of keys loaded.</returns>
    public int Run()
    {
        IReadOnlyCollection<string> keys = Host.Current.Catalogue.Keys;
        foreach (string next in keys)
        {
            key = next;
            try
            {
                Visit(Host.Current.Catalogue.Make(key));
            }
            catch (Exception failure)
            {
                report($"{key}: {failure.Message}");
            }
        }
        return keys.Count;
    }

    private void Visit(object? value)
    {
        switch (value)
        {
            case string text:
                CheckKeysIn(text);
                break;
            case ConfigValue setting:
                SettingsCheck.Read(setting);
                break;
            case null or Enum:
                break;
            // The guard itself records the object, and a first meeting falls through to the cases
            // below. Boxed values have no lasting identity, so they skip this test.
            case not ValueType when !visited.Add(value):
                break;
            case Sprite picture:
                // Parsed only so that a missing or malformed file throws.
                XDocument.Load(picture.File.FullPath);
                break;
            case SceneTemplate scene:
                Visit(scene.Build().ToList());
                break;
            case Func<IHasNode> template:
                Build(template);
                break;
            case IEnumerable items:
                VisitAll(items is IDictionary map ? map.Values : items);
                break;
            default:
                VisitAll(FieldsOf(value.GetType()).Select(field => field.GetValue(value)));
                break;
        }
    }

    private void VisitAll(IEnumerable values)
    {
        foreach (object? value in values)
        {
            Visit(value);
        }
    }

    private void CheckKeysIn(string text)
    {
        foreach (string missing in AssetKeys.In(text).Where(named => !Assets.Contains(named)))
        {
            report($"{key}: no asset has the key \"{missing}\"");
        }
    }

    // A template may hold templates of its own (list items, say), and one of those may be itself.
    private void Build(Func<IHasNode> template)
    {
        // Each call may make new nodes, which visited can't recognise, so a template met again
        // inside its own build is stopped by its method.
        if (building.Add(template.Method))
        {
            try
            {
                Visit(template().Node);
            }
            finally
            {
                building.Remove(template.Method);
            }
        }
    }

    /// <summary>The fields of our own types; those of libraries hold no content.</summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type?.Assembly.FullName?.StartsWith("Vellox.") ?? false
        ? type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType))
        : [];
}
