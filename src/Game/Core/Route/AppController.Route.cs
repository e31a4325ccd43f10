namespace KeepersVoyage.Game;

// The route and the player's place on it.
public partial class AppController
{
    /// <summary>The step after the last point.</summary>
    public const string RouteEnded = "routeEnded";

    const string StepKey = "routeStep";
    const string StepIndexKey = "routeStepIndex";
    const string PassedCountKey = "PassedLevelsCount";

    /// <summary>The places on the route whose first reaching is noted in the save and in the event log.</summary>
    static readonly int[] Milestones = [3, 5, 10];

    public readonly List<Route> route = [];
    public bool hasRoute;

    string currentStep = "";
    int currentStepIndex = -1;

    public bool IsRouteEnded => CurrentStep == RouteEnded;

    /// <summary>The current point's step; empty in a game without a route.</summary>
    public string CurrentStep
    {
        get
        {
            if (!hasRoute) return "";
            if (currentStep == "") RestoreStep();
            return currentStep;
        }
        set
        {
            StoreStep(value);
            CurrentStepIndex = GetRouteIndexByStep(value);
            GetRouteByStep(value)?.ApplyMapFlags();
        }
    }

    /// <summary>The current point's position; the number of points once the route has ended.</summary>
    public int CurrentStepIndex
    {
        get => currentStepIndex != -1 ? currentStepIndex : currentStepIndex = SavedStepIndex();
        set
        {
            currentStepIndex = value;
            if (Milestones.Contains(value)) RecordMilestone($"Event{value}LevelCompleted");
            GameData.SetInt(StepIndexKey, value);
        }
    }

    /// <summary>Whether the location being played is the one that the route points at.</summary>
    public bool CheckOnRoute => CurrentPoint is { } point && point.location == LocationBeingPlayed;

    Route? CurrentPoint => GetRouteByStep(CurrentStep);

    Route? PreviousPoint => route.ElementAtOrDefault(CurrentStepIndex - 1);

    string LocationBeingPlayed => GameSettings.showPrescriptBeforeScene ? LocationAtScene(levelToLoad) : HelpFunctions.GetSceneName();

    public bool LoadRoute()
    {
        if (XmlResource.Load("Images/Map/route") is not { } document) return false;

        route.AddRange(document.All("routePoint").Select(Route.Read).Where(point => point.step != "" && point.location != ""));
        return true;
    }

    /// <summary>Advances to the next point; false when there is none.</summary>
    public bool SetCurrentStep()
    {
        if (!hasRoute) return false;

        var next = Math.Min(CurrentStepIndex + 1, route.Count);
        if (next != CurrentStepIndex) AdvanceIndexTo(next);

        var point = route.ElementAtOrDefault(next);
        StoreStep(point?.step ?? RouteEnded);
        point?.ApplyMapFlags();
        return point is not null;
    }

    public int GetRouteIndexByStep(string step) => route.FindIndex(point => point.step == step);

    public Route? GetRouteByStep(string step) => route.Find(point => point.step == step);

    public Route? GetFirstRouteByLocation(string location) => route.Find(point => point.location == location);

    public bool IsLocationOpened(string location) => CurrentStepIndex >= route.FindIndex(point => point.location == location);

    /// <summary>The current point's location, or the one before it while the star gate is shut.</summary>
    public string GetMapPointerLocation()
    {
        if (CurrentPoint is not { } point) return "";

        return LevelAvailableByStars(point.location) ? point.location : PreviousPoint?.location ?? "";
    }

    /// <summary>The location to play next; empty without a route, and between the route's end and the final story.</summary>
    /// <param name="ignoreLogic">Names the current point's location even while the star gate is shut.</param>
    public string GetLocationOnRoute(bool ignoreLogic = false)
    {
        if (!hasRoute) return "";
        if (!IsRouteEnded) return ignoreLogic ? CurrentPoint?.location ?? "" : GetMapPointerLocation();

        var finaleIsAhead = HelpFunctions.GetBoolConfig(TAGsManager.showFinalScript) && !GameData.HasKey(DownloadPromptShownKey);
        return finaleIsAhead ? "" : RecommendedLocation();
    }

    public string GetNextNotBridgeLocation(int shift)
    {
        if (route.ElementAtOrDefault(CurrentStepIndex + shift) is not { } point) return "";

        return ShowEndscreen(point.location) ? point.location : GetNextNotBridgeLocation(shift + 1);
    }

    void RestoreStep()
    {
        if (!GameData.HasKey(StepKey))
        {
            StoreStep(route.ElementAtOrDefault(CurrentStepIndex)?.step ?? RouteEnded);
            route.FirstOrDefault()?.ApplyMapFlags();
            return;
        }

        currentStep = GameData.GetString(StepKey, "");
        if (currentStep != RouteEnded && GetRouteByStep(currentStep) is null) RejoinRoute();
    }

    /// <summary>A save from a different route would never advance again, so it goes on at its first unplayed location.</summary>
    void RejoinRoute()
    {
        var lost = currentStep;
        CurrentStep = route.Find(point => HelpFunctions.GetStarsForLevel(point.location) < 0)?.step ?? RouteEnded;
        QelUtils.QelDebugWarning($"AppCtrl: the route has no step \"{lost}\"; going on from \"{currentStep}\"");
    }

    int SavedStepIndex()
    {
        if (!GameData.HasKey(StepIndexKey)) return 0;
        if (GameData.GetString(StepKey, "") != "" && !IsRouteEnded) return GetRouteIndexByStep(CurrentStep);

        var saved = GameData.GetInt(StepIndexKey, 0);
        return saved == -1 ? route.Count : saved;
    }

    void StoreStep(string step)
    {
        currentStep = step;
        GameData.SetString(StepKey, step);
    }

    void AdvanceIndexTo(int index)
    {
        CurrentStepIndex = index;

        var passed = GameData.GetInt(PassedCountKey, 0);
        if (passed < index) GameData.SetInt(PassedCountKey, passed + 1);
    }

    static void RecordMilestone(string name)
    {
        if (GameData.HasKey(name)) return;

        GameData.SetInt(name, 1);
        AnalyticsManager.Instance.LogEvent(name);
    }
}
