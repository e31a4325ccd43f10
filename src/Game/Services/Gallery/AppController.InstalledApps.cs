namespace KeepersVoyage.Game;

public sealed partial class AppController
{
    const string FirstLaunchKey = "FirstLaunch", PreInstalled = "PreInstalled", NewInstalled = "NewInstalled";

    /// <summary>Notes which of the promoted games are on the device, asking about one a frame.</summary>
    public IEnumerable<Wait> CheckWhatAppsInstalled()
    {
        var ids = HelpFunctions.GetStringConfig(TAGsManager.promo_galleryGameID) ?? "";
        foreach (var id in ids.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Waiting first lets the start-up gate restore the save, which would undo a note made before it.
            yield return Wait.Frame;
            if (HelpFunctions.IsAppInstalled(id) && !IsListed(PreInstalled, id) && !IsListed(NewInstalled, id))
                RecordInstalledGame(GameData.HasKey(FirstLaunchKey) ? NewInstalled : PreInstalled, id);
        }
        GameData.SetString(FirstLaunchKey, "true");
    }

    static bool IsListed(string list, string id) => GameData.GetString(list).Split(';').Contains(id);

    static void RecordInstalledGame(string list, string id)
    {
        AnalyticsManager.Instance.LogEvent(list, ("GameID", id));
        QelUtils.QelDebugOut(list, "game", id);
        GameData.SetString(list, $"{GameData.GetString(list)};{id}");
    }
}
