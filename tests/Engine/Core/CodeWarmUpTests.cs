using System.Runtime;
using System.Runtime.CompilerServices;

namespace Tests;

public sealed class CodeWarmUpTests
{
    /// <summary>A player's first win runs code that has never run; compiled ahead, its frame compiles none of it.</summary>
    [Fact]
    public async Task Code_compiled_ahead_is_not_compiled_again_where_it_first_runs()
    {
        int compiled = await CodeWarmUp.Start([typeof(CodeWarmUpTests).Assembly]);

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int answer = FirstWin.Reward(7);
        long after = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal(21, answer);
        Assert.Equal(before, after);
        Assert.True(compiled > 100);
    }

    [Fact]
    public void The_game_s_code_is_its_own_assemblies_and_the_physics()
    {
        string[] names = [.. CodeWarmUp.OfTheGame(typeof(Content.GameContent).Assembly).Select(assembly => assembly.GetName().Name!)];

        Assert.Superset(new HashSet<string> { "Vellox.Content", "Vellox.Game", "Vellox.Engine", "Vellox.Platform", "Aether.Physics2D" }, names.ToHashSet());
        Assert.DoesNotContain(names, name => name.StartsWith("System", StringComparison.Ordinal) || name.StartsWith("Newtonsoft", StringComparison.Ordinal));
    }

    /// <summary>Runs nowhere but in the test above.</summary>
    private static class FirstWin
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Reward(int stars) => stars * 3;
    }
}
