/*
 * Keeps each location's progress in GameData, under keys made of a record prefix and the
 * location's name. Stars, played items, their counts and timed finishes are read through
 * LocationRecord, which first brings over a value held under a scene-index key, while pass counts
 * use their plain keys directly. Writers that build on an earlier value read it through the
 * getters first, so the carried-over value is what they add to or compare with. LocationRecord
 * falls back to the old key only while the new one is missing, so writing the new key directly
 * settles which value counts from then on.
 */
using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Game;

// The saved progress of each location: passes, stars, played items and timed finishes.
public static partial class HelpFunctions
{
    /// <summary>
    /// These prefixes are part of the saved keys, so changing one cuts players off from stored
    /// progress. LoadRouteScript spells "FindGame" out itself and has to change together with this
    /// one.
    /// </summary>
    const string PassesRecord = "FindGame";
    const string StarsRecord = "Stars_L";
    const string PlayedItemsRecord = "PlayedItems_";
    const string PlayedCountRecord = "PlayedItemsCount_";
    const string OfferedCountRecord = "MaxPlayedItemsCount_";
    const int OfferedCountUnknown = 999;
    const float PerfectStars = 3;

    public static int GetPassCountForLevel(string levelName) => GameData.GetInt(PassesRecord + levelName, 0);

    /// <summary>The passes in one mode; -1 while that mode has been neither played nor unlocked.</summary>
    public static int GetPassCountForLevel(string levelName, GameType gameType) => GameData.GetInt(ModeKey(levelName, gameType), -1);

    /// <summary>Counts one more pass.</summary>
    public static void SetPassCountForLevel(string levelName)
    {
        Increase(PassesRecord + levelName, 1);
        if (!GameSettings.haveModes) return;

        var mode = LocationModes.OfThisPlay(levelName);
        // A mode that was never touched reads -1, so it is lifted to 0 before the pass is added:
        // -1 and 0 both become 1, and 4 becomes 5.
        GameData.SetInt(ModeKey(levelName, mode), Math.Max(GetPassCountForLevel(levelName, mode), 0) + 1);
    }

    /// <summary>
    /// Writing 0 is what tells an unlocked mode from one that still reads -1. The write is
    /// unconditional and does not look at a count already there.
    /// </summary>
    public static void UnlockModeForLevel(string levelName, GameType gameType) => GameData.SetInt(ModeKey(levelName, gameType), 0);

    /// <summary>-1 for a location never finished.</summary>
    public static float GetStarsForLevel(string levelName) => GameData.GetFloat(LocationRecord.FloatKey(StarsRecord, levelName), -1);

    public static void SetStarsForLevel(string levelName, float stars)
    {
        if (GameSettings.useNewStarsLogic) AccumulateStars(levelName, stars);
        else KeepBestStars(levelName, stars);
    }

    public static int GetMinStarsForLevel(string levelName) => 0;

    /// <summary>
    /// Rounds each location up before adding, so 1.2 and 2.5 stars give 2 + 3 = 5. The filter keeps
    /// the -1 of unfinished locations out of the sum.
    /// </summary>
    public static int GetStarsForAllLevels() =>
        App.GetEachLocationsName().Select(GetStarsForLevel).Where(stars => stars > 0).Sum(stars => (int)MathF.Ceiling(stars));

