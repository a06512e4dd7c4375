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

    /// <summary>
    /// An async job run for the first time compiles none of its builder's steps for its state machine: its start, its wait
    /// and its resumption. Another job over the same kinds of result runs first, so what is shared is compiled already.
    /// </summary>
    [Fact]
    public async Task An_async_job_s_builder_steps_are_compiled_ahead_for_its_state_machine()
    {
        await CodeWarmUp.Start([typeof(CodeWarmUpTests).Assembly, typeof(Job).Assembly]);
        var earlier = new JobSource<int>();
        Job<int> warming = FirstJob.Tripled(earlier.Job);
        earlier.Complete(1);

        var source = new JobSource<int>();
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        Job<int> doubled = FirstJob.Doubled(source.Job);
        source.Complete(4);
        long after = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.True(warming.IsCompleted && doubled.IsCompleted);
        // Without the builder's steps compiled ahead, three compile here. Among the whole suite one stray method at times
        // compiles on this thread as well, which a run of this class alone never shows: one is let pass.
        Assert.InRange(after - before, 0, 1);
    }

    /// <summary>
    /// A first purchase runs a query over the ways to pay, generic code made for a value type of the game's; compiled ahead
    /// for the types the game's code calls it with, down to the query's own iterator, its frame compiles none of it.
    /// </summary>
    [Fact]
    public async Task Generic_code_is_compiled_ahead_for_the_value_types_that_the_game_s_code_calls_it_with()
    {
        await CodeWarmUp.Start([typeof(CodeWarmUpTests).Assembly]);

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int[] prices = FirstPurchase.Prices();
        long after = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal([2, 4, 6], prices);
        Assert.Equal(before, after);
    }

    [Fact]
    public void The_game_s_code_is_its_own_assemblies_and_the_physics()
    {
        string[] names = [.. CodeWarmUp.OfTheGame(typeof(Content.GameContent).Assembly).Select(assembly => assembly.GetName().Name!)];

        Assert.Superset(new HashSet<string> { "Vellox.Content", "Vellox.Game", "Vellox.Engine", "Vellox.Platform", "Aether.Physics2D" }, names.ToHashSet());
        Assert.DoesNotContain(names, name => name.StartsWith("System", StringComparison.Ordinal) || name.StartsWith("Newtonsoft", StringComparison.Ordinal));
    }

    /// <summary>Run nowhere but in the test of the jobs' builder.</summary>
    private static class FirstJob
    {
        public static async Job<int> Doubled(Job<int> given) => 2 * await given;

        public static async Job<int> Tripled(Job<int> given) => 3 * await given;
    }

    /// <summary>Ways to pay that nothing else in the tests queries.</summary>
    private enum Coin
    {
        Copper = 1,
        Silver = 2,
        Gold = 3,
    }

    /// <summary>Runs nowhere but in the test of generic code.</summary>
    private static class FirstPurchase
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int[] Prices() => [.. Enum.GetValues<Coin>().Select(static coin => 2 * (int)coin)];
    }

    /// <summary>Runs nowhere but in the first test.</summary>
    private static class FirstWin
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Reward(int stars) => stars * 3;
    }
}
