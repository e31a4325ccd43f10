/*
 * Books a finished location, then shows its result. OnCreate reads the scene's index and name,
 * under which the later steps look up and store their data, and books the pass.
 * ScoreAndStarsCalculation relies on that name: it judges the play, shows the score, hands out
 * whole or fractional stars and saves. The button handlers open and close dialogs through
 * KeyInputManager, with help held back while chests wait.
 */
namespace KeepersVoyage.Game;

/// <summary>The screen that closes a finished location: it books the pass, the score and the stars, and opens the chests.</summary>
public sealed partial class EndScreenController : Component
{
    const float CollectionGap = 15;

    public Label scores = Wired<Label>();

    /// <summary>Shown when the location is scored by time.</summary>
    public Node? endscreenImage;
    public Image? locationPreviewImage;
    public List<Sprite?> locationPreviewSprites = [];
    public Node? infoPanel;
    public Node? standInLine;
    public int lineOffset = -90;

    public int score;
    public int sceneBuildIndex;
    public string sceneBuildName = "";

    public static EndScreenController? Instance => Singleton.Get<EndScreenController>();

    /// <summary>
    /// An index outside the list gives null, which hides the preview here and the whole location
    /// card in PromptPanelManager.
    /// </summary>
    public Sprite? LocationPicture => locationPreviewSprites.ElementAtOrDefault(sceneBuildIndex);

    static AppController App => AppController.Instance;

    static KeyInputManager Dialogs => KeyInputManager.Instance;

    public void ScoreAndStarsCalculation()
    {
        var level = App.GetLevelParameters(sceneBuildName) ?? LevelParameters.Unknown;
        if (level.BaseScore == LevelParameters.NotGiven)
            QelUtils.QelDebugOut($"we have no LevelParameters for LevelName = {sceneBuildName}");
        // Until the help's key is stored, the help comes up unasked. Chests go ahead of it only if
        // they were queued before this call.
        if (!GameData.HasKey(InfoPanelManager.ShownKey)) HelpButton();
        QelUtils.QelDebugOut($"baseScore = {level.BaseScore}; baseTime =  {level.BaseTime}");

        var play = FinishedPlay.OfLiveMode();
        var result = Scoring.Judge(play, level);
        ShowScore(result);
        if (!result.ByTime) LogLevelEnd(play, result);

        if (GameSettings.useNewStarsLogic) AwardFractionalStars(result);
        else AwardWholeStars(result.Stars);
        // Saved last, so that the star totals set by either branch are included.
        GameData.Save();
    }

    public void HelpButton()
    {
        Answer(nameof(HelpButton));
        if (infoPanel is null) return;

        if (lootboxFinished) OpenHelp();
        else
        {
            // The help cannot stand over chests that wait: they open first, and the help follows the last of them.
            helpAfterChests = true;
            CheckLootbox();
        }
    }

    public void OpenStand(Node stand)
    {
        Answer(nameof(OpenStand));
        Dialogs.ActivateDialog(stand);
    }

    public void CloseStand(Node stand)
    {
        Answer(nameof(CloseStand));
        Dialogs.DeactivateDialog(stand);
    }

    public void NextCollection(Node scrollContent) => TurnCollection(scrollContent, -1);

    public void PreviousCollection(Node scrollContent) => TurnCollection(scrollContent, 1);

    protected override void OnCreate()
    {
        Singleton.Set(this);
        sceneBuildIndex = HelpFunctions.GetLocationIndex();
        sceneBuildName = HelpFunctions.GetSceneName();

        locationPreviewImage?.Sprite = LocationPicture;
        locationPreviewImage?.Node.SetActive(LocationPicture is not null);
        if (GameSettings.haveModes) standInLine?.OffsetMin = new Vector2(lineOffset, 0);
        BookPass();
    }

    void OpenHelp()
    {
        if (infoPanel is null) return;

        Dialogs.ActivateDialog(infoPanel);
        infoPanel.Require<InfoPanelManager>().StartTeaching();
    }

    static void Answer(string button)
    {
        MenuSound.Click();
        QelUtils.QelDebugOut($"GameButtonsPanel : {button}");
    }

    static void TurnCollection(Node content, int direction)
    {
        MenuSound.Click();
        // Items 200 wide move the content by 215, left for next and right for previous. The first
        // child's width stands for the others, so the content needs at least one child and items
        // of equal width.
        content.AnchoredPosition += new Vector2(direction * (content.Children[0].Width + CollectionGap), 0);
    }

    void BookPass()
    {
        // Max keeps a replay from lowering the progress: with a maximum of 7, finishing level 3
        // leaves 7, while finishing level 7 gives 8.
        App.MaxPlayedLevel = Math.Max(App.MaxPlayedLevel, App.LastPlayedLevel + 1);
        if (App.CheckOnRoute) App.SetCurrentStep();
        if (GameLogicPuzzle.Instance is not null) GameData.SetInt("puzzleTutorial", 1);
        if (GameLogicJigsawPuzzle.Instance is not null) GameData.SetInt("jigsawTutorial", 1);

        if (!App.hasRoute && !GameData.HasKey("FindGame" + sceneBuildName))
            GameData.SetInt("PassedLevelsCount", GameData.GetInt("PassedLevelsCount") + 1);
        HelpFunctions.SetPassCountForLevel(sceneBuildName);
    }

    void ShowScore(PlayResult result)
    {
        // The cast drops the fraction, so 1249.9 is shown as 1249, while the logged event carries
        // the uncut score.
        score = (int)result.Score;
        scores.Text = Numbers.ToText(score);
        if (result.ByTime) endscreenImage?.SetActive(true);
    }

    void LogLevelEnd(FinishedPlay play, PlayResult result) => AnalyticsManager.Instance.LogEvent("EventLevelEnd",
        ("LevelName", sceneBuildName), ("LevelIndex", sceneBuildIndex), ("ParameterScore", result.Score), ("TimeSpend", play.Seconds));
}
