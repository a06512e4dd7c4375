/*
 * Checks two ways of reusing objects. GameObjectSpawner loads named objects from the catalogue
 * asynchronously and hands out free ones again; PoolHandler does the same at once for the rows of
 * a list. A test registers a maker under a name, requests it with GetAsync and steps the game
 * through Await until the object is there. The node's Active flag matters throughout, since a
 * shown object must not be given to someone else.
 */
using Content;
using Game.Effect;
using Game.Pool;
using Game.Pooling;

namespace Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly GameObjectSpawner spawner = Scene.Add(new GameObjectSpawner());

    public PoolTests() => game.Host.Catalogue.Add("Token", () => new Node("Token").Inactive());

    public void Dispose() => game.Dispose();

    [Fact]
    public void Requests_during_a_load_each_get_an_object_and_the_oldest_free_one_is_reused()
    {
        // The second request comes while the first is still loading, and must get an object of its
        // own rather than share the first.
        var (first, second) = (spawner.GetAsync("Token"), spawner.GetAsync("Token"));
        var (shown, neverShown) = (game.Await(first), game.Await(second));
        Assert.Equal(("Token_0", "Token_1"), (shown.Node.Name, neverShown.Node.Name));

        shown.Node.Active = true;
        spawner.ClearAll();
        Assert.False(shown.Node.Active);
        // ClearAll also frees the token that was never shown. Both are handed out again in the
        // order they were made.
        Assert.Equal([shown, neverShown], [Token(), Token()]);
    }

    [Fact]
    public void An_object_shown_again_by_its_owner_or_about_to_be_destroyed_is_not_handed_out()
    {
        var (kept, doomed) = (Token(), Token());
        kept.Node.Active = doomed.Node.Active = true;
        spawner.ClearAll();
        // Both were freed by ClearAll, but kept is in use again and doomed still exists until its
        // destruction is carried out. The next token must therefore be a third object.
        kept.Node.Active = true;
        doomed.Node.Destroy();

        Assert.DoesNotContain(Token(), new[] { kept, doomed });
    }

    [Fact]
    public void A_failed_load_reaches_every_waiter_and_the_next_request_tries_again()
    {
        // Nothing is registered as "Late" yet, so the load fails for both requests. The failure
        // must not be remembered, and it uses up no number: the first success is Late_0.
        game.ExpectError("Late");
        var (first, second) = (spawner.GetAsync("Late"), spawner.GetAsync("Late"));
        Assert.Throws<AssetException>(() => game.Await(first));
        Assert.Throws<AssetException>(() => game.Await(second));

        game.Host.Catalogue.Add("Late", () => new Node("Late"));
        Assert.Equal("Late_0", game.Await(spawner.GetAsync("Late")).Node.Name);
    }

    [Fact]
    public void Destroying_spares_the_permanent_pool_and_loses_track_of_no_pending_request()
    {
        game.Host.Catalogue.Add("Kept", () => new Node("Kept"));
        var kept = game.Await(spawner.GetAsync("Kept", EPool.Pernament));
        var pending = spawner.GetAsync("Token");
        // The token's load is still under way here. Its request must nevertheless end with a
        // living object, and the spawner must know of it, or the full Destroy below would leave it
        // behind.
        spawner.Destroy(everything: false);
        var token = game.Await(pending);
        Assert.True(kept.IsAlive() && token.IsAlive());

        spawner.Destroy(everything: true);
        game.Step();
        Assert.Empty(spawner.Node.Children);
    }

    [Fact]
    public void An_effect_follows_its_target_until_it_has_played_out_and_then_returns_to_the_pool()
    {
        game.Host.Catalogue.Add("Puff", () => Effects.Make([], Effects.Burst("fx/puff", 3, 1, 1, seconds: 0.5f)));
        var target = Scene.Add(new Node("Target"));
        var pooled = game.Await(spawner.GetAsync("Puff"));
        pooled.Node.Get<EffectAbstract>().Active(new Vector2(1, 0)).SetParent(target);
        // The target moves after the effect was attached, so the effect must add its own offset:
        // (0, 2) + (1, 0) = (1, 2).
        target.At(0, 2);
        game.Step(10);
        Assert.Equal((true, new Vector2(1, 2)), (pooled.Node.Active, pooled.Node.Position));

        game.Until(() => !pooled.Node.Active);
        // Played by name, the effect must come from the pool: the node checked below is the one
        // that has just finished.
        NormalEffect.Play("Puff", new Vector2(3, 3));
        game.Step();
        Assert.Equal((true, new Vector2(3, 3)), (pooled.Node.Active, pooled.Node.Position));
    }

    [Fact]
    public void A_list_reuses_the_item_released_last_and_keeps_the_order_of_asking()
    {
        var list = Scene.Add(new PoolHandler(() => new Label().Named("Row")));
        Label[] rows = [list.Show<Label>(), list.Show<Label>(), list.Show<Label>()];
        rows[1].Node.Active = false;
        rows[0].Node.Active = false;

        // Row0 was released after Row1, so it is the one reused. It moves behind Row2, which keeps
        // the children in the order of asking.
        Assert.Same(rows[0], list.Show<Label>());
        Assert.Equal(["Row1", "Row2", "Row0"], list.Node.Children.Select(row => row.Name));
        Assert.Null(list.Get(1));

        list.Clear();
        // Asked for in the same frame as Clear, while the old rows still await destruction, this
        // row must be a new one. Numbering starts again at Row0.
        var fresh = list.Show<Label>().Node;
        game.Step();
        Assert.Equal("Row0", Assert.Single(list.Node.Children, row => row == fresh).Name);
        Assert.All(rows, row => Assert.True(row.IsDestroyed));
    }

    private PoolObject Token() => game.Await(spawner.GetAsync("Token"));
}
