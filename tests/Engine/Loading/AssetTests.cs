/*
 * Checks that assets are reached by their exact catalogue key and that instances depend on a
 * living parent.
 */
namespace Tests;

public class AssetTests
{
    [Theory]
    [InlineData("UI/Nothing.prefab")]
    [InlineData("../art/icons/coin")]
    [InlineData("icons/../icons/coin")]
    public void A_key_that_is_not_in_the_catalogue_reaches_nothing_and_is_named(string key)
    {
        using var game = TestGame.Empty();

        Assert.Contains(key, Assert.Throws<AssetException>(() => game.Await(Assets.LoadAsync<object>(key))).Message);
        // With either dotted key this path would come down to art/icons/coin.svg if dot segments
        // were resolved.
        Assert.Null(Assets.Files.Find($"art/{key}.svg"));
    }

    [Fact]
    public void An_instance_comes_a_frame_later_and_not_at_all_once_its_parent_is_gone()
    {
        using var game = TestGame.Empty(catalogue => catalogue.Add("Things/Thing.prefab", () => new Node("Root")));
        Node parent = Scene.Add(new Node("Parent"));
        Job<Node> first = Assets.InstantiateAsync("Things/Thing.prefab", parent);
        Assert.False(first.IsCompleted);
        // The instance is named after the last part of its key, not after the Root that the
        // factory returns.
        Assert.Equal("Parent/Thing", game.Await(first).Path);

        parent.Destroy();
        // Destruction is carried out by the next step, so the parent is really gone before the
        // second request.
        game.Step();
        Assert.False(game.Await(Assets.InstantiateAsync("Things/Thing.prefab", parent).Finishes()));
    }
}
