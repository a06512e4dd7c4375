/*
 * Checks the Mixer's output as plain numbers, with no sound device. A test puts samples into the
 * ready dictionary, acts on the one looping source, and calls Listen for the next 1000 samples.
 * The mixer keeps its state between calls, so each Listen carries on from the last.
 */
namespace Tests;

public sealed class MixerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vellox").FullName;
    /// <summary>
    /// Samples by clip name. The mixer looks them up through GetValueOrDefault, so a clip not yet
    /// in here gives null and is silent.
    /// </summary>
    private readonly Dictionary<string, float[]> ready = [];
    private readonly Host host;
    private readonly Mixer mixer;
    private readonly AudioSource source;

    public MixerTests()
    {
        host = new Host(new HostOptions { DataFolder = folder, Catalogue = new(ContentFiles.Shipped), StartTime = default });
        Audio.Output = mixer = new Mixer(ready.GetValueOrDefault);
        source = Scene.Add(new AudioSource { Clip = new AudioClip("tune"), Loop = true });
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Music_waits_for_its_samples_then_loops_without_a_gap()
    {
        source.Play();
        Assert.Equal(0, Listen().Max());

        ready["tune"] = [0.1f, 0.2f, 0.3f];
        // The tune starts at its first sample, so the silent wait used none of it up; the fourth
        // value is the first again.
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.1f, 0.2f], Listen()[..5]);
    }

    [Fact]
    public void Every_way_of_silencing_music_fades_it_out_and_can_be_undone()
    {
        // A single looped sample is a constant 0.5, so the output shows the gain itself.
        ready["tune"] = [0.5f];
        source.Play();
        (Action Off, Action On)[] switches =
        [
            (() => source.Mute = true, () => source.Mute = false),
            (() => source.Volume = 0, () => source.Volume = 1),
            (() => Audio.Paused = true, () => Audio.Paused = false),
            (() => Device.IsPaused = true, () => Device.IsPaused = false),
            (source.Pause, source.Resume),
            (source.Stop, source.Play),
        ];

        foreach ((Action off, Action on) in switches)
        {
            off();
            // Still near full at the first sample and exactly zero by the last: a fade, where a
            // sudden cut would click.
            Assert.True(Listen() is [> 0.49f, .., 0]);
            on();
            Assert.Equal(0.5f, Listen()[^1]);
        }
    }

    [Fact]
    public void A_heap_of_effects_never_clips_and_copies_in_one_frame_play_once()
    {
        ready["0"] = [0.3f];
        source.PlayOneShot(new AudioClip("0"));
        source.PlayOneShot(new AudioClip("0"));
        Assert.Equal(0.3f, Listen()[0]);

        for (int i = 1; i < 40; i++)
        {
            ready[$"{i}"] = [0.7f];
            source.PlayOneShot(new AudioClip($"{i}"));
        }
        // The 39 effects would add up to 27.3. The output must stay below 1 and yet be loud.
        Assert.InRange(Listen()[0], 0.9f, 0.9999f);
    }

    private float[] Listen()
    {
        float[] output = new float[1000];
        // Must come before Fill, which otherwise would not hear of what the test has just changed
        // on the source.
        mixer.FollowSources();
        mixer.Fill(output);
        return output;
    }
}
