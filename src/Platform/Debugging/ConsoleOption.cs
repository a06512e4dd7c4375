using System.ComponentModel;
using System.Reflection;

namespace Platform;

/// <summary>One line of the debug console.</summary>
public abstract class ConsoleOption(MemberInfo member)
{
    public string Name => member.Name;

    public string Category => member.GetCustomAttribute<CategoryAttribute>()?.Category ?? "General";

    internal static IReadOnlyList<ConsoleOption> ListOf(object options)
    {
        const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var values = options.GetType().GetProperties(Own).Where(property => property.CanWrite);
        var commands = options.GetType().GetMethods(Own).Where(method => !method.IsSpecialName && method.GetParameters().Length == 0);
        return
        [
            .. values.Select(property => new ConsoleValue(options, property)),
            .. commands.Select(method => new ConsoleCommand(options, method)),
        ];
    }
}

/// <summary>A button of the console.</summary>
public sealed class ConsoleCommand(object target, MethodInfo method) : ConsoleOption(method)
{
    public void Run() => (method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null) as Job)?.Forget();
}

/// <summary>An editable value of the console.</summary>
public sealed class ConsoleValue(object target, PropertyInfo property) : ConsoleOption(property)
{
    public bool IsChoice => property.PropertyType.IsEnum;

    /// <summary>Text that does not fit the value's type leaves it as it was.</summary>
    public string Text
    {
        get => property.GetValue(target)?.ToString() ?? "";
        set
        {
            var converter = TypeDescriptor.GetConverter(property.PropertyType);
            if (converter.IsValid(value))
            {
                property.SetValue(target, converter.ConvertFromInvariantString(value));
            }
        }
    }

    /// <summary>Moves a choice on or back by some places, wrapping round.</summary>
    public void Step(int places)
    {
        var names = Enum.GetNames(property.PropertyType);
        Text = names[(Array.IndexOf(names, Text) + places + names.Length) % names.Length];
    }
}
