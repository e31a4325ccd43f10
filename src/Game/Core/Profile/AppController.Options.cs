/*
 * Holds the options in fields that are filled from GameData on first read and written through on
 * every set. Null, or UISize.Null, means not yet read. MuteVolume changes only the fields, and
 * KeepOptions, which ResetProgress calls after the save is cleared, writes the held values back.
 */
namespace KeepersVoyage.Game;

// The player's options: the three volumes and the interface size.
public partial class AppController
{
    float? musicVolume;
    float? soundVolume;
    float? dialogVolume;
    GameSettings.UISize currentSize = GameSettings.UISize.Null;
    bool isMuted;

    public float MusicVolume
    {
        get => musicVolume ??= GameData.GetFloat("MusicVolume", GameSettings.startMusicVolume);
        set => StoreVolume("MusicVolume", value, out musicVolume);
    }

    public float SoundVolume
    {
        get => soundVolume ??= GameData.GetFloat("SoundVolume", GameSettings.startSoundVolume);
        set => StoreVolume("SoundVolume", value, out soundVolume);
    }

    /// <summary>The volume of spoken lines.</summary>
    public float DialogVolume
    {
        get => dialogVolume ??= GameData.GetFloat("DialogVolume", GameSettings.startSoundVolume);
        set => StoreVolume("DialogVolume", value, out dialogVolume);
    }

    public GameSettings.UISize UISize
    {
        // An unrecognised saved size gives Null, so it is looked up again on each read.
        get => currentSize != GameSettings.UISize.Null ? currentSize : currentSize = SavedSize();
        // The enum's name is stored, and SavedSize matches those same names.
        set => GameData.SetString("UISize", (currentSize = value).ToString());
    }

    public float GetUIScale() => UISize switch
    {
        GameSettings.UISize.Small => 0.4f,
        GameSettings.UISize.Medium => 0.6f,
        GameSettings.UISize.Big => 0.8f,
        _ => 1,
    };

    /// <summary>Silences music and effects for this run only; the save keeps the player's volumes.</summary>
    public void MuteVolume(bool mute)
    {
        isMuted = mute;
        // Unmuting sets null rather than a number, so the next read fetches the player's volume
        // from the save. The dialogue volume is untouched.
        musicVolume = soundVolume = mute ? 0 : null;
        AudioManager.UpdateVolumes(firstLaunch: false);
    }

    /// <summary>Writes the options that this run holds back into a save that has just been emptied.</summary>
    void KeepOptions()
    {
        // While muted, the field may hold the 0 set by MuteVolume, and writing it would make the
        // silence permanent.
        if (!isMuted && musicVolume is { } music) GameData.SetFloat("MusicVolume", music);
        if (!isMuted && soundVolume is { } sound) GameData.SetFloat("SoundVolume", sound);
        if (dialogVolume is { } dialog) GameData.SetFloat("DialogVolume", dialog);
        // Assigning through the property writes the size to the emptied save.
        if (currentSize != GameSettings.UISize.Null) UISize = currentSize;
        Singleton.Get<LanguageController>()?.KeepChoice();
    }

    static void StoreVolume(string key, float volume, out float? cache)
    {
        cache = volume;
        GameData.SetFloat(key, volume);
    }

    /// <summary>
    /// A save without the key reads as "Default" and gives Medium, hence a scale of 0.6.
    /// </summary>
    static GameSettings.UISize SavedSize() => GameData.GetString("UISize", "Default") switch
    {
        "Small" => GameSettings.UISize.Small,
        "Medium" or "Default" => GameSettings.UISize.Medium,
        "Big" => GameSettings.UISize.Big,
        _ => GameSettings.UISize.Null,
    };
}