    public static List<string> GetPlayedItemsForLevel(string levelName) =>
        [.. PlayedItemsText(levelName).Split(',', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>Adds the items of a finished play to those that the location has already asked for.</summary>
    public static void SetPlayedItemsForLevel(string levelName, IReadOnlyList<string> listOfItemsNames)
    {
        // This tally rises for each item in the play, known or not, whereas the counters below
        // rise only for items new to the location.
        foreach (var item in listOfItemsNames)
            Increase($"{levelName}_{item}", 1);

        var known = GetPlayedItemsForLevel(levelName);
        var added = listOfItemsNames.Where(item => !known.Contains(item)).ToList();
        var addedText = string.Concat(added.Select(item => item + ","));
        QelUtils.QelDebugOut("saved played items:", addedText);

        // Each name is stored with a trailing comma, so new text can simply be appended: "key,"
        // and a play with key and lamp give "key,lamp,", and both counters below rise by 1. A name
        // containing a comma would be read back as two.
        GameData.SetString(PlayedItemsRecord + levelName, PlayedItemsText(levelName) + addedText);
        Increase(LocationRecord.IntKey(PlayedCountRecord, levelName), added.Count);
        Increase("PlayedItemsCount", added.Count);
    }

    public static int GetPlayedItemsCountForLevel(string levelName) =>
        GameData.GetInt(LocationRecord.IntKey(PlayedCountRecord, levelName), 0);

    public static int GetTotalPlayedItemsCount() => App.GetEachLocationsName().Sum(GetPlayedItemsCountForLevel);

    /// <summary>How many items the location can ask for; 999 until it has been played.</summary>
    public static int GetMaxPlayedItemsCountForLevel(string levelName) =>
        GameData.GetInt(LocationRecord.IntKey(OfferedCountRecord, levelName), OfferedCountUnknown);

    public static void SetMaxPlayedItemsCountForLevel(string levelName, int maxPlayedItemsCount) =>
        GameData.SetInt(OfferedCountRecord + levelName, maxPlayedItemsCount);

    /// <summary>Whether the location was finished within so many seconds; 0 reads the flag that names no time.</summary>
    public static bool FindInTime(string levelName, int timeout) =>
        GameData.GetInt(LocationRecord.IntKey("FindInTime", levelName, timeout > 0 ? Numbers.ToText(timeout) : ""), 0) == 1;

    /// <summary>Notes each of the location's time-outs that a play of so many seconds has beaten.</summary>
    public static void RecordFindInTime(string levelName, float seconds)
    {
        // The comparison is strict, so a play of exactly 60 seconds does not beat a limit of 60,
        // while one of 50 seconds beats both 60 and 120. The key must match the one FindInTime
        // builds.
        foreach (var timeout in AppController.GetTimeoutForLevel(levelName).Where(timeout => seconds < timeout))
            GameData.SetInt("FindInTime" + levelName + Numbers.ToText(timeout), 1);
    }

    static void KeepBestStars(string levelName, float stars)
    {
        var best = GetStarsForLevel(levelName);
        // Must run before the new value is stored: the old best shows whether this is the first
        // perfect result, so replaying a perfect location does not count it again.
        if (stars == PerfectStars && best != PerfectStars) App.AchivMaxStarsLevels++;
        if (stars > best) GameData.SetFloat(StarsRecord + levelName, stars);
    }

    static void AccumulateStars(string levelName, float stars)
    {
        const float tenth = 0.1f;
        var held = GetStarsForLevel(levelName);
        // A full location stops here, so further plays neither add stars nor raise the achievement
        // counter.
        if (held >= GameSettings.starsMax) return;

        // Rounds up to the next tenth, so 1.23 stars count as 1.3.
        var earned = MathF.Ceiling(stars * 10) / 10;
        if (earned + held >= GameSettings.starsMax - tenth) App.AchivMaxStarsLevels++;
        // The -1 of an unfinished location is treated as 0 here, so a first play earning 1.3
        // stores 1.3 and not 0.3. The sum is capped at starsMax.
        GameData.SetFloat(StarsRecord + levelName, Math.Min(GameSettings.starsMax, earned + Math.Max(held, 0)));
    }

    static string PlayedItemsText(string levelName) => GameData.GetString(LocationRecord.StringKey(PlayedItemsRecord, levelName), "");

    /// <summary>
    /// The mode's text form is part of the saved key, so changing that text would detach the counts
    /// already stored.
    /// </summary>
    static string ModeKey(string levelName, GameType gameType) => $"{levelName}_mode{gameType}";

    static void Increase(string key, int amount) => GameData.SetInt(key, GameData.GetInt(key, 0) + amount);
}
