/*
 * Offers one promoted game and then moves the player on. OnStart picks the game, shows its cover
 * and texts and logs the event, or leaves at once if there is none to offer. Leave chooses the way
 * out: with an "EndScreen" node in the scene it acts as NoButton, which goes to levelToLoad,
 * otherwise as CloseButton, which loads the map when on the loading screen. Either way the dialog
 * is destroyed.
 */
namespace KeepersVoyage.Game;

/// <summary>The prompt that offers one of the maker's other games when the voyage is over.</summary>
public sealed class HintBonusPanelManager : Component
{
    public Node titleText = Wired<Node>(), description1Text = Wired<Node>(), iconImage = Wired<Node>();
    public Node gameTitleText = Wired<Node>();

    /// <summary>The built-in covers, in the order of <see cref="OtherGames.All"/>.</summary>
    public List<Sprite> iconSprites = [];

    public string currentPromoID = "";

    bool isEndscreenDialog, loadSceneInProgress;

    public void DownloadButton()
    {
        if (HelpFunctions.HaveInternetConnection())
        {
            StorePage.Open(currentPromoID, "ClickInNewPromo");
        }
        else
        {
            QelUtils.QelDebugError("HintBonusPanelManager : Network Not Reachable");
            AppController.Instance.DisplayDialog("Error", "No Internet connection!");
        }
        // Runs offline as well: the error dialog is shown, and the prompt still closes.
        Leave();
    }

    public void CloseButton()
    {
        // LoadSceneAssync sets the flag and nothing clears it, so pressing again during the load
        // does not start a second one.
        if (HelpFunctions.IsLoadingScreen() && !loadSceneInProgress) Run(LoadSceneAssync());
        KeyInputManager.Instance.DeactivateDialog(Node, destroy: true);
    }

    public void NoButton()
    {
        AppController.Instance.MoveToLevel(AppController.Instance.levelToLoad);
        KeyInputManager.Instance.DeactivateDialog(Node, destroy: true);
    }

    /// <summary>
    /// A downloaded cover wins over a built-in one. For the third game of OtherGames.All the
    /// fallback index is 2, for an unknown id it is 3, and a list too short for the index yields
    /// null instead of throwing.
    /// </summary>
    public void SetupPromoGraphics() => iconImage.Require<Image>().Sprite =
        AppController.Instance.GetGalleryGame(currentPromoID)?.StartCrosspromoSprite
        ?? iconSprites.ElementAtOrDefault(OtherGames.IconIndex(currentPromoID));

    protected override void OnStart()
    {
        isEndscreenDialog = Node.Find("EndScreen") is not null;
        // Must precede the next two calls, which both read currentPromoID.
        currentPromoID = HelpFunctions.GetGameForCrossPromo();
        SetupPromoGraphics();
        ShowTexts();

        AnalyticsManager.Instance.LogEvent(
            "EventLevelEnd", AnalyticsManager.LevelName, AnalyticsManager.LevelIndex, ("BonusType", "None"), ("GameID", currentPromoID));
        if (currentPromoID.Length == 0) Leave();
    }

    void ShowTexts()
    {
        // The colour is added after translation, so a text without that word is shown unchanged.
        titleText.Require<Label>().Text =
            LanguageController.Instance.GetString("more_games_get").Replace("Velquist", "<color=#201905>Velquist</color>");
        gameTitleText.ShowText(HelpFunctions.GetCurrentGameName(currentPromoID));
        if (HelpFunctions.IsLoadingScreen())
            description1Text.ShowText("Have you enjoyed the game? Do not leave us! Download our new hit and have fun");
    }

    void Leave()
    {
        if (isEndscreenDialog) NoButton();
        else CloseButton();
    }

    IEnumerable<Wait> LoadSceneAssync()
    {
        loadSceneInProgress = true;
        var load = Stage.Load(HelpFunctions.MapIndex);
        yield return Wait.Until(() => load.IsDone);
    }
}
