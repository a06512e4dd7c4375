using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Compiles the generic code that a method calls, for the types that it calls it with, and what that code calls in turn, a
/// few calls deep. The adventure's key panel compiled 19 such methods in the frame it first opened (a query over the ways to
/// pay, a stack of colours), and a first win some 30 (the messenger's broadcast of a level's end, the listener table's
/// dispatch, list queries): generic code made for the game's value types is compiled where it first runs, whatever ran before.
/// </summary>
/// <remarks>
/// A generic type that is made (its constructor called) has its virtual methods compiled for its types, since the calls that
/// reach them through a base class or an interface can't be read from the body.
/// </remarks>
internal sealed class CalledGenerics
{
    /// <summary>Calls followed from a method of the game's own: a query reaches a span's constructor five calls down.</summary>
    private const int Depth = 6;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [ThreadStatic]
    private static HashSet<MethodBase>? seen;

    /// <summary>Compiles what the method calls that is generic and closed; the count of methods compiled.</summary>
    public static int Compile(MethodBase method)
    {
        seen ??= [];
        return Follow(method, Depth, seen);
    }

    private static int Follow(MethodBase caller, int depth, HashSet<MethodBase> seen)
    {
        int compiled = 0;
        foreach (MethodBase callee in Callees(caller))
        {
            if (!IsClosedGeneric(callee) || !seen.Add(callee))
            {
                continue;
            }
            if (TryCompile(callee))
            {
                compiled++;
                if (depth > 1)
                {
                    compiled += Follow(callee, depth - 1, seen);
                }
            }
            if (callee.DeclaringType is { IsConstructedGenericType: true } made)
            {
                compiled += CompileSetUp(made, depth, seen);
                if (callee is ConstructorInfo)
                {
                    compiled += CompileAllOf(made, depth, seen);
                }
            }
        }
        return compiled;
    }

    /// <summary>
    /// The static constructor of a generic type whose code is followed, compiled and not run: the cache of a generic method's
    /// lambdas is such a type, set up where the method first runs, as the messenger's broadcast of a level's end was.
    /// </summary>
    private static int CompileSetUp(Type made, int depth, HashSet<MethodBase> seen)
    {
        if (made.TypeInitializer is not { } setUp || !seen.Add(setUp) || !TryCompile(setUp))
        {
            return 0;
        }
        return 1 + (depth > 1 ? Follow(setUp, depth - 1, seen) : 0);
    }

    /// <summary>The virtual methods of a generic type made for its types, and what they call.</summary>
    private static int CompileAllOf(Type made, int depth, HashSet<MethodBase> seen)
    {
        int compiled = 0;
        const BindingFlags declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
        foreach (MethodInfo method in made.GetMethods(declared))
        {
            if (method.IsVirtual && IsClosedGeneric(method) && seen.Add(method) && TryCompile(method))
            {
                compiled++;
                if (depth > 1)
                {
                    compiled += Follow(method, depth - 1, seen);
                }
            }
        }
        return compiled;
    }

    /// <summary>
    /// Closed generic code over at least one value type that is not the runtime's own: the game's enums and structs, or the
    /// drawing library's. Following every instantiation made the warm-up compile about 133,000 methods where it compiled 17,800,
    /// and those over value types of any kind about 48,000; the frames were seen to compile only a few of them.
    /// </summary>
    private static bool IsClosedGeneric(MethodBase method) =>
        !method.ContainsGenericParameters && !method.IsAbstract
        && (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true })
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && TypesOf(method).Any(HoldsOwnValueType);

    private static IEnumerable<Type> TypesOf(MethodBase method) =>
        (method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [])
        .Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);

    private static bool HoldsOwnValueType(Type type) =>
        type.IsValueType && type.Assembly != typeof(object).Assembly
        || type.IsConstructedGenericType && type.GetGenericArguments().Any(HoldsOwnValueType);

    /// <summary>The methods that a body calls, makes or takes the address of, read from its instructions.</summary>
    private static List<MethodBase> Callees(MethodBase caller)
    {
        var found = new List<MethodBase>();
        byte[]? code;
        try
        {
            code = caller.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            return found;
        }
        if (code is null)
        {
            return found;
        }
        Type[]? ofType = caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        Type[]? ofMethod = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            short value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
            if (!OpCodesByValue.TryGetValue(value, out OpCode op))
            {
                break;
            }
            at += op.Size;
            if (op.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                try
                {
                    if (caller.Module.ResolveMethod(BitConverter.ToInt32(code, at), ofType, ofMethod) is { } callee)
                    {
                        found.Add(callee);
                    }
                }
                catch (Exception failure) when (IsUnreadable(failure))
                {
                }
            }
            at += OperandSize(op, code, at);
        }
        return found;
    }

    private static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * (at + 4 <= code.Length ? BitConverter.ToInt32(code, at) : 0),
        _ => 4,
    };

    private static bool IsUnreadable(Exception failure) => failure is ArgumentException or TypeLoadException or NotSupportedException
        or BadImageFormatException or InvalidOperationException or MissingMethodException or FileNotFoundException or MemberAccessException;

    /// <summary>A method that can't be compiled alone is compiled where it first runs, as it would be anyway.</summary>
    private static bool TryCompile(MethodBase method)
    {
        try
        {
            // The handle may be the code shared among instantiations, so the types go along: the type's, then the method's.
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. TypesOf(method).Select(argument => argument.TypeHandle)]);
            return true;
        }
        catch (Exception failure) when (IsUnreadable(failure) || failure is InvalidProgramException)
        {
            return false;
        }
    }
}
