/*
 * Checks how the loader shares one load between requests for the same key, and what it remembers
 * of successes and failures. Tasks finish only as the game runs, so Await drives frames until they
 * do.
 */
using Game.AssetLoader;

namespace Tests;

public sealed class AssetLoaderTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly AddressableAssetLoader loader = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_request_during_a_load_shares_it_and_later_ones_are_answered_at_once()
    {
        // No frame runs between the two requests, so the second meets a load still under way.
        var (first, second) = (loader.LoadAsync<Sprite>("icons/coin"), loader.LoadAsync<Sprite>("icons/coin"));

        Assert.Equal("icons/coin", game.Await(second.Task)?.Name);
        Assert.Same(first.Result, second.Task.Result);
        Assert.Same(first.Result, loader.LoadAsync<Sprite>("icons/coin").Task.Result);
        // The key is already held as a Sprite, so another type fails in the call itself, not
        // through the task.
        Assert.Throws<InvalidCastException>(() => loader.LoadAsync<Template>("icons/coin"));
    }

    [Fact]
    public void A_failed_load_gives_every_waiter_nothing_until_all_is_released()
    {
        var (first, second) = (loader.LoadAsync<string>("Late"), loader.LoadAsync<string>("Late"));
        Assert.Null(game.Await(first.Task));
        Assert.Null(game.Await(second.Task));

        // The asset now exists, but the remembered failure still answers until ReleaseAll clears
        // it.
        game.Host.Catalogue.AddAsset("Late", () => "here");
        Assert.Null(loader.Load<string>("Late").Task.Result);
        loader.ReleaseAll();
        Assert.Equal("here", loader.Load<string>("Late").Result);
    }
}
