using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The sound device. It is opened, and the sounds are synthesised, away from the game's thread; without a device nothing is
/// synthesised and the game runs silent.
/// </summary>
internal sealed class Speakers : IDisposable
{
    // The device's callback carries no state of its own.
    private static Mixer? playing;

    private readonly ConcurrentDictionary<string, float[]> clips = new();
    private readonly Task<AudioStream?> opening;

    public Speakers(ContentFiles files)
    {
        playing = Mixer = new Mixer(name => clips.GetValueOrDefault(name));
        opening = Task.Run(OpenDevice);
        Task.Run(() => Synthesise(files));
    }

    public Mixer Mixer { get; }

    public void Dispose()
    {
        if (opening.Result is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    private static unsafe AudioStream? OpenDevice()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return null;
        }
        AudioStream stream = Raylib.LoadAudioStream(Synthesiser.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>On a Linux machine without a sound card, ALSA would fill the console with its search for one.</summary>
    private static unsafe void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => playing?.Fill(new Span<float>(buffer, (int)frames));

    private async Task Synthesise(ContentFiles files)
    {
        if (await opening is null)
        {
            return;
        }
        try
        {
            var synthesiser = new Synthesiser(files);
            foreach (string name in synthesiser.Names.OrderBy(name => synthesiser.RecipeOf(name).Seconds))
            {
                clips[name] = synthesiser.Render(synthesiser.RecipeOf(name));
            }
            // The working buffers are several times the size of the music. Give them back now, while the game is loading.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"Some sounds are missing: {failure.Message}");
        }
    }
}
