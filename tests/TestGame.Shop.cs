namespace Tests;

public sealed partial class TestGame
{
    /// <summary>The home screen of a player who is far enough for the store to be open.</summary>
    public static TestGame ReadyToShop(Action<TestGame>? arrange = null)
    {
        TestGame game = Started(game =>
        {
            arrange?.Invoke(game);
            game.SetLevel(EGameMode.Normal, 3);
        });
        game.Until(() => IAPService.Default.IsInitialized);
        game.Wait(1);
        return game;
    }

    public void OpenShop(string tab)
    {
        Tap("Shop");
        Tap(tab);
    }

    /// <summary>Scrolls the open shop to a button and taps it. A price is named after its product.</summary>
    public void ScrollShopAndTap(string name)
    {
        Node price = Until<ShopPanel>().Node.FindAllBelow<UIHandler.UIButton>().Single(button => button.Node.Name == name).Node;
        for (int strokes = 0; strokes < 8 && Find<TabHandler>()!.Node.ToLocal(price.Position).Y < 160; strokes++)
        {
            Drag(new Vector2(30, 1200), new Vector2(30, 1000), new Vector2(30, 900), new Vector2(30, 900));
            Wait(1.5);
        }
        Tap(price);
    }

    /// <summary>Buys in the open shop, and sees the goods and the bonus off.</summary>
    public void Buy(string productId)
    {
        ScrollShopAndTap(productId);
        AnswerStore("Buy");
        Until<RewardPanel>(5);
        Tap("OK");
        Until<IAPBonusRewardPanel>(5);
        Tap("Collect");
        UntilGone<IAPBonusRewardPanel>();
    }

    public void AnswerStore(string answer, int framesAfter = ButtonFrames)
    {
        Until("Simulated store", 5);
        Wait(0.5);
        Tap(answer, framesAfter);
    }
}
