namespace Dev;

/// <summary>The monkey's chance. It is not the game's, so a script plays the same without the monkey.</summary>
internal sealed class Dice(int seed)
{
    private readonly System.Random random = new(seed);

    public bool Chance(double probability) => random.NextDouble() < probability;

    /// <summary>Both ends included.</summary>
    public int Between(int least, int most) => random.Next(least, most + 1);

    public double Between(double least, double most) => double.Lerp(least, most, random.NextDouble());

    public T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public T Weighted<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        double[] weights = [.. choices.Select(weightOf)];
        double left = random.NextDouble() * weights.Sum();
        int index = Array.FindIndex(weights, weight => (left -= weight) < 0);
        return choices[Math.Max(0, index)];
    }
}
