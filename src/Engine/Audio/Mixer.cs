namespace Engine;

/// <summary>
/// Sums what is playing into one stream. The game's thread calls <see cref="FollowSources"/> once a frame and the sound
/// device's thread calls <see cref="Fill"/>, so a slow frame never leaves a gap.
/// </summary>
/// <param name="samplesOf">A clip's samples, or null while they are not ready: music then waits, and an effect is dropped.</param>
public sealed class Mixer(Func<string, float[]?> samplesOf)
{
    private const int MostOneShots = 24;

    /// <summary>Copies of one effect that start closer together than this would only be louder, not more.</summary>
    private const int ShortestRepeat = Synthesiser.SampleRate * 30 / 1000;

    /// <summary>A change of volume takes about 10 ms, since a sudden one clicks.</summary>
    private const float GainStep = 100f / Synthesiser.SampleRate;

    /// <summary>Above this level the sum is bent smoothly towards full scale instead of clipping.</summary>
    private const float Knee = 0.75f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private bool isPaused;

    public void FollowSources()
    {
        lock (gate)
        {
            isPaused = Audio.Paused || Device.IsPaused;
            voices.RemoveAll(static voice => voice.HasEnded);
            foreach (Voice voice in voices)
            {
                voice.Samples ??= samplesOf(voice.Clip.Name);
                voice.FollowSource();
            }
        }
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                voice.AddTo(output, isPaused);
            }
        }
        foreach (ref float sample in output)
        {
            float excess = Math.Abs(sample) - Knee;
            sample = excess > 0 ? MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample) : sample;
        }
    }

    internal void Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        var voice = new Voice(source, clip, volume, isOneShot) { Samples = samplesOf(clip.Name) };
        voice.FollowSource();
        lock (gate)
        {
            if (!isOneShot || (voice.Samples is not null && HasRoomFor(clip)))
            {
                voices.Add(voice);
            }
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                voice.IsStopped |= voice.Source == source && !voice.IsOneShot;
            }
        }
    }

    private bool HasRoomFor(AudioClip clip) =>
        !isPaused && voices.Count < MostOneShots && !voices.Exists(voice => voice.Clip == clip && voice.Position < ShortestRepeat);

    private sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        private readonly float pitch = Math.Max(0.01f, source.Pitch);
        private float gain = source.Mute ? 0 : volume * source.Volume;
        private float wantedGain;
        private bool loops;
        private bool isHeld;

        public AudioSource Source => source;
        public AudioClip Clip => clip;
        public bool IsOneShot => isOneShot;
        public float[]? Samples { get; set; }
        public double Position { get; private set; }
        public bool IsStopped { get; set; }
        public bool HasEnded => Samples is null ? IsStopped : Position >= Samples.Length || (IsStopped && gain == 0);

        public void FollowSource()
        {
            wantedGain = source.Mute ? 0 : volume * source.Volume;
            (loops, isHeld) = isOneShot ? (false, false) : (source.Loop, source.IsPaused);
        }

        public void AddTo(Span<float> output, bool isPaused)
        {
            bool isFading = isPaused || isHeld || IsStopped;
            for (int i = 0; i < output.Length && Position < Samples?.Length && !(isFading && gain == 0); i++)
            {
                int index = (int)Position;
                gain = Maths.MoveTowards(gain, isFading ? 0 : wantedGain, GainStep);
                output[i] += gain * float.Lerp(Samples[index], Samples[(index + 1) % Samples.Length], (float)(Position - index));
                Position = loops ? (Position + pitch) % Samples.Length : Position + pitch;
            }
        }
    }
}
