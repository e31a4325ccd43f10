namespace KeepersVoyage.Game;

// Which picture is cut up: a ready-made one, or a region of the location as its camera sees it.
public abstract partial class PuzzleMode
{
    const float PanoramaSettlingSeconds = 0.5f;

    /// <summary>A region of the location for each pass, in level units from the lower left corner.</summary>
    public List<Rect> rects = [];

    /// <summary>A ready-made picture for each pass: its node in the scene, its texture, and where its playable area begins.</summary>
    public List<Node> autoPuzzleList = [];

    public List<Texture> fonTexturesList = [];
    public List<Vector2> fonOffsetList = [];

    /// <summary>The part of the picture that is played on.</summary>
    public Vector2 puzzleFonSize;

    /// <summary>A ready-made picture's size in level units; zero stands for <see cref="puzzleFonSize"/>.</summary>
    public Vector2 textureUnscaledSize;

    /// <summary>The size of the location and, once the pieces are cut, of the region.</summary>
    public Vector2 levelSize;

    public Texture? currentfonTexture;

    /// <summary>The region as the camera saw it, which this mode made and nothing outlives: it is freed with the mode.</summary>
    Texture? photograph;

    /// <summary>The whole picture, which lies behind the pieces except during a preview.</summary>
    public Node? currentAutoPuzzle;

    public List<ExclusiveGroup> exclusiveGroups = [];
    public int passCount;

    protected abstract bool UsesReadyMadePicture { get; }
    protected abstract GameLogicController.GameType GameType { get; }

    protected Texture Picture =>
        currentfonTexture ?? throw new InvalidOperationException($"{Location} has no picture to cut a puzzle from.");

    public void GetPuzzleForPass()
    {
        if (UsesReadyMadePicture) ChooseReadyMadePicture();
        else PhotographRegion();
    }

    public void RemoveInactiveItems()
    {
        var spare = exclusiveGroups.Where(group => !group.SaveInactive).SelectMany(group => group.AllButOne());
        spare.ToList().ForEach(ItemNodes.HideWithShadows);

        var limit = AppController.Instance.GetLevelParameters(Location)?.DrawInactiveLimit ?? 0;
        if (limit <= 0 && GameSettings.maxActiveItemsToDraw < 1) return;

        var clutter = items.Children.Where(IsClutter).ToList();
        HelpFunctions.RandomizeList(clutter);
        foreach (var item in clutter.Skip((limit == 0 ? GameSettings.maxActiveItemsToDraw : limit) + 1)) item.HideWithShadows();

        static bool IsClutter(Node item) =>
            item.ActiveInHierarchy && item.Get<PickItem>() is not null && item.Name.Contains("background", StringComparison.Ordinal);
    }

    public Texture GetCanvasRenderTexture(Rect rect)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException($"{Location} has no main camera.");
        var (board, panel, scaler) = (items.Parent, items.Parent?.Parent, items.GetInParents<CanvasScaler>());
        if (board is null || panel is null || scaler is null) throw new InvalidOperationException($"{items.Path} lies on no level canvas.");

        // Whatever the window and the bar have made of the view, the camera must see one texel to a level unit.
        var before = (scaler.Mode, scaler.ScaleFactor, panel.AnchorMin, board.Size, board.AnchoredPosition);
        (scaler.Mode, scaler.ScaleFactor, panel.AnchorMin) = (ScaleMode.Factor, 1, Vector2.Zero);
        (board.Size, board.AnchoredPosition) = (levelSize, Vector2.Zero);
        var whole = camera.Render((int)levelSize.X, (int)levelSize.Y);
        (scaler.Mode, scaler.ScaleFactor, panel.AnchorMin, board.Size, board.AnchoredPosition) = before;
        if (rect == new Rect(Vector2.Zero, whole.Size)) return whole;

        // The photograph of the whole location is as large as its backdrop, and nothing but the region is ever shown of it.
        var region = whole.Crop((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
        whole.Free();
        return region;
    }

    protected override void OnDestroy() => photograph?.Free();

    /// <summary>Removes the location's items, which are part of the picture now.</summary>
    public IEnumerable<Wait> RemoveImages()
    {
        var photographed = items.Children.ToList();
        if (GameLogicController.Instance?.LevelCanvas.GetInChildren<PanoramaScrollingManager>() is not null)
            yield return Wait.Seconds(PanoramaSettlingSeconds);

        photographed.ForEach(item => item.Destroy());
    }

    static int PictureFor(int passes, int pictures) => passes < pictures ? passes : Dice.Range(0, pictures);

    void ChooseReadyMadePicture()
    {
        passCount = PictureFor(HelpFunctions.GetPassCountForLevel(Location), autoPuzzleList.Count);
        currentAutoPuzzle = autoPuzzleList[passCount];
        currentfonTexture = fonTexturesList[passCount];
        foreach (var other in autoPuzzleList.Where(picture => picture != currentAutoPuzzle)) other.SetActive(false);
    }

    void PhotographRegion()
    {
        var passes = GameSettings.haveModes
            ? HelpFunctions.GetPassCountForLevel(Location, GameType)
            : HelpFunctions.GetPassCountForLevel(Location);
        passCount = PictureFor(Math.Max(0, passes), rects.Count);
        var region = rects[passCount];

        RemoveInactiveItems();
        currentfonTexture = photograph = GetCanvasRenderTexture(region);
        Run(RemoveImages());
        currentAutoPuzzle = MakeFullPicture();
        Node.Find("BackgroundArt")?.Size = region.Size;
        puzzleFonSize = PuzzleGrid.LargestOfShape(Screen.Size, within: region.Size);
    }

    Node MakeFullPicture()
    {
        var picture = puzzleTemplate();
        picture.Require<Image>().Sprite = new Sprite("", Picture);
        picture.Require<PuzzlePick>().isCurrentAutoPuzzle = true;
        picture.Require<PuzzlePick>().mask?.SetActive(false);
        picture.Get<Gestures>()?.Destroy();
        return items.Add(picture.Named("currentAutoPuzzle").Pivoted(Align.BottomLeft).Stretch());
    }
}
