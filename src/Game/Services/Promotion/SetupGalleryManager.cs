namespace KeepersVoyage.Game;

/// <summary>Fills its scroll view, a grid or a carousel, with one tile for each game of the gallery.</summary>
public sealed class SetupGalleryManager : Component
{
    const int WaitsForTheList = 3;
    const float StartSceneDelay = 1, ListPollSeconds = 0.5f, TabletTextScale = 0.75f;

    /// <summary>The pre-made tiles, in the order of <see cref="OtherGames.All"/>, followed by those made from the template.</summary>
    public List<Node> galleryGames = [];

    public Template? tileTemplate;

    /// <summary>Shown on a tile until its cover arrives.</summary>
    public Sprite? defaultSprite;

    /// <summary>The games that have a tile, in the order of the tiles.</summary>
    public List<string> galleryGameIDs = [];

    readonly List<Node> shownTiles = [];
    int preMadeCount;

    public Node? GetGame(string id)
    {
        var index = OtherGames.IndexOf(id);
        if (index < 0 || index >= preMadeCount) return AddGame(id);

        ChangeSpriteIfNeeded(id, galleryGames[index]);
        return galleryGames[index];
    }

    public Node? AddGame(string id)
    {
        if (AppController.Instance.GetGame(id) is not { } game || tileTemplate is null) return null;

        var tile = tileTemplate.Spawn(Require<ScrollView>().Content);
        galleryGames.Add(tile);
        tile.GetInChildren<Button>()?.Clicked += () => tile.GetInChildren<NewCrossPromoManager>()?.PressPromoButton(id);
        Run(SetSprite(game, tile));
        return tile;
    }

    public void ChangeSpriteIfNeeded(string id, Node tile)
    {
        if (AppController.Instance.GetGame(id) is { } game) Run(SetSprite(game, tile));
    }

    protected override void OnCreate() => preMadeCount = galleryGames.Count;

    protected override void OnStart() => Run(BuildTiles());

    /// <summary>Closing the panel ended the waits for covers, so opening it again takes them up.</summary>
    protected override void OnEnable()
    {
        foreach (var (id, tile) in galleryGameIDs.Zip(shownTiles)) ChangeSpriteIfNeeded(id, tile);
    }

    IEnumerable<Wait> BuildTiles()
    {
        if (HelpFunctions.IsPreMenu())
        {
            yield return Wait.Seconds(StartSceneDelay);
            for (var waits = 0; waits < WaitsForTheList && AppController.Instance.galleryGames.Count == 0; waits++)
                yield return Wait.Seconds(ListPollSeconds);
        }

        foreach (var id in HelpFunctions.GetGamesForGallery())
        {
            if (GetGame(id) is { } tile) Show(id, tile);
        }
    }

    void Show(string id, Node tile)
    {
        galleryGameIDs.Add(id);
        shownTiles.Add(tile);
        tile.SetActive(true);

        if (Get<CoverFlowScroll>() is { } carousel)
        {
            carousel.buttonsArray.Add(tile);
            tile.SendToBack();
            return;
        }

        tile.ShowText(HelpFunctions.GetCurrentGameName(id));
        if (GUIParameters.Instance.isTablet && tile.GetInChildren<Label>() is { } title)
            title.MaxSize = title.FontSize = (int)(title.FontSize * TabletTextScale);
        tile.BringToFront();
    }

    IEnumerable<Wait> SetSprite(GalleryGame game, Node tile)
    {
        if (game.StartCrosspromoImage.Length == 0 || tile.GetInChildren<NewCrossPromoManager>()?.Get<Image>() is not { } cover) yield break;

        cover.Sprite = defaultSprite ?? cover.Sprite;
        while (game.StartCrosspromoSprite is null) yield return Wait.Frame;
        cover.Sprite = game.StartCrosspromoSprite;
    }
}
