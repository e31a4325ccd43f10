namespace KeepersVoyage.Game;

/// <summary>Asks for a rating, in a build without the store's own review sheet.</summary>
public sealed class RatePanelManager : Component
{
    public Node TextRate = Wired<Node>(), ButtonRate = Wired<Node>(), ButtonRateLater = Wired<Node>();

    public void OpenRateDialog()
    {
        KeyInputManager.Instance.ActivateDialog(Node);
        SetupDialog();
    }

    public void SetupDialog()
    {
        TextRate.ShowText("RateText");
        ButtonRate.ShowText("YesRate");
        ButtonRateLater.ShowText("btnLater");
    }

    public void Rate()
    {
        MenuSound.Click();
        TryOpenStorePage("Rate");
        KeyInputManager.Instance.DeactivateDialog(Node);
    }

    public void CloseDialog()
    {
        MenuSound.Click();
        AnalyticsManager.Instance.LogEvent("RateLater");
        KeyInputManager.Instance.DeactivateDialog(Node);
    }

    /// <summary>Sends the player to rate the game, and asks no more after that. False where the store has no such page.</summary>
    internal static bool TryOpenStorePage(string loggedEvent)
    {
        if (HelpFunctions.GetRateURL() is not { Length: > 0 } url) return false;

        AppController.Instance.PlayerRatedGame = 1;
        QelUtils.QelDebugOut("Open rate url: " + url);
        AnalyticsManager.Instance.LogEvent(loggedEvent);
        World.Service<ILinks>().Open(url);
        return true;
    }
}
