namespace KeepersVoyage.Game;

/// <summary>Starts a location as a jigsaw, from its card in the jigsaw list or from the panel that asks for the number of pieces.</summary>
public sealed class JigsawLevelButton : Component
{
    public string currentLevelName = "";
    public Node? masteredLevel;

    /// <summary>False on a card, whose node is named after its location.</summary>
    public bool isPanel;

    bool loadingInProcess;

    static AppController appController => AppController.Instance;

    public void OpenSelectedLevel()
    {
        MenuSound.Click();
        appController.gameType = GameLogicController.GameType.JigsawPuzzle;
        if (loadingInProcess) return;

        loadingInProcess = appController.bonusLevelPlayed = true;
        appController.MoveToLevel(HelpFunctions.GetSceneIndex(currentLevelName), levelName: currentLevelName);
    }

    public void OpenPuzzleCountPanel(Node panel)
    {
        MenuSound.Click();
        KeyInputManager.Instance.ActivateDialog(panel);
        panel.Require<JigsawLevelButton>().currentLevelName = currentLevelName;
    }

    public void OpenSelectedLevelFromPanel(int puzzleCount)
    {
        appController.puzzleCount = puzzleCount;
        OpenSelectedLevel();
    }

    protected override void OnStart()
    {
        if (isPanel) return;

        currentLevelName = Name;
        if (GameSettings.useNewStarsLogic && HelpFunctions.GetStarsForLevel(Name) >= 0) masteredLevel?.SetActive(true);
    }
}
