namespace UI;

/// <summary>The steps that the win panels of the side modes take alike to show and pay their rewards.</summary>
public static class RewardPayout
{
    public const int CountUpSteps = 10;

    /// <summary>Counts the figure up to <paramref name="total"/> in ten steps, each with its sound and sparks and a jolt of the figure.</summary>
    public static async Job CountUp(int total, Label amount, Particles sparks, AudioClip? stepSound, CancellationToken token)
    {
        for (int step = 1; step <= CountUpSteps; step++)
        {
            amount.Text = $"+{step * total / CountUpSteps}";
            Sfx.Play(stepSound, 0.4f);
            sparks.Play();
            await amount.Shake(0.07f, 0.02f, 12, amount.Node.LocalPosition, token);
        }

        amount.Text = $"+{total}";
    }

    /// <summary>Every reward after the first, multiplied by the watched bonus in place; the first grows as its tokens land.</summary>
    public static void MultiplyTheRest(Reward[] rewards, int multiplier)
    {
        foreach (var reward in rewards.Skip(1))
        {
            reward.value *= multiplier;
        }
    }

    /// <summary>Stores what granting rewards changes: balances, items and the modes' pending lists.</summary>
    public static void SaveBelongings()
    {
        var save = SavePackage.Current;
        save.resourceData.Save();
        save.inventoryData.Save();
        save.playData.Save();
    }
}
