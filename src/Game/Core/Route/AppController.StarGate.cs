namespace KeepersVoyage.Game;

// The star gate, which holds the route back until the location before has been played well enough.
public partial class AppController
{
    public int GetPreviousStarsForLevel(string levelName) => MapEntryOf(levelName).Int("previousStars", -1);

    /// <summary>The stars that the location asks of its predecessor: the game map's figure, or else the remote table's.</summary>
    public int GetRequiredStarsForLevel(string levelName)
    {
        var own = GetPreviousStarsForLevel(levelName);
        if (own >= 0) return own;

        var table = HelpFunctions.GetStringConfig(TAGsManager.varRequiredPreviousStars);
        if (string.IsNullOrEmpty(table)) return 0;
        if (RequiredStarsByTable(HelpFunctions.GetLocationIndex(levelName) + 1, table) is { } stars) return stars;

        QelUtils.QelDebugError("Error parsing varRequiredPreviousStars");
        return 0;
    }

    /// <summary>
    /// The stars of the last pair such as "5:3" whose location number the location has reached. Pairs are read up to where they
    /// stop applying, so a fault in one that the location has not reached harms no other; null for a fault that it has reached.
    /// </summary>
    static int? RequiredStarsByTable(int locationNumber, string table)
    {
        var required = 0;
        foreach (var pair in table.Split(','))
        {
            var pieces = pair.Split(':');
            if (Numbers.ToInt(pieces[0]) is not { } from) return null;
            if (locationNumber < from) continue;
            if (Numbers.ToInt(pieces.ElementAtOrDefault(1)) is not { } stars) return null;

            required = stars;
        }

        return required;
    }

    /// <summary>Only the route's current location is ever held back, and only while it has no stars of its own.</summary>
    public bool LevelAvailableByStars(string levelName)
    {
        if (CurrentPoint?.location != levelName || HelpFunctions.GetStarsForLevel(levelName) > 0) return true;

        var predecessor = GetLevelNameByIndex(HelpFunctions.GetLocationIndex(levelName) - 1);
        if (PreviousPoint?.location != predecessor) return true;

        var required = GetRequiredStarsForLevel(levelName);
        return required == 0 || HelpFunctions.GetStarsForLevel(predecessor) >= required;
    }
}
