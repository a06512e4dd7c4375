/*
 * Checks how jobs resume their waiters and where a failure or a cancellation ends up. Jobs run on
 * the game's clock, so a test moves them on with Step, Wait or Await, except where a JobSource
 * completes one by hand.
 */
namespace Tests;

public sealed class JobTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_waiter_goes_on_inline_and_in_order()
    {
        var source = new JobSource<string>();
        List<string> steps = [];
        async Job Waiter(int number)
        {
            steps.Add($"{number} waits");
            steps.Add($"{number} got {await source.Job}");
        }

        Job all = Job.WhenAll(Waiter(1), Waiter(2));
        // Both waiters ran up to their await while the arguments of WhenAll were evaluated.
        // Complete resumes them before it returns, so no game step is needed.
        source.Complete("it");

        Assert.Equal(["1 waits", "2 waits", "1 got it", "2 got it"], steps);
        Assert.True(all.IsCompleted);
    }

    [Fact]
    public void A_failure_is_logged_once_if_nobody_awaits_it_and_a_cancellation_never()
    {
        static async Job Failing(string message)
        {
            await Wait.NextFrame();
            throw new InvalidOperationException(message);
        }
        // Has to come before the failure: an unannounced error makes the driver throw. That also
        // exposes a callback that wrongly went on, since its Assert.Fail would be such an error.
        game.ExpectError("orphan");

        Failing("orphan").Then(() => Assert.Fail("Went on after a failure.")).Forget();
        Wait.Seconds(1, new CancellationToken(true)).Then(() => Assert.Fail("Went on after a cancellation.")).Forget();
        Assert.Throws<InvalidOperationException>(() => game.Await(Failing("awaited")));
        game.Wait(2);

        Assert.Single(game.Errors);
    }

    [Fact]
    public void An_error_that_nobody_announced_fails_the_test()
    {
        Wait.NextFrame().Then(() => throw new InvalidOperationException("surprise")).Forget();

        Assert.Contains("surprise", Assert.Throws<DriverException>(() => game.Step()).Message);
    }
}
