using System.Xml.Linq;

namespace KeepersVoyage.Game;

// Which music goes with which scene.
public partial class AppController
{
    const float MusicFadeSeconds = 2;
    const float FinaleFadeSeconds = 1;

    AudioClip? musicBeforeMove;

    public AudioClip? GetMenuBackgroundMusic() => MenuMusicPath(xmlGamemap) is { } path ? HelpFunctions.LoadAsset<AudioClip>(path) : null;

    /// <summary>The map's music in a game map; null when it names none.</summary>
    public static string? MenuMusicPath(XDocument? gamemap) => gamemap.First("sounds").Attr("defaultback") is { } sound ? MusicPath(sound) : null;

    /// <summary>The location's music. When that is playing already, as in a replay, the map's takes a turn.</summary>
    public AudioClip? GetMusicForLevel(int levelNum)
    {
        if (MapEntryAt(levelNum - HelpFunctions.FirstLocationIndex).Attr("sound") is not { } sound) return GetMenuBackgroundMusic();
        if (AudioManager.BackgroundSource.Clip?.Name == Path.GetFileNameWithoutExtension(sound)) return GetMenuBackgroundMusic();

        var path = MusicPath(sound);
        GameData.SetString(AudioManager.MusicClipKey, path);
        QelUtils.QelDebugOut("load music from", path);
        return HelpFunctions.LoadAsset<AudioClip>(path);
    }

    static string MusicPath(string sound) => "Sounds/" + Path.GetFileNameWithoutExtension(sound);

    void ChangeMusicFor(int levelNum)
    {
        musicBeforeMove = AudioManager.BackgroundSource.Clip;
        if (LeadsToFinale(levelNum)) AudioManager.ChangeMusic(HelpFunctions.LoadAsset<AudioClip>("Sounds/finalscript"), FinaleFadeSeconds);
        else AudioManager.ChangeMusic(GetMusicForLevel(levelNum), MusicFadeSeconds);
    }

    // The scene after the route's last location is a bonus picture, so the finale cannot be told by its index alone.
    bool LeadsToFinale(int levelNum) =>
        levelNum >= HelpFunctions.LoadScreenIndex || (levelNum != HelpFunctions.MapIndex && HasFinalStory && IsFinalStoryDue(levelNum));
}
