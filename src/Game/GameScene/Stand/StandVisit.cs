namespace KeepersVoyage.Game;

/// <summary>Starting a location from the reward stand: the steps that its rows, slots and confirm dialog share.</summary>
/// <param name="Countdown">Seconds allowed for the play; 0 for no limit.</param>
sealed record StandVisit(string Location, int Countdown = 0)
{
    static AppController App => AppController.Instance;

    public static string UnlockedKey(string location) => $"location_{location}_unlocked";

    /// <summary>Whether the player has come as far as the location, and has the stars for it.</summary>
    public static bool IsOpen(string location) => IsReached(location) && App.LevelAvailableByStars(location);

    /// <summary>Answers the click, with an alert if the location is shut. True when the visit may go on.</summary>
    public bool Admit(bool locked = false)
    {
        MenuSound.Click();
        if (!locked && App.LevelAvailableByStars(Location)) return true;

        QelUtils.QelDebugOut("SelectLevel : not enought stars");
        App.DisplayDialog("level_locked", "");
        return false;
    }

    /// <summary>Hands the visit over to the mode panel, in a game that begins every play there.</summary>
    public bool TryOfferModes()
    {
        var hud = GameButtonsPanel.Instance;
        var map = MainMenuObjectHolder.Instance;
        if (!GameSettings.haveModes || (hud?.modePanel ?? map?.modePanel) is not { } modePanel) return false;

        TimeLimit.Set(Countdown);
        CloseOpenDialogs();
        modePanel.Require<ChooseModePanel>().OpenPanelForLocation(Location, GameSettings.defaultGameType);
        return true;
    }

    public void Start(int loggedIndex)
    {
        if (App.loadSceneInProgress) return;

        if (Countdown > 0) TimeLimit.Set(Countdown);
        if (App.GetLocationOnRoute() != Location)
            Departure.LogReplay(Location, loggedIndex, HelpFunctions.IsMenu() ? "Map Stand" : "WinScreen Stand");
        if (App.hasRoute && !App.IsRouteEnded && LeavesRoute()) App.forceLoadMap = true;

        Departure.To(HelpFunctions.GetSceneIndex(Location), Location, tryToShowAds: HelpFunctions.IsPlayLevel());
    }

    public void Start() => Start(HelpFunctions.GetLocationIndex(Location));

    static bool IsReached(string location)
    {
        if (!App.hasRoute) return HelpFunctions.GetLocationIndex(location) + 1 < App.MaxPlayedLevel;

        // The route never comes to a bonus puzzle; a chest unlocks it.
        return App.GetFirstRouteByLocation(location) is null ? GameData.HasKey(UnlockedKey(location)) : App.IsLocationOpened(location);
    }

    /// <summary>The stand may lie over the end screen, and both give way.</summary>
    static void CloseOpenDialogs()
    {
        var dialogs = KeyInputManager.Instance;
        while (dialogs.currentActiveDialog.Live() is { } dialog) dialogs.DeactivateDialog(dialog);
    }

    bool LeavesRoute()
    {
        var (here, step) = (HelpFunctions.GetSceneName(), App.CurrentStepIndex);
        return Location != here || (step > 0 && App.route[step - 1].location != here && App.route[step].location != here);
    }
}
