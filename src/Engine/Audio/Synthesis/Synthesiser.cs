/*
 * Renders a recipe in a fixed order: its voices are played into one mix, reverb is added, and the
 * result is either folded into a loop or cut at its silent end. The level is set after reverb and
 * folding, because both add to the samples and would move the peak. Instruments are read once, at
 * construction, and each voice looks its own up by name.
 */
using Newtonsoft.Json;

namespace Engine;

/// <summary>Turns the recipes of content/sound into mono samples. It touches no host, so any thread may use it.</summary>
public sealed class Synthesiser(ContentFiles files)
{
    public const int SampleRate = 44100;

    private const float Inaudible = 0.0005f;

    private readonly Dictionary<string, Instrument> instruments =
        Read<Dictionary<string, Instrument>>(files.Get("sound/shared/instruments.json"));

    public IEnumerable<string> Names => files.In("sound", ".json").Select(file => file.Name).Where(name => !name.Contains('/'));

    public Recipe RecipeOf(string name) => Read<Recipe>(FileOf(files, name));

    public float[] Render(Recipe recipe)
    {
        var samples = Mix(recipe);
        if (recipe.Reverb > 0)
        {
            Reverb.Apply(samples, recipe.Reverb);
        }

        // A loop keeps its exact length, silence included, so that it repeats on the beat.
        if (recipe.LoopBeats > 0)
        {
            return Normalise(Fold(samples, ToSamples(recipe.Seconds)), recipe.Peak);
        }

        Normalise(samples, recipe.Peak);
        // With nothing audible the index is -1, which gives an empty array.
        return samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) + 1)];
    }

    internal static ContentFile FileOf(ContentFiles files, string name) => files.Get($"sound/{name}.json");

    private float[] Mix(Recipe recipe)
    {
        // At a tempo of 120 a beat lasts 0.5 s. The list keeps the notes from being rendered
        // twice, as they are walked twice below.
        var notes = recipe.Voices.SelectMany(voice => Play(voice, 60 / recipe.Tempo)).ToList();
        var mix = new float[notes.Max(note => note.Start + note.Samples.Length) + ToSamples(Reverb.TailSeconds)];
        foreach (var (start, gain, samples) in notes)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                mix[start + i] += gain * samples[i];
            }
        }

        return mix;
    }

    private IEnumerable<(int Start, float Gain, float[] Samples)> Play(Recipe.Voice voice, float beat)
    {
        var instrument = instruments.GetValueOrDefault(voice.Instrument)
            ?? throw new AssetException($"There is no instrument '{voice.Instrument}'.");
        // Notes of the same pitch and length are rendered once and share one array, so callers
        // must only read it.
        foreach (var alike in Score.Read(voice).GroupBy(note => (note.Pitch, note.Length)))
        {
            var samples = instrument.Play(alike.Key.Pitch, alike.Key.Length * beat, voice.Slide);
            foreach (var note in alike)
            {
                yield return (ToSamples(note.Start * beat), voice.Gain, samples);
            }
        }
    }

    private static float[] Fold(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            // What rings past the end wraps to the start: with a length of 100, sample 130 is
            // added to 30.
            loop[i % length] += samples[i];
        }

        return loop;
    }

    private static float[] Normalise(float[] samples, float peak)
    {
        // The floor keeps silence from dividing by zero. The array is changed in place.
        var gain = peak / Math.Max(Inaudible, Math.Max(samples.Max(), -samples.Min()));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }

        return samples;
    }

    private static int ToSamples(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    private static T Read<T>(ContentFile file)
    {
        // A misspelt member in the JSON throws instead of being ignored.
        var strict = new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error };
        return JsonConvert.DeserializeObject<T>(file.ReadText(), strict)
            ?? throw new AssetException($"{file.RelativePath} is empty.");
    }
}
