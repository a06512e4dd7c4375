/*
 * Owns the music and effect players and decides whether a sound may be heard. The two switches are
 * static and live in Shared, so they can be read and set without an instance; OnStart fills them
 * from the preferences. The sound data is loaded for the current theme at the start and again on
 * each theme event.
 */
namespace Sound;

/// <summary>Plays all music and sound effects, by the player's two switches and the sound data of the current theme.</summary>
public sealed class Controller : Component
{
    public const string DefaultSoundData = "Sound Data";

    private const string SfxPreference = "Sound";
    private const string MusicPreference = "Music";
    private const float ClickVolume = 0.35f;

    private static readonly PerHost<Shared> shared = new(() => new Shared());

    public required AudioSource sfxPlayer;
    public required AudioSource musicPlayer;
    public required PanelThemeMapper themeMapper;

    public delegate void OnSoundChange(bool enabled);

    /// <summary>Null until the services have started, which is after the first panels can appear.</summary>
    public static Controller? Instance => shared.Value.Instance.OrNull();

    /// <summary>
    /// Returned by reference, so that += and -= on the property change the stored delegate itself.
    /// </summary>
    public static ref OnSoundChange? onSoundChange => ref shared.Value.onSoundChange;

    public static bool SfxEnable
    {
        get => shared.Value.sfxEnable;
        set
        {
            // Set before the callback, so subscribers that read the property already see the new
            // value. An effect that is already playing is not stopped here.
            shared.Value.sfxEnable = value;
            onSoundChange?.Invoke(value);
            Prefs.SetInt(SfxPreference, value ? 1 : 0);
        }
    }

    public static bool MusicEnable
    {
        get => shared.Value.musicEnable;
        set
        {
            shared.Value.musicEnable = value;
            if (value)
            {
                Instance?.ContinueMusic();
            }
            else
            {
                // Paused rather than stopped, which keeps the clip for ContinueMusic when the
                // switch is turned on again.
                Instance?.PauseMusic();
            }

            Prefs.SetInt(MusicPreference, value ? 1 : 0);
        }
    }

    /// <summary>Null until the first load has ended.</summary>
    public SoundData? SoundData { get; private set; }

    public bool IsReady() => SoundData is not null;

    public AudioSource GetMusicPlayer() => musicPlayer;

    public void PlayOneShot(AudioClip? clip, float vol = 1)
    {
        if (SfxEnable && clip is not null)
        {
            sfxPlayer.PlayOneShot(clip, vol);
        }
    }

    /// <summary>
    /// Until the sound data has loaded the clip is null, and PlayOneShot ignores the click.
    /// </summary>
    public void PlayClickSFX() => PlayOneShot(SoundData?.clickSFXs.Random(), ClickVolume);

    /// <summary>Loops the clip, unless it is playing already.</summary>
    public void PlayMusic(AudioClip? clip, float vol = 1)
    {
        // With music off the request is dropped, not remembered: the clip is not set, so turning
        // the switch on later does not start it.
        if (!MusicEnable || (musicPlayer.Clip == clip && musicPlayer.IsPlaying))
        {
            return;
        }

        musicPlayer.Clip = clip;
        musicPlayer.Volume = vol;
        musicPlayer.Loop = true;
        musicPlayer.Play();
    }

    public void StopMusic()
    {
        musicPlayer.Clip = null;
        musicPlayer.Stop();
    }

    public void PauseMusic() => musicPlayer.Pause();

    /// <summary>Resumes paused music, whatever the music switch says.</summary>
    public void ContinueMusic() => musicPlayer.Resume();

    /// <summary>
    /// Permanent, because this node outlives its scene and the subscription has to survive
    /// Messenger.Cleanup between scenes.
    /// </summary>
    protected override void OnCreate() => this.ListenWhileAlive<ETheme>(EventKey.OnThemeUpdated, OnThemeUpdated, permanent: true);

    protected override void OnStart()
    {
        // A later scene may bring another controller. It leaves here, before it touches the shared
        // settings or the instance.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        // Written to the fields, not the properties, so that loading neither raises onSoundChange
        // nor saves the values again. A missing preference counts as on.
        shared.Value.sfxEnable = Prefs.GetInt(SfxPreference, 1) == 1;
        shared.Value.musicEnable = Prefs.GetInt(MusicPreference, 1) == 1;
        shared.Value.Instance = this;
        Node.SurvivesSceneLoad = true;
        // The event only tells of later changes, so the first theme is loaded by hand.
        OnThemeUpdated(GlobalProperty.Theme);
    }

    /// <summary>
    /// The previous sound data stays in use until the new one is delivered.
    /// </summary>
    private void OnThemeUpdated(ETheme theme) =>
        Game.Asset.AssetLoader.Load<SoundData>(themeMapper.GetTheme(DefaultSoundData, theme), loaded => SoundData = loaded);

    private sealed class Shared
    {
        public Controller? Instance;
        public bool sfxEnable;
        public bool musicEnable;
        public OnSoundChange? onSoundChange;
    }
}
