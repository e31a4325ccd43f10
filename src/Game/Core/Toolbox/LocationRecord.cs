/*
 * Builds the key of a location's record and, when only the older scene-index key exists, copies
 * its value to the new key before returning it. The typed methods differ only in how they copy.
 */
namespace KeepersVoyage.Game;

/// <summary>The keys of a location's records. Older saves keep them by scene index; asking for a key copies them over.</summary>
static class LocationRecord
{
    public static string IntKey(string record, string levelName, string suffix = "") =>
        Key(record, levelName, suffix, (from, to) => GameData.SetInt(to, GameData.GetInt(from, 0)));

    public static string FloatKey(string record, string levelName) =>
        Key(record, levelName, "", (from, to) => GameData.SetFloat(to, GameData.GetFloat(from, 0)));

    public static string StringKey(string record, string levelName) =>
        Key(record, levelName, "", (from, to) => GameData.SetString(to, GameData.GetString(from, "")));

    static string Key(string record, string levelName, string suffix, Action<string, string> copy)
    {
        var key = record + levelName + suffix;
        // A value under the new key wins, so newer progress is not overwritten by the old record,
        // which stays in storage.
        if (GameData.HasKey(key)) return key;

        // The scene index is the catalogue position plus 2, so position 3 gives "Stars_L5".
        var legacyKey = record + Numbers.ToText(HelpFunctions.GetLevelIndexByNameAfterUpdate(levelName)) + suffix;
        if (GameData.HasKey(legacyKey)) copy(legacyKey, key);
        return key;
    }
}
