namespace KeepersVoyage.Game;

// The clips that stories and rules ask for by name, and the lowering of the music under a spoken line.
public partial class AudioManager
{
    const int PoolSize = 50;
    const float LoweredMusicShare = 0.3f;
    const float LoweringSeconds = 0.5f;

    /// <summary>A slot gets its source when it is first needed.</summary>
    public readonly AudioSource?[] SpecificSource = new AudioSource?[PoolSize];

    public bool isBackgroundMusicFaded;

    /// <summary>Plays a named clip. A spoken line (<paramref name="isDialog"/>) has its own volume and lowers the music.</summary>
    public void PlaySpecificSound(string name, float volume = 1, bool isLoop = false, bool isDialog = false)
    {
        var source = SpecificSource[GetFirstFreeIndex(0, isDialog)] ??= Node.Add(new AudioSource());
        if (HelpFunctions.LoadAsset<AudioClip>(PathForSoundEffects(name)) is not { } clip) return;

        source.Clip = clip;
        source.Loops = isLoop;
        source.Volume = (isDialog ? dialogVolume : soundVolume) * volume;
        source.Play();
        if (isDialog) LowerMusicUnder(source);
    }

    public void PlaySpecificSound(int index) => SpecificSource.ElementAtOrDefault(index)?.Play();

    /// <summary>Stops the first source that holds the clip of that name.</summary>
    public void StopSpecificSound(string soundName) =>
        StopSpecificSound(Array.FindIndex(SpecificSource, source => source?.Clip?.Name == soundName));

    public void StopSpecificSound(int index)
    {
        if (SpecificSource.ElementAtOrDefault(index) is not { } source) return;

        Silence(source);
        RaiseMusic();
    }

    public void StopAllSpecificSounds()
    {
        foreach (var source in SpecificSource.OfType<AudioSource>())
            Silence(source);

        RaiseMusic();
    }

    /// <summary>The first idle slot from the index on; when all are busy, slot 0 is taken over.</summary>
    public int GetFirstFreeIndex(int index, bool isDialog = false) =>
        Math.Max(0, Array.FindIndex(SpecificSource, Math.Min(index, PoolSize), source => source is not { IsPlaying: true }));

    /// <summary>A clip with an English recording is a spoken line, heard in the player's language where that was recorded.</summary>
    public string PathForSoundEffects(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var english = "Sounds/EN/" + name;
        if (!HelpFunctions.CheckForExist(english)) return "Sounds/" + name;

        var language = LanguageController.Instance.currentLanguage;
        var translated = $"Sounds/{language.ToUpperInvariant()}/{name}";
        var isVoiced = language is "es" or "it" or "ru" or "fr" or "de" or "pt" or "uk";
        return isVoiced && HelpFunctions.CheckForExist(translated) ? translated : english;
    }

    public IEnumerable<Wait> WaitForDialogStops(AudioSource source)
    {
        while (source is { IsPlaying: true, Loops: false })
            yield return Wait.Frame;

        RaiseMusic();
    }

    static void Silence(AudioSource source)
    {
        source.Stop();
        source.Loops = false;
        source.Volume = 1;
    }

    void LowerMusicUnder(AudioSource line)
    {
        if (isBackgroundMusicFaded || musicVolume == 0) return;

        StopRoutines();
        FadeMusicTo(musicVolume * LoweredMusicShare);

        // The wait for a looping line ends before the flag is set, so the music stays low until that line is stopped.
        Run(WaitForDialogStops(line));
        isBackgroundMusicFaded = true;
    }

    void RaiseMusic()
    {
        if (!isBackgroundMusicFaded) return;

        isBackgroundMusicFaded = false;
        if (musicVolume != 0) FadeMusicTo(musicVolume);
    }

    void FadeMusicTo(float volume)
    {
        StopRoutines(Fading);
        Run(fade(BackgroundSource, BackgroundSource.Volume, volume, LoweringSeconds), Fading);
    }
}
