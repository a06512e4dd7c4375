using System.Reflection;

namespace Dev;

/// <summary>Every <see cref="Key"/> constant must name a template, but for the panels still to be built, which are listed here.</summary>
internal sealed class KeyCheck(Action<string> report)
{
    /// <summary>Keys that no code of the game opens yet. The list only shrinks: a key that gains a template must leave it.</summary>
    public static readonly HashSet<string> StillWithoutTemplate =
    [
    ];

    public static IEnumerable<string> All => typeof(Key).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(constant => constant.IsLiteral && constant.FieldType == typeof(string))
        .Select(constant => (string)constant.GetRawConstantValue()!);

    public void Run()
    {
        foreach (string key in All)
        {
            bool hasTemplate = Assets.Contains(key);
            if (!hasTemplate && !StillWithoutTemplate.Contains(key))
            {
                report($"Key: \"{key}\" has no template");
            }
            else if (hasTemplate && StillWithoutTemplate.Contains(key))
            {
                report($"Key: \"{key}\" has a template now: take it off {nameof(KeyCheck)}.{nameof(StillWithoutTemplate)}");
            }
        }
    }
}
