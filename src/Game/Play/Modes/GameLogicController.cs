/*
 * Reads the game type from AppController on creation and sets up the scene to match. The find
 * modes go through StartFinding and the two puzzles through PrepareForPuzzle, and both paths hide
 * the left and right copies. The difference mode leaves the copies alone and hides the single
 * canvases instead. During the play, LocationModes reads currentGameType through Instance to learn
 * which mode is running.
 */
namespace KeepersVoyage.Game;

/// <summary>Enables the one mode that was chosen for this play, and readies the canvases and cameras for it.</summary>
public sealed class GameLogicController : Component
{
    public enum GameType { FindObject, FindObjectByImage, Difference, Pair, DarkMode, Puzzle, JigsawPuzzle, None }

    const float BehindTheCopies = -20;

    public GameType currentGameType;
    public GameLogicFind? gameLogicFind;
    public GameLogicFindPair? gameLogicFindPair;
    public GameLogicDifference? gameLogicDifference;
    public GameLogicPuzzle? gameLogicPuzzle;
    public GameLogicJigsawPuzzle? gameLogicJigsawPuzzle;
    public Node? BackgroundCanvas;
    public Node? BackgroundCanvasLeft;
    public Node? BackgroundCanvasRight;
    public Node LevelCanvas = Wired<Node>();
    public Node? LevelCanvasLeft;
    public Node? LevelCanvasRight;
    public Node Camera = Wired<Node>();
    public Node? CameraLeft;
    public Node? CameraRight;
    public Material grayscaleMaterial = Material.Grey;

    public static GameLogicController? Instance => Singleton.Get<GameLogicController>();

    /// <summary>
    /// Being public, it can also be called after OnCreate, and then applies the rects that the
    /// jigsaw logic holds at that time.
    /// </summary>
    public void PrepareForJigsawPuzzle() => PrepareForPuzzle(gameLogicJigsawPuzzle?.rects);

    protected override void OnCreate()
    {
        Singleton.Set(this);
        currentGameType = AppController.Instance.gameType;
        switch (currentGameType)
        {
            // The guard covers all four types. Pairs can come this way because GameLogicFindPair
            // is a GameLogicFind. A type whose logic is not set matches no case, as does None, and
            // the scene is left as it was.
            case GameType.FindObject or GameType.FindObjectByImage or GameType.Pair or GameType.DarkMode when gameLogicFind is not null:
                StartFinding(gameLogicFind);
                break;
            case GameType.Difference when gameLogicDifference is not null:
                gameLogicDifference.Enabled = true;
                ShowTheCopies();
                break;
            case GameType.Puzzle when gameLogicPuzzle is not null:
                gameLogicPuzzle.Enabled = true;
                PrepareForPuzzle(gameLogicPuzzle.rects);
                break;
            case GameType.JigsawPuzzle when gameLogicJigsawPuzzle is not null:
                gameLogicJigsawPuzzle.Enabled = true;
                PrepareForJigsawPuzzle();
                break;
        }
    }

    void StartFinding(GameLogicFind logic)
    {
        // Or-ing only ever switches a flag on, so one that the logic already had stays set
        // whatever the type. Both are settled before the logic is enabled.
        logic.isFindImage |= currentGameType == GameType.FindObjectByImage;
        logic.isNightMode |= currentGameType == GameType.DarkMode;
        logic.Enabled = true;
        if (currentGameType == GameType.DarkMode) HelpFunctions.ApplyGrayscaleToCanvas(LevelCanvas, grayscaleMaterial);

        LevelCanvas.Require<Canvas>().Camera = null;
        Disable<PuzzleResiser>();
        HideTheCopies();
    }

    void PrepareForPuzzle(List<Rect>? rects)
    {
        Disable<ZoomCanvas>();
        Disable<LevelController>();
        // Only the first rect sets the scale; with null or an empty list the scaler keeps its
        // settings.
        if (rects is [var board, ..])
        {
            var scaler = LevelCanvas.Require<CanvasScaler>();
            (scaler.Mode, scaler.Reference, scaler.Match) = (ScaleMode.Match, board.Size, 1);
        }

        Disable<ScrollView>();
        BackgroundCanvas?.SetActive(false);
        HideTheCopies();
    }

    void ShowTheCopies()
    {
        // The main camera stays active at depth -20; only the two single canvases are switched
        // off.
        Camera.Require<Camera>().Depth = BehindTheCopies;
        BackgroundCanvas?.SetActive(false);
        LevelCanvas.SetActive(false);
    }

    void HideTheCopies()
    {
        Node?[] copies = [BackgroundCanvasLeft, BackgroundCanvasRight, LevelCanvasLeft, LevelCanvasRight, CameraLeft, CameraRight];
        foreach (var copy in copies) copy?.SetActive(false);
    }

    /// <summary>
    /// Does nothing when the level canvas holds no such component, so callers need not check first.
    /// </summary>
    void Disable<T>() where T : Component => LevelCanvas.GetInChildren<T>()?.Enabled = false;
}
