/*
 * Renders recipes with the Synthesiser and measures the samples. Each shipped sound is a test case
 * of its own: loops are checked at their seam, other sounds for their length and quiet ends.
 */
namespace Tests;

public class RecipeTests
{
    private static readonly Synthesiser Synthesiser = new(ContentFiles.Shipped);

    public static TheoryData<string> Sounds => [.. Synthesiser.Names];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sound_is_audible_unclipped_and_free_of_clicks(string name)
    {
        Recipe recipe = Synthesiser.RecipeOf(name);
        float[] samples = Synthesiser.Render(recipe);

        Assert.InRange(samples.Max(Math.Abs), 0.15f, 0.8f);
        // An average far from zero would mean a wave shifted to one side.
        Assert.InRange(samples.Average(), -0.02f, 0.02f);
        if (recipe.LoopBeats > 0)
        {
            AssertLoopsCleanly(samples);
        }
        else
        {
            // Between 20 ms and 3 s.
            Assert.InRange(samples.Length, Synthesiser.SampleRate / 50, Synthesiser.SampleRate * 3);
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.005f);
        }
    }

    [Fact]
    public void A_written_note_sounds_at_its_pitch()
    {
        float[] samples = Synthesiser.Render(new Recipe { Voices = [new() { Instrument = "flute", Notes = ["Bb3:2"] }] });

        float[] second = samples[..Synthesiser.SampleRate];
        // Counts upward zero crossings in one second, one for each cycle. B flat 3 is about 233
        // Hz, so two either way are allowed.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 231, 235);
    }

    private static void AssertLoopsCleanly(float[] samples)
    {
        // The jump from last sample to first may be at most 1.5 times the steepest step among the
        // last 500 samples.
        float steepestBeforeSeam = Enumerable.Range(samples.Length - 500, 499).Max(i => Math.Abs(samples[i + 1] - samples[i]));
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepestBeforeSeam * 1.5f);
        Assert.All(samples.Chunk(Synthesiser.SampleRate).SkipLast(1), second => Assert.True(second.Max() > 0.02f));
    }
}
