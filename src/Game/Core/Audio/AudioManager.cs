/*
 * Copies the player's volumes into fields that the effects, the music and the pooled clips share.
 * Effects play directly on their own sources, while music changes volume through the fade routine,
 * run under one key so that a fade can be stopped by itself. The volumes must be loaded before a
 * fade in, which takes musicVolume as its target when it is called.
 */
namespace KeepersVoyage.Game;

/// <summary>Plays all that the game sounds: the music, the common effects, and a pool of named clips and spoken lines.</summary>
public sealed partial class AudioManager : Component
{
    public const string MusicClipKey = "BackgroundSourceClip";

    const float OpeningFadeSeconds = 2;
    const string Fading = "fade";

    public AudioSource BackgroundSource = Wired<AudioSource>();
    public AudioSource? MenuButonSource;
    public AudioSource? HintSource;
    public AudioSource? PenaltySource;
    public AudioSource? FoundSource;
    public AudioSource? ClickSource;
    public AudioSource? RotateSource;
    public AudioSource? PuzzlePlacedSource;

    public float musicVolume;
    public float soundVolume;
    public float dialogVolume;

    static AppController App => AppController.Instance;

    AudioSource?[] EffectSources =>
        [MenuButonSource, HintSource, PenaltySource, FoundSource, ClickSource, RotateSource, PuzzlePlacedSource];

    /// <summary>Takes the volumes from the player's options and applies them to everything that sounds.</summary>
    public void UpdateVolumes(bool firstLaunch = false)
    {
        (musicVolume, soundVolume, dialogVolume) = (App.MusicVolume, App.SoundVolume, App.DialogVolume);
        // The service is looked up only once the ads are initialized, as World.Service throws when
        // the host has provided none.
        if (App.adsManager.adsIsInitialized && !firstLaunch) World.Service<IAds>().SetApplicationVolume(musicVolume);

        // A fade under way would carry the music back to the old volume.
        StopRoutines(Fading);
        BackgroundSource.Volume = musicVolume;
        if (musicVolume > 0) PlayUnlessPlaying(BackgroundSource);

        foreach (var source in EffectSources.Concat(SpecificSource))
            source?.Volume = soundVolume;
    }

    /// <summary>
    /// Changes only the target of later fades; the source keeps its present volume.
    /// </summary>
    public void LoadMaxVolume() => musicVolume = App.MusicVolume;

    public void PlayMenuButton() => PlayUnlessPlaying(MenuButonSource);

    public void PlayHint() => PlayUnlessPlaying(HintSource);

    public void PlayPenalty() => PlayUnlessPlaying(PenaltySource);

    public void PlayClick() => PlayUnlessPlaying(ClickSource);

    /// <summary>
    /// Play restarts a sound under way, so quick finds are each heard from the start.
    /// </summary>
    public void PlayFound() => FoundSource?.Play();

    public void PlayRotate() => RotateSource?.Play();

    public void PlayPuzzlePlaced() => (PuzzlePlacedSource ?? FoundSource)?.Play();

    /// <summary>Fades other music in. The music that is playing, or none, changes nothing.</summary>
    public void ChangeMusic(AudioClip? clip, float fadeSeconds)
    {
        if (clip is null || clip.Name == BackgroundSource.Clip?.Name) return;

        // Setting another clip stops the source, which lets the fade start the new one from its
        // beginning.
        BackgroundSource.Clip = clip;
        fadeIn(BackgroundSource, fadeSeconds);
    }

    public void fadeIn(AudioSource source, float time, float delay = 0) => Run(fade(source, 0, musicVolume, time, delay), Fading);

    public void fadeOut(AudioSource source, float time, float delay = 0)
    {
        StopRoutines();
        if (source.Volume != 0 && source.IsPlaying) Run(fade(source, source.Volume, 0, time, delay), Fading);
    }

    public IEnumerable<Wait> fade(AudioSource source, float fromVolume, float toVolume, float time, float delay = 0)
    {
        if (delay != 0) yield return Wait.Seconds(delay);

        // The volume comes before Play because a new voice starts at the volume it is given,
        // without a glide.
        source.Volume = fromVolume;
        PlayUnlessPlaying(source);
        for (var elapsed = 0f; elapsed < time; elapsed += Clock.Delta)
        {
            // Each step starts from the current volume, so the steps compound. From 0 towards 1
            // over 2 seconds, frames of half a second give 0, 0.25, 0.625 and about 0.91.
            source.Volume = float.Lerp(source.Volume, toVolume, elapsed / time);
            yield return Wait.Frame;
        }

        if (toVolume == 0) source.Stop();
    }

    protected override void OnCreate() => BackgroundSource.Volume = 0;

    protected override void OnStart()
    {
        // This may start the source at full music volume; setting a different clip then stops it,
        // and the fade begins again from 0.
        UpdateVolumes(firstLaunch: true);
        BackgroundSource.Clip = OpeningMusic();
        fadeIn(BackgroundSource, OpeningFadeSeconds);
    }

    protected override void OnQuit()
    {
        QelUtils.QelDebugOut("AudioManager : quit");
        StopRoutines();
    }

    static AudioClip? OpeningMusic()
    {
        var preferences = World.Service<IPreferences>();
        var preferred = preferences.GetString(MusicClipKey);
        QelUtils.QelDebugOut("BackgroundSourceClip:", preferred);
        // A stored key decides alone: whatever loads for it is returned, without falling back to
        // the level or menu music.
        if (preferences.HasKey(MusicClipKey)) return HelpFunctions.LoadAsset<AudioClip>(preferred);

        return App.IsSkipMap ? App.GetMusicForLevel(HelpFunctions.FirstLocationIndex) : App.GetMenuBackgroundMusic();
    }

    static void PlayUnlessPlaying(AudioSource? source)
    {
        // A missing source fails the pattern too, so unassigned effects are silently skipped.
        if (source is { IsPlaying: false }) source.Play();
    }
}
