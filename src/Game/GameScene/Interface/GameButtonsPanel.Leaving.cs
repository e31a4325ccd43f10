namespace KeepersVoyage.Game;

// Replay, next, map and skip.
public sealed partial class GameButtonsPanel
{
    const float SkipSeconds = 1;

    /// <summary>Next or replay was pressed while the end screen still had chests to open.</summary>
    public bool delayNext, delayReplay;

    bool passedOver;

    static bool RewardsFinished => EndScreenController.Instance?.lootboxFinished ?? true;

    /// <summary>What the question before leaving for the map says will be lost: a search, or a picture half put together.</summary>
    public string LeavingNotice => levelType is GameSettings.LevelType.Puzzle or GameSettings.LevelType.Jigsaw
        ? "This puzzle will start over next time."
        : "This search will start over next time.";

    public void OpenMainMenu()
    {
        MenuSound.Click();
        Departure.ToMap();
    }

    public void MenuButtonClickAfterLevelEnd()
    {
        MenuSound.Click();
        QelUtils.QelDebugOut("GameButtonsPanel : MenuButtonClickAfterLevelEnd");
        AnalyticsManager.Instance.LogEvent("LoadMenuAfterEndLevel");
        Departure.ToMap();
    }

    public void Replay()
    {
        QelUtils.QelDebugOut("GameButtonsPanel : Replay");
        if (GameSettings.haveModes && modePanel is not null)
        {
            OfferModes(HelpFunctions.GetSceneName(), App.gameType);
            return;
        }

        MenuSound.Click();
        if (RewardsFinished) InvokeReplay();
        else delayReplay = true;
    }

    public void InvokeReplay()
    {
        if (App.loadSceneInProgress) return;

        Departure.LogReplay(HelpFunctions.GetSceneName(), HelpFunctions.GetLocationIndex(), from: "WinScreen Replay");
        App.MoveToLevel(HelpFunctions.GetSceneIndex());
    }

    public void Next()
    {
        MenuSound.Click();
        QelUtils.QelDebugOut("GameButtonsPanel : Next");
        if (RewardsFinished) InvokeNext();
        else delayNext = true;
    }

    public void InvokeNext()
    {
        if (App.loadSceneInProgress) return;

        var mapComesNext = App.IsRouteEnded ? GameData.HasKey("finalScriptShown") : !App.IsSkipMap;
        if (mapComesNext)
        {
            AnalyticsManager.Instance.LogEvent("LoadMenu");
            Departure.ToMap();
        }
        else
        {
            Departure.ToNextLocation(skipPromo: false);
        }
    }

    /// <summary>Swaps the end screen for the mode panel.</summary>
    public void OfferModes(string location, GameLogicController.GameType preselected)
    {
        if (modePanel is null) return;

        if (Node.Find("EndScreen") is { } endScreen) Dialogs.DeactivateDialog(endScreen);
        modePanel.Require<ChooseModePanel>().OpenPanelForLocation(location, preselected);
    }

    public void Skip()
    {
        if (!PassOver()) return;

        if (pausePanel is { ActiveInHierarchy: true }) Dialogs.DeactivateDialog(pausePanel);
        Run(LoadScene());
    }

    public IEnumerable<Wait> LoadScene()
    {
        yield return Wait.Seconds(SkipSeconds);
        Departure.AfterPassingOver();
    }

    /// <summary>What the skip and the time jump share. False when the location has been given up already.</summary>
    public bool PassOver()
    {
        if (passedOver) return false;

        passedOver = true;
        MenuSound.Click();
        CloseMenuIfNeeded();
        RemoveWordsHighlightingIfNeeded();
        AnalyticsManager.Instance.LogEvent("UseTimeJump");
        AdvanceRouteWithoutStars();
        AnnounceCompletion();
        return true;
    }

    static void AdvanceRouteWithoutStars()
    {
        // The map's pointer would not do here: behind a shut star gate it rests on a location that the route has left.
        if (!App.CheckOnRoute) return;

        HelpFunctions.SetStarsForLevel(HelpFunctions.GetSceneName(), 0);
        App.SetCurrentStep();
    }

    static void AnnounceCompletion()
    {
        try
        {
            GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_didSceneCompleted);
        }
        catch (Exception fault)
        {
            QelUtils.QelDebugError($"didSceneCompleted event failed: {fault.Message}");
        }
    }
}
