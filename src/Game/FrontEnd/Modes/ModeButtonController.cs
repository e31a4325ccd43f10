namespace KeepersVoyage.Game;

/// <summary>One mode's button on the mode panel.</summary>
public sealed class ModeButtonController : Component
{
    public GameLogicController.GameType gameType;
    public Image buttonImage = Wired<Image>();
    public Sprite? selectedSprite, nonselectedSprite;

    /// <summary>Shown while the mode is the current one.</summary>
    public Node? background;

    public Node? lockPanel, lockImage;

    /// <summary>The badge of a mode that is open and has never been played.</summary>
    public Node? x3starsImage;

    bool loadingInProcess;

    public void CheckModeState(string levelName)
    {
        lockPanel?.SetActive(false);
        lockImage?.SetActive(false);
        x3starsImage?.SetActive(gameType != GameSettings.defaultGameType && HelpFunctions.GetPassCountForLevel(levelName, gameType) == 0);
    }

    public void SetAsCurrent() => Show(isCurrent: true);

    public void Deselect() => Show(isCurrent: false);

    public void OpenSelectedLevel()
    {
        var app = AppController.Instance;
        MenuSound.Click();
        app.gameType = gameType;
        if (loadingInProcess || Node.GetInParents<ChooseModePanel>() is not { } panel) return;

        loadingInProcess = true;
        app.MoveToLevel(panel.currentLevelIndex + HelpFunctions.FirstLocationIndex, levelName: panel.currentLevelName);
    }

    void Show(bool isCurrent)
    {
        background?.SetActive(isCurrent);
        buttonImage.Sprite = isCurrent ? selectedSprite : nonselectedSprite;
    }
}
