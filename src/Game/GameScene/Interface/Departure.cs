namespace KeepersVoyage.Game;

/// <summary>The moves out of a location. A chosen mode lasts for one play and its replays, so each of them puts the default back.</summary>
static class Departure
{
    static AppController App => AppController.Instance;

    public static void ToMap() => To(HelpFunctions.MapIndex);

    public static void ToNextLocation(bool skipPromo) =>
        To(App.GetSceneAfter(HelpFunctions.GetSceneIndex()), App.GetLocationOnRoute(), skipPromo);

    public static void AfterPassingOver()
    {
        if (App.IsSkipMap || App.IsRouteEnded) ToNextLocation(skipPromo: true);
        else ToMap();
    }

    public static void To(int scene, string location = "", bool skipPromo = false, bool tryToShowAds = false)
    {
        if (App.loadSceneInProgress) return;

        App.gameType = GameSettings.defaultGameType;
        App.MoveToLevel(scene, tryToShowAds, location, skipPromo);
    }

    public static void LogReplay(string location, int index, string from) =>
        AnalyticsManager.Instance.LogEvent("ReplayLevel", ("LevelName", location), ("LevelIndex", index), ("From", from));
}
