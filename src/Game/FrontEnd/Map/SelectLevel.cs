/*
 * Resolves which location the button stands for, derives its state from progress and route, and
 * acts on presses. OnStart runs Identify before all else, as names, stars and locks are looked up
 * by currentLevelName; ShowState then computes levelIsClosed and passes it to the drawing methods.
 * UpdateLevelState repeats this on demand. A press leads to the locked dialog, the mode panel or
 * Play, and with a gamepad mere selection scrolls the carousel or centres the map.
 */
namespace KeepersVoyage.Game;

/// <summary>A location's button on the map: it knows whether the location is open, and goes there when pressed.</summary>
public sealed partial class SelectLevel : Component, IGestureHandler
{
    /// <summary>Empty takes the location from the number.</summary>
    public string currentLevelName = "";

    public string currentLevelKeyName = "";

    /// <summary>From 1; -1 takes it from a node name such as Level12Button.</summary>
    public int currentLevelNumber = -1;

    /// <summary>
    /// With ignoreRoute the button keeps the state it was given and never computes one from
    /// progress.
    /// </summary>
    public bool levelIsHidden, levelInBunch, ignoreRoute, isBonus;

    /// <summary>Whether the button is in a carousel rather than on the free map.</summary>
    public bool isScrollMap = true;

    public bool levelIsClosed = true;
    public bool isCurrentRouteLevel;

    bool levelIsHiddenDefault;

    /// <summary>
    /// Two above the zero-based location index: location number 1 has index 0 and scene index 2.
    /// </summary>
    public int sceneLevelIndex => currentLevelNumber + 1;

    public Gesture Handles => Gesture.Select | Gesture.Deselect;

    static AppController appController => AppController.Instance;

    public void OpenSelectedLevel()
    {
        MenuSound.Click();
        if (levelIsClosed)
        {
            QelUtils.QelDebugOut("SelectLevel : level is closed");
            appController.DisplayDialog("level_locked", "");
        }
        else if (GameSettings.haveModes && PlayModes.AreOfferedFor(currentLevelName))
        {
            OpenModePanel();
        }
        else
        {
            Play();
        }
    }

    public void UpdateLevelState()
    {
        if (ignoreRoute) return;

        starsImage?.Get<Image>()?.Sprite = null;
        ShowState();
    }

    public void OnLanguageChanged(object? sender, LanguageChangeEventArgs args) => ShowName();

    public void Handle(Gesture gesture, PointerEvent pointer)
    {
        if (!HelpFunctions.IsUsingJoystick()) return;

        // In a carousel the marker follows the gamepad's selection. On the free map it keeps
        // pointing at the route.
        if (isScrollMap) whiteBackground?.SetActive(gesture == Gesture.Select);
        if (gesture != Gesture.Select) return;

        if (isScrollMap) Node.GetInParents<CoverFlowScroll>()?.GoToButton(currentLevelNumber - 1);
        else CentreMap();
    }

    protected override void OnStart()
    {
        // Saved before ShowLock overwrites levelIsHidden, so that later refreshes can return to
        // it.
        levelIsHiddenDefault = levelIsHidden;
        Identify();
        ShowName();
        indexText?.Write(Numbers.ToText(currentLevelNumber));
        LanguageController.Instance.Follow(this, OnLanguageChanged);
        if (!ignoreRoute) ShowState();
    }

    protected override void OnFrame()
    {
        // Lets openAllLevels take effect while the map is on screen; once the button is open, the
        // check ends here.
        if (!appController.openAllLevels || !levelIsClosed) return;

        levelIsClosed = false;
        ShowLock();
    }

    protected override void OnQuit() => StopRoutines();

