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
    /// Code that a key panel's first opening and a first win ran for the first time, though the game's own methods were compiled
    /// ahead: generic code made for a value type of the game's (a query over the ways to pay, down to the query's iterator), the
    /// lambdas that a generic method caches for such a type, and an interface's own body. Compiled ahead, none of it compiles
    /// where it first runs.
    /// </summary>
    [Theory]
    [InlineData("a query over the game's values")]
    [InlineData("the lambdas of a generic method over them")]
    [InlineData("an interface's own body")]
    public async Task Code_reached_from_the_game_s_code_is_compiled_ahead_too(string what)
    {
        await CodeWarmUp.Start([typeof(CodeWarmUpTests).Assembly]);

        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int answer = what switch
        {
            "a query over the game's values" => FirstPurchase.Total(),
            "the lambdas of a generic method over them" => FirstPurchase.Owned([Coin.Gold, Coin.Silver, Coin.Gold], Coin.Gold),
            _ => FirstPurchase.Price(new Bolt()),
        };
        long after = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal(what switch { "a query over the game's values" => 12, "the lambdas of a generic method over them" => 2, _ => 5 }, answer);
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

    /// <summary>Has a price of its own, which no other test asks for.</summary>
    private interface IPriced
    {
        int Price => 5;
    }

    private sealed class Bolt : IPriced;

    /// <summary>Runs nowhere but in the test of code reached from the game's code.</summary>
    private static class FirstPurchase
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Total()
        {
            int total = 0;
            foreach (int price in (int[])[.. Enum.GetValues<Coin>().Select(static coin => 2 * (int)coin)])
            {
                total += price;
            }
            return total;
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Owned<T>(T[] held, T sought) where T : struct => Count(held, sought, static (one, other) => one.Equals(other));

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Price(IPriced priced) => priced.Price;

        private static int Count<T>(T[] held, T sought, Func<T, T, bool> same)
        {
            int count = 0;
            foreach (T one in held)
            {
                count += same(one, sought) ? 1 : 0;
            }
            return count;
        }
    }

    /// <summary>Runs nowhere but in the first test.</summary>
    private static class FirstWin
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Reward(int stars) => stars * 3;
    }
}
