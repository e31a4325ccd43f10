namespace KeepersVoyage.Game;

/// <summary>Takes the player to a promoted game's page in the store.</summary>
public static class StorePage
{
    /// <summary>Logs the event, with the game's id as its last parameter, and opens the page; a game without a link does neither.</summary>
    public static bool Open(string gameId, string eventName, params (string Key, object? Value)[] parameters)
    {
        if (HelpFunctions.GetPromoURLByID(gameId) is not { Length: > 0 } link)
        {
            QelUtils.QelDebugOut("ERROR:: no url to open");
            return false;
        }

        QelUtils.QelDebugOut("Open rate url:", link);
        AnalyticsManager.Instance.LogEvent(eventName, [.. parameters, ("GameID", gameId)]);
        World.Service<ILinks>().Open(link);
        return true;
    }
}
