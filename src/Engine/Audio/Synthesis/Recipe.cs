namespace Engine;

/// <summary>A sound written as a small score: one file of content/sound. Times are in beats.</summary>
public sealed record Recipe
{
    /// <summary>The level of the loudest sample, of a full scale of 1.</summary>
    public float Peak { get; init; } = 0.5f;

    /// <summary>Beats a minute; at the default a beat is a second.</summary>
    public float Tempo { get; init; } = 60;

    /// <summary>When above zero, the sound is exactly this long and whatever rings on past its end is heard at its start.</summary>
    public float LoopBeats { get; init; }

    public float Reverb { get; init; }
    public Voice[] Voices { get; init; } = [];

    /// <summary>The written length, without what rings on after the last note.</summary>
    public float Seconds =>
        (LoopBeats > 0 ? LoopBeats : Voices.SelectMany(Score.Read).Max(note => note.Start + note.Length)) * 60 / Tempo;

    /// <summary>One instrument's line.</summary>
    public sealed record Voice
    {
        public string Instrument { get; init; } = "";

        /// <summary>Lines in the notation of <see cref="Score"/>, played one after another.</summary>
        public string[] Notes { get; init; } = [];

        public float Start { get; init; }
        public float Step { get; init; } = 1;
        public int Repeat { get; init; } = 1;
        public float Gain { get; init; } = 1;

        /// <summary>Semitones added to every note.</summary>
        public float Transpose { get; init; }

        /// <summary>Semitones by which each note glides over its length.</summary>
        public float Slide { get; init; }
    }
}
