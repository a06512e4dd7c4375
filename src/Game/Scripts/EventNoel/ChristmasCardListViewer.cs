namespace Game;

/// <summary>Turns the cards of the current page face up, one by one, ending with the one just won.</summary>
public sealed class ChristmasCardListViewer : Component, ITaskRunner
{
    public ChristmasItemCard[] cards = [];

    /// <summary>The first card of the page that holds the card just won, for pages of <paramref name="slots"/> cards.</summary>
    public static int FirstOfPage(int justWon, int slots) => justWon < 0 ? 0 : slots * (justWon / slots);

    public async Job Run()
    {
        await Wait.Seconds(0.25f, WhileAlive);
        if (cards is [])
        {
            cards = [.. Node.FindAllBelow<ChristmasItemCard>(includeInactive: true)];
        }

        var deck = ItemTable.Default().GetByType(EItemType.ChristmasCard);
        int justWon = ChristmasCardRewardBoard.WonLevels - 1;
        int first = FirstOfPage(justWon, cards.Length);
        for (int slot = 0; slot < cards.Length && first + slot <= justWon; slot++)
        {
            int card = first + slot;
            if (card == justWon)
            {
                cards[slot].PlayUnlockEffect();
                await Wait.Seconds(1, WhileAlive);
            }
            else
            {
                await Wait.Seconds(0.1f, WhileAlive);
            }

            await cards[slot].SetUp(deck[card], card == justWon, isUnlocked: true);
        }
    }
}
