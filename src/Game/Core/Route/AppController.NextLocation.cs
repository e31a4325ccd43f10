using LevelType = KeepersVoyage.Game.GameSettings.LevelType;

namespace KeepersVoyage.Game;

// Where to go when the route does not say.
public partial class AppController
{
    /// <summary>The scene index of the furthest location reached, or of a recommended one once all have been played.</summary>
    /// <remarks>The bonus pictures follow the route's last location in the catalogue, but they are no step further on.</remarks>
    public int GetNextLocation() =>
        MaxPlayedLevel < HelpFunctions.LoadScreenIndex && !IsBonus(LocationAtScene(MaxPlayedLevel))
            ? MaxPlayedLevel
            : SceneOfLocation(RecommendedLocation());

    /// <summary>The scene that a location leads on to: the next one, or after the route's last location the loading screen, which
    /// tells the ending; the bonus pictures that the catalogue lists after it are opened from the map alone.</summary>
    public int GetSceneAfter(int sceneIndex) =>
        IsBonus(LocationAtScene(sceneIndex + 1)) ? HelpFunctions.LoadScreenIndex : sceneIndex + 1;

    /// <summary>A location that the route never visits, opened by a reward.</summary>
    public bool IsBonus(string location) => hasRoute && location != "" && GetFirstRouteByLocation(location) is null;

    public string GetLocationWithLessPassesAndStandItems() => LocationPicker.ForFinding(OffersOf(LevelType.Find));

    public string GetLocationDiffWithLessPassesAndStandItems() => LocationPicker.ForDifferences(OffersOf(LevelType.Difference));

    public string GetLocationPuzzleWithLessStandItems() => LocationPicker.ForPuzzles(OffersOf(LevelType.Puzzle));

    public string GetLocationPairsWithLessStandItems() => LocationPicker.ForPairs(OffersOf(LevelType.FindPair));

    /// <summary>Any location but the active one, which is named only when there is no other.</summary>
    public string GetRandomLocation()
    {
        var others = LevelsData.Keys.Where(name => name != HelpFunctions.GetSceneName()).ToList();
        return others.Count > 0 ? Dice.Pick(others) : LevelsData.Keys.FirstOrDefault("");
    }

    /// <summary>The first puzzle or differences location that is open on the map and has never been finished, or empty text.</summary>
    public string GetPuzzleLocation() => LevelsData.Keys.FirstOrDefault(IsFreshPuzzle, "");

    public bool HaveNewUnlockedPuzzleLocation() => GetPuzzleLocation() != "";

    bool IsFreshPuzzle(string name) =>
        GetLevelTypeByLevelName(name) is LevelType.Puzzle or LevelType.Difference
        && ShowEndscreen(name)
        && IsUnlocked(name)
        && HelpFunctions.GetPassCountForLevel(name) == 0;

    static bool IsUnlocked(string name) =>
        GameData.GetString("showOnMap" + name, "") == "true" || GameData.GetInt($"location_{name}_unlocked", 0) == 1;

    string RecommendedLocation()
    {
        Func<string>[] pickers =
        [
            GetLocationWithLessPassesAndStandItems,
            GetLocationDiffWithLessPassesAndStandItems,
            GetLocationPuzzleWithLessStandItems,
            GetLocationPairsWithLessStandItems,
            GetRandomLocation,
        ];
        return pickers.Select(pick => pick()).FirstOrDefault(name => name != "", "");
    }

    List<LocationOffer> OffersOf(LevelType type) =>
    [
        .. LevelsData.Keys
            .Where(name => GetLevelTypeByLevelName(name) == type && ShowEndscreen(name) && name != HelpFunctions.GetSceneName())
            .Select(OfferOf),
    ];

    LocationOffer OfferOf(string name)
    {
        var offered = HelpFunctions.GetMaxPlayedItemsCountForLevel(name);
        var hasFixedList = MapEntryOf(name).Attr("pass") is not null;
        var unplayed = hasFixedList ? 0 : offered - HelpFunctions.GetPlayedItemsCountForLevel(name);
        return new LocationOffer(name, unplayed, offered, GetAchievementsCount(name), GetStandItemCountForLevel(name));
    }
}
