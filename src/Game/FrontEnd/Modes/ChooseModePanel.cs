/*
 * Shows one location at a time, with its picture, name, stars, modes and arrows to its neighbours.
 * OpenPanelForLocation turns a name into an index and activates the dialog, and the arrows look
 * for another index with Next or Previous. Both routes end in ShowLocation, which stores the index
 * in currentLevelIndex and redraws everything from it. The name properties are worked out from
 * that index on each read, so they follow it at once.
 */
namespace KeepersVoyage.Game;

/// <summary>The dialog that shows one location and lets the player choose how to play it.</summary>
public sealed partial class ChooseModePanel : Component
{
    public List<Image> stars = [];
    public Label percentText = Wired<Label>(), locationNameText = Wired<Label>(), modeDescriptionText = Wired<Label>();
    public Image backgroundImage = Wired<Image>();

    /// <summary>By location index.</summary>
    public List<Sprite> locationImages = [];

    public Node nextButton = Wired<Node>(), previousButton = Wired<Node>(), playButton = Wired<Node>();
    public int currentLevelIndex, maxLevelIndex;

    public string currentLevelName => App.GetLevelNameByIndex(currentLevelIndex);

    public string currentLevelKeyName => App.GetLevelNameKeyForLevel(currentLevelName);

    static AppController App => AppController.Instance;

    public void OpenPanelForLocation(string levelName, GameLogicController.GameType newType)
    {
        maxLevelIndex = App.MaxPlayedLevel;
        var index = HelpFunctions.GetLocationIndex(levelName);
        // Without enough stars the panel shows the location before it instead: index 4 becomes 3.
        if (!App.LevelAvailableByStars(levelName)) index--;

        KeyInputManager.Instance.ActivateDialog(Node);
        ShowLocation(index);

        // Choosing the mode that is current already would play it.
        if (newType != GameSettings.defaultGameType && Offered(newType)?.Node != currentMode) Choose(newType);
        ShowPlayButton();
    }

    public void NextLocation() => StepTo(Next());

    public void PreviousLocation() => StepTo(Previous());

    public void CloseInGame()
    {
        MenuSound.Click();
        AnalyticsManager.Instance.LogEventAssync("OpenMapFromPrescreen");
        App.MoveToLevel(HelpFunctions.MapIndex, tryToShowAds: true);
    }

    public void OnInputChanged(bool usingGamepad) => ShowPlayButton();

    /// <summary>Every mode can be played with a gamepad, so none is hidden.</summary>
    public void HidePuzzleForXBOX() { }

    /// <summary>
    /// Paired with OnDisable, so that a disabled panel is not called and enabling it again does not
    /// subscribe it twice.
    /// </summary>
    protected override void OnEnable() => XboxCursorManager.Instance?.OnInputMethodChanged += OnInputChanged;

    protected override void OnDisable() => XboxCursorManager.Instance?.OnInputMethodChanged -= OnInputChanged;

    static bool HasEndScreen(int index) => App.ShowEndscreen(App.GetLevelNameByIndex(index));

    /// <summary>A location off the route has to be unlocked instead.</summary>
    static bool IsReached(string location) => App.GetFirstRouteByLocation(location) is { } point
        ? App.route.IndexOf(point) <= App.CurrentStepIndex
        : !App.hasRoute || GameData.GetInt(StandVisit.UnlockedKey(location)) == 1;

    /// <summary>
    /// Skips locations that fail a test: from 2, if 3 has no end screen and 4 passes all three
    /// tests, the result is 4. Null means there is nothing further on, which hides the arrow.
    /// </summary>
    int? Next()
    {
        for (var index = currentLevelIndex + 1; index < HelpFunctions.GetLocationCountInGame(); index++)
        {
            var location = App.GetLevelNameByIndex(index);
            if (IsReached(location) && App.LevelAvailableByStars(location) && HasEndScreen(index)) return index;
        }

        return null;
    }

    /// <summary>
    /// Searches downwards to index 0 like Next, but without asking for stars.
    /// </summary>
    int? Previous()
    {
        for (var index = currentLevelIndex - 1; index >= 0; index--)
        {
            if (IsReached(App.GetLevelNameByIndex(index)) && HasEndScreen(index)) return index;
        }

        return null;
    }

    void StepTo(int? index)
    {
        MenuSound.Click();
        // With a gamepad the selection stays on the arrow, so that it can be pressed again.
        if (!HelpFunctions.IsUsingJoystick()) Selection.Select(null);
        if (index is { } location) ShowLocation(location);
    }

    /// <summary>
    /// The index must be stored first, because the name, the modes and both arrow searches read it.
    /// OfferModes comes before the arrows, since ShowArrow may hand the selection to the current
    /// mode's button.
    /// </summary>
    void ShowLocation(int index)
    {
        currentLevelIndex = index;
        backgroundImage.Sprite = locationImages[index];
        locationNameText.Text = LanguageController.Instance.GetString(currentLevelKeyName);

        var earned = HelpFunctions.GetStarsForLevel(currentLevelName);
        // Rounds up, so a share of 0.333 reads 34%; the clamp keeps a negative star count at 0%.
        percentText.Text = $"{Math.Clamp((int)MathF.Ceiling(earned / GameSettings.starsMax * 100), 0, 100)}%";
        StarGauges.Fill(stars, earned);
        OfferModes();
        ShowArrow(previousButton, Previous() is not null);
        ShowArrow(nextButton, Next() is not null);
    }

    void ShowArrow(Node arrow, bool isShown)
    {
        // Moves a gamepad's selection off the arrow before it disappears, or the player would be
        // left on a hidden button.
        if (!isShown && HelpFunctions.IsUsingJoystick() && Selection.Current == arrow) SelectButtonOf(currentMode);
        arrow.SetActive(isShown);
    }

    void ShowPlayButton() => playButton.SetActive(!HelpFunctions.IsUsingJoystick());
}
