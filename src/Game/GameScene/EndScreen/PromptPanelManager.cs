/*
 * Picks the one invitation that the end screen's card carries and acts on a press of its button.
 * SetupPromptPanel asks for a rating first, then for another game, then for an untried mode, and
 * stops at the first that applies. The outcome is left in type, currentPromoID and currentMode,
 * which PressPromptButton reads, so setup has to come before a press. Opening the rating page or
 * visiting another game runs the setup again, which deals the next card.
 */
using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Game;

/// <summary>The end screen's card, which invites the player to rate the game, try another game or another mode, or play again.</summary>
public sealed partial class PromptPanelManager : Component
{
    const string SinceRatePromptKey = "scenesBetweenReviewPrompt", OpenedGamesKey = "DownloadedGamesID";
    const int ScreensBetweenRatePrompts = 5;
    const int CrossPromoPercent = 36;

    static readonly GameType[] ModesToTry =
        [GameType.Difference, GameType.Puzzle, GameType.JigsawPuzzle, GameType.DarkMode, GameType.FindObjectByImage];

    public PromptType type;
    public string currentPromoID = "";
    public GameType currentMode;
    public bool crossPromoShown;

    public enum PromptType { None, Rate, CrossPromo, Mode }

    static AppController App => AppController.Instance;

    public void SetupPromptPanel()
    {
        // RateIsDue also moves a stored counter, so a repeated setup counts as another showing,
        // not just the opening of the screen.
        type = RateIsDue() ? PromptType.Rate
            : ChooseOtherGame() ? PromptType.CrossPromo
            : ChooseMode() ? PromptType.Mode
            : PromptType.None;
        FillCard();
    }

    public void PressPromptButton()
    {
        MenuSound.Click();
        switch (type)
        {
            case PromptType.Rate: Rate(); break;
            case PromptType.CrossPromo: VisitOtherGame(currentPromoID); break;
            case PromptType.Mode: GameButtonsPanel.Instance?.OfferModes(HelpFunctions.GetSceneName(), currentMode); break;
            default: GameButtonsPanel.Instance?.Replay(); break;
        }
    }

    protected override void OnStart() => SetupPromptPanel();

    /// <summary>Counts this showing towards the next rate prompt.</summary>
    static bool RateIsDue()
    {
        if (App.CurrentStepIndex <= HelpFunctions.GetIntConfig("sceneToReviewPrompt") || App.PlayerRatedGame != 0) return false;

        // With no stored counter the value is 5, so the first eligible showing prompts at once and
        // stores 0. The next five showings store 1 to 5, and the one after them prompts again.
        var since = GameData.GetInt(SinceRatePromptKey, ScreensBetweenRatePrompts);
        var due = since >= ScreensBetweenRatePrompts;
        GameData.SetInt(SinceRatePromptKey, due ? 0 : since + 1);
        return due;
    }

    static void OpenStorePage(string gameId)
    {
        if (!StorePage.Open(gameId, "ClickInNewPromo")) return;

        GameData.SetString(OpenedGamesKey, GameData.HasKey(OpenedGamesKey) ? $"{GameData.GetString(OpenedGamesKey)},{gameId}" : gameId);
    }

    bool ChooseOtherGame()
    {
        if (crossPromoShown || App.CurrentStepIndex <= HelpFunctions.GetIntConfig("activeCrossPromoAfter")) return false;
        // Draws of 36 and up end the search here and leave the card to the modes.
        if (Dice.Range(0, 100) >= CrossPromoPercent) return false;

        currentPromoID = HelpFunctions.GetGameForCrossPromo();
        return currentPromoID != "";
    }

    bool ChooseMode()
    {
        // A location without a selector was built for its one mode.
        if (GameLogicController.Instance is not { } selector || GameButtonsPanel.Instance?.modePanel is null) return false;

        var untried = ModesToTry.Where(mode => mode != selector.currentGameType && GameSettings.availableTypes.Contains(mode)
            && HelpFunctions.GetPassCountForLevel(HelpFunctions.GetSceneName(), mode) < 1).ToList();
        // With nothing untried currentMode keeps its old value, which is read only when type is
        // Mode.
        if (untried.Count > 0) currentMode = Dice.Pick(untried);
        return untried.Count > 0;
    }

    void Rate()
    {
        if (RatePanelManager.TryOpenStorePage("RatePrompt")) SetupPromptPanel();
        else QelUtils.QelDebugOut("ERROR:: no url to open");
    }

    void VisitOtherGame(string gameId)
    {
        // Set before the setup runs, or ChooseOtherGame could deal a second promo. The card moves
        // on even when there is no connection.
        crossPromoShown = true;
        SetupPromptPanel();
        if (HelpFunctions.HaveInternetConnection())
        {
            OpenStorePage(gameId);
            return;
        }

        QelUtils.QelDebugError("HintBonusPanelManager : Network Not Reachable");
        App.DisplayDialog("Error", "No Internet connection!");
    }
}
