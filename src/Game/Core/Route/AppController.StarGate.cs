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
        if (RemoteSetting.IsTable(table)) return PassTable.ValueFor(HelpFunctions.GetLocationIndex(levelName) + 1, table);

        QelUtils.QelDebugError("Error parsing varRequiredPreviousStars");
        return 0;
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
