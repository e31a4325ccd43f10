namespace KeepersVoyage.Game;

// The player's lasting state that belongs to no one location. It reaches the disk at the next save.
public partial class AppController
{
    const int HintsOfNewGame = 3;

    // Zero or the map's index: not yet read from the save.
    int lastPlayedLevel = HelpFunctions.MapIndex;
    int lastPlayedGameLevel;
    int maxPlayedLevel;

    public int SessionCount { get => Saved("SessionsCount"); set => GameData.SetInt("SessionsCount", value); }

    public int PlayedLevelsRateCount { get => Saved("PlayedLevelsRateCount"); set => GameData.SetInt("PlayedLevelsRateCount", value); }

    public int PlayerRatedGame { get => Saved("PlayerRatedGame"); set => GameData.SetInt("PlayerRatedGame", value); }

    public int ScenesPlayedFromLastAD { get => Saved("ScenesPlayedFromLastAD"); set => GameData.SetInt("ScenesPlayedFromLastAD", value); }

    public int AchivMaxStarsLevels { get => Saved("AchivMaxStarsLevels"); set => GameData.SetInt("AchivMaxStarsLevels", value); }

    public int AchivLevelsWithoutHint { get => Saved("AchivLevelsWithoutHint"); set => GameData.SetInt("AchivLevelsWithoutHint", value); }

    public int AchivLevelsWithoutBlackScreen
    {
        get => Saved("AchivLevelsWithoutBlackScreen");
        set => GameData.SetInt("AchivLevelsWithoutBlackScreen", value);
    }

    /// <summary>The colour of the preview-hint button: "none", "red" or "green".</summary>
    public string ScopeColor { get => GameData.GetString("ScopeColor", "none"); set => GameData.SetString("ScopeColor", value); }

    public string HintColor { get => GameData.GetString("HintColor", "none"); set => GameData.SetString("HintColor", value); }

    public bool ShallShowLeaderboard
    {
        get => Saved("ShowLeaderboard") != 0;
        set
        {
            if (value != ShallShowLeaderboard) GameData.SetInt("ShowLeaderboard", value ? 1 : 0);
        }
    }

    /// <summary>The scene that the next start continues in; never the start scene or the map.</summary>
    public int LastPlayedLevel
    {
        get => lastPlayedLevel > HelpFunctions.MapIndex ? lastPlayedLevel : lastPlayedLevel = SavedScene("LastPlayedLevel");
        set
        {
            if (value > HelpFunctions.MapIndex) GameData.SetInt("LastPlayedLevel", lastPlayedLevel = value);
        }
    }

    /// <summary>The scene index of the location last entered.</summary>
    public int LastPlayedGameLevel
    {
        get => lastPlayedGameLevel > 0 ? lastPlayedGameLevel : lastPlayedGameLevel = SavedScene("LastPlayedGameLevel");
        set => GameData.SetInt("LastPlayedGameLevel", lastPlayedGameLevel = value);
    }

    /// <summary>The highest scene index reached; setting a lower one changes nothing.</summary>
    public int MaxPlayedLevel
    {
        get => maxPlayedLevel > 0 ? maxPlayedLevel : maxPlayedLevel = SavedScene("MaxPlayedLevel");
        set
        {
            if (value > MaxPlayedLevel) GameData.SetInt("MaxPlayedLevel", maxPlayedLevel = value);
        }
    }

    /// <summary>Starts the voyage anew, once the caller has cleared the save. The player's options are kept.</summary>
    public void ResetProgress()
    {
        KeepOptions();
        qelPlayer.FeatureHint = HintsOfNewGame;
        qelPlayer.FeaturePreviewHint = HintsOfNewGame;
        maxPlayedLevel = 0;
        LastPlayedLevel = LastPlayedGameLevel = HelpFunctions.FirstLocationIndex;
        if (route.FirstOrDefault() is { } first) CurrentStep = first.step;
    }

    /// <summary>Call this when the save has been read anew: a place remembered from before would be written over the real one.</summary>
    public void ForgetCachedProgress()
    {
        (lastPlayedLevel, lastPlayedGameLevel, maxPlayedLevel) = (HelpFunctions.MapIndex, 0, 0);
        if (currentStep != GameData.GetString(StepKey)) (currentStep, currentStepIndex) = ("", -1);
    }

    static int Saved(string key) => GameData.GetInt(key, 0);

    static int SavedScene(string key) => GameData.GetInt(key, HelpFunctions.FirstLocationIndex);
}
