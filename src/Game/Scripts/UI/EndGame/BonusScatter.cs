using Game.Pool;

namespace UI;

/// <summary>
/// The watched bonus of a win panel, shown: tokens fly from the bonus button to the reward, and each that lands raises the reward
/// by its share. The last lands the remainder too, so the reward ends at exactly its bonus total.
/// </summary>
public static class BonusScatter
{
    public const int Tokens = 20;

    private const float SecondsBetweenTokens = 0.04f;

    /// <summary>Raises <paramref name="reward"/> to <paramref name="total"/> as the tokens land, then makes the button idle.</summary>
    /// <param name="show">Shows the reward's amount as it grows.</param>
    /// <param name="onDone">Runs when the last token has landed.</param>
    public static async Job Play(Reward reward, int total, EndGameRewardButton button, Node target, Label amount, Action<int> show, Action onDone)
    {
        var buttonJolt = new Jolt(seconds: 0.1f, delay: 0.05f, amplitude: 9, interval: 0.12f);
        var textJolt = new Jolt(seconds: 0.15f, delay: 0.05f, amplitude: 7, interval: 0.15f);
        int share = (total - reward.value) / Tokens;
        int landed = 0;
        var scatter = (await GameObjectSpawner.Instance.GetAsync(RewardFlight.ScatterKey, EPool.Temporary)).Node.Get<CoinScatter>();
        await scatter.SetUp(
            RewardHandler.GetToken(reward.item.resourceType), SecondsBetweenTokens, button.Node.Position, Tokens, target,
            () => buttonJolt.Play(button), OnLanded);

        void OnLanded()
        {
            bool isLast = ++landed == Tokens;
            show(reward.value = isLast ? total : reward.value + share);
            textJolt.Play(amount);
            if (isLast)
            {
                button.SetInteract(false);
                onDone();
            }
        }
    }

    /// <summary>What a reward flying home in <paramref name="tokens"/> still shows after token <paramref name="spawned"/> (from 0) left: none after the last.</summary>
    public static int Remaining(int spawned, int amount, int tokens) =>
        spawned + 1 >= tokens ? 0 : Math.Max(0, amount - amount / tokens * (spawned + 1));
}