    void Identify()
    {
        // The number counts from 1 and the controller's index from 0, so number 12 asks for index
        // 11. A given name wins over any number.
        if (currentLevelName == "")
        {
            if (currentLevelNumber == -1) currentLevelNumber = NumberInName();
            currentLevelName = appController.GetLevelNameByIndex(currentLevelNumber - 1);
        }
        else
        {
            currentLevelNumber = HelpFunctions.GetLocationIndex(currentLevelName) + 1;
        }

        if (currentLevelKeyName == "") currentLevelKeyName = currentLevelName;
    }

    int NumberInName() => Numbers.ToInt(Name.Replace("Level", "").Replace("Button", ""))
        ?? throw new FormatException($"{Node.Path} has neither a location nor a number.");

    void ShowState()
    {
        // Order matters: ShowLock reads levelIsClosed and may change it, and ShowStars reads the
        // result.
        levelIsClosed = !IsOpen();
        ShowRoutePointer();
        ShowLock();
        ShowStars();
        ShowCounts();

        // A bunch brings its members out; on the map itself they stay away.
        if (levelInBunch && Node.GetInParents<BunchPanelManager>() is null) Node.SetActive(false);
    }

    bool IsOpen()
    {
        // A star value of 0 already counts as earned; only a negative one doesn't.
        var isEarned = Stars >= 0 || GameData.GetInt(StandVisit.UnlockedKey(currentLevelName)) == 1;
        // Without a route, a MaxPlayedLevel of 5 opens numbers 1 to 4; number 5 must be earned.
        // Number 1 is open from the start.
        if (!appController.hasRoute) return isEarned || currentLevelNumber < appController.MaxPlayedLevel || currentLevelNumber <= 1;

        // On a route the star requirement applies even to earned locations and to the one that is
        // next.
        return (isEarned || appController.GetLocationOnRoute() == currentLevelName)
            && appController.LevelAvailableByStars(currentLevelName);
    }

    void ShowRoutePointer()
    {
        var isUnderWay = appController.hasRoute && appController.GetRouteByStep(appController.CurrentStep) is not null;
        isCurrentRouteLevel = isUnderWay && appController.GetMapPointerLocation() == currentLevelName;
        // Marks the pointer's location while a step is under way, the route's location when there
        // is no current step, and the last played one without a route.
        var isMarked = isUnderWay ? isCurrentRouteLevel
            : appController.hasRoute ? appController.GetLocationOnRoute() == currentLevelName
            : sceneLevelIndex == appController.LastPlayedGameLevel;

        whiteBackground?.SetActive(isMarked && !(isScrollMap && HelpFunctions.IsUsingJoystick()));
        // Members of a bunch don't move the map on a route.
        if (isMarked && !isScrollMap && !(appController.hasRoute && levelInBunch)) CentreMap();
    }

    /// <summary>
    /// Moving the map by the button's negated position brings the button to the centre; MoveTo
    /// applies the scale.
    /// </summary>
    void CentreMap() => Node.GetInParents<MapZoom>()?.MoveTo(-Node.AnchoredPosition);

    void OpenModePanel()
    {
        Node.GetInParents<BunchPanelManager>()?.CloseBunch();
        MainMenuObjectHolder.Instance?.modePanel?.Require<ChooseModePanel>()
            .OpenPanelForLocation(currentLevelName, GameSettings.defaultGameType);
    }

    void Play()
    {
        // Leaving for a place other than the current step's location sets forceLoadMap, and must
        // do so before the departure.
        if (appController.GetRouteByStep(appController.CurrentStep) is { } step && step.location != currentLevelName)
            appController.forceLoadMap = true;

        Departure.To(sceneLevelIndex, currentLevelName);
        // MainMenuObjectHolder reads this flag when the map scene next opens, to show the last
        // map, and then clears it.
        if (isBonus) appController.bonusLevelPlayed = true;
        if (PlayModes.WasPlayed(currentLevelName) && appController.GetLocationOnRoute() != currentLevelName)
            Departure.LogReplay(currentLevelName, currentLevelNumber - 1, from: "Map LevelClick");
    }
}
