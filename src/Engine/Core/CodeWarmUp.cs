using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Compiles the game's own code ahead, on a thread of its own, so that code that runs for the first time in the process is
/// not compiled in the frame that needs it. A player's first win ran some 114 methods that had never run, and compiling
/// them took 12 to 16 ms of that frame's step, and as much again in the two frames that built the win panel.
/// </summary>
/// <remarks>
/// Compiling runs no static constructors: each type is still set up where it is first used, on the game's thread. Generic
/// code is compiled for the types that the game's code calls it with, found in the calls of its methods' bodies (see
/// <see cref="CalledGenerics"/>), and so are the job builder's own steps for each async method's state machine, which a win
/// ran a dozen of for the first time, and the bodies that interfaces give their methods.
/// </remarks>
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts compiling every method of these assemblies that can be compiled alone; the task ends with the count.</summary>
    public static Task<int> Start(IEnumerable<Assembly> assemblies)
    {
        Assembly[] chosen = [.. assemblies.Distinct()];
        return Task.Factory.StartNew(() => chosen.Sum(Compile), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>The game's own assemblies, from the one given along its references, and the physics that its steps run.</summary>
    public static IEnumerable<Assembly> OfTheGame(Assembly top)
    {
        string prefix = typeof(CodeWarmUp).Assembly.GetName().Name!.Split('.')[0] + ".";
        var found = new Dictionary<string, Assembly> { [top.GetName().Name!] = top };
        var waiting = new Queue<Assembly>([top]);
        while (waiting.TryDequeue(out Assembly? assembly))
        {
            foreach (AssemblyName reference in assembly.GetReferencedAssemblies())
            {
                if (reference.Name is { } name && name.StartsWith(prefix, StringComparison.Ordinal) && !found.ContainsKey(name))
                {
                    Assembly loaded = found[name] = Assembly.Load(reference);
                    waiting.Enqueue(loaded);
                }
            }
        }
        return [.. found.Values, typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly];
    }

    private static int Compile(Assembly assembly)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            types = [.. partly.Types.OfType<Type>()];
        }
        int compiled = 0;
        // An interface's own bodies are compiled too: what the level's end asks of each part that listens to it is one.
        foreach (Type type in types.Where(type => !type.ContainsGenericParameters))
        {
            foreach (MethodBase method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (HasBody(method) && TryCompile(method))
                {
                    compiled++;
                    compiled += CalledGenerics.Compile(method);
                }
            }
            if (typeof(IAsyncStateMachine).IsAssignableFrom(type))
            {
                compiled += CompileBuilderSteps(type);
            }
        }
        return compiled;
    }

    /// <summary>
    /// The steps of a job's builder made for one async method's state machine: its start, and its wait on each kind of thing
    /// that it awaits, which the compiler keeps in fields of the machine's own.
    /// </summary>
    private static int CompileBuilderSteps(Type machine)
    {
        FieldInfo[] fields = machine.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        if (fields.FirstOrDefault(field => field.FieldType == typeof(JobBuilder)
            || field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(JobBuilder<>)) is not { } builder)
        {
            return 0;
        }
        Type builderType = builder.FieldType;
        RuntimeTypeHandle[] ofBuilder = [.. builderType.GenericTypeArguments.Select(type => type.TypeHandle)];
        Type open = builderType.IsGenericType ? builderType.GetGenericTypeDefinition() : builderType;
        int compiled = 0;
        if (TryCompile(open.GetMethod(nameof(JobBuilder.Start))!, [.. ofBuilder, machine.TypeHandle]))
        {
            compiled++;
        }
        MethodInfo await = open.GetMethod(nameof(JobBuilder.AwaitOnCompleted))!;
        foreach (Type awaiter in fields.Select(field => field.FieldType).Distinct()
            .Where(type => typeof(INotifyCompletion).IsAssignableFrom(type) && !type.ContainsGenericParameters))
        {
            if (TryCompile(await, [.. ofBuilder, awaiter.TypeHandle, machine.TypeHandle]))
            {
                compiled++;
            }
        }
        if (TryCompile(typeof(Job).GetMethod(nameof(Job.Resumer), BindingFlags.Instance | BindingFlags.NonPublic)!, [machine.TypeHandle]))
        {
            compiled++;
        }
        return compiled;
    }

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    /// <summary>A method that can't be compiled alone is compiled where it first runs, as it would be anyway.</summary>
    private static bool TryCompile(MethodBase method, RuntimeTypeHandle[]? instantiation = null)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            return true;
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException or NotSupportedException or BadImageFormatException
            or InvalidProgramException or MissingMethodException or FileNotFoundException or InvalidOperationException)
        {
            return false;
        }
    }
}
