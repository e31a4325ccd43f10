namespace KeepersVoyage.Scenes;

/// <summary>The maker's games as postcards that open their store pages.</summary>
/// <param name="frame">Lays a cover out on its card.</param>
sealed class GameTiles(Func<Node, Node> frame)
{
    /// <summary>Puts a hidden tile for each built-in game into the content, and answers the component that will show them.</summary>
    public SetupGalleryManager FillIn(Node content)
    {
        var tiles = OtherGames.All.Select(PreMade).ToList();
        content.With(tiles);
        var blank = PromoCovers.Blank;
        return new SetupGalleryManager { galleryGames = tiles, tileTemplate = () => Tile(blank), defaultSprite = blank };
    }

    Node PreMade(OtherGame game)
    {
        var tile = Tile(Skin.Load(game.Cover)).Named(game.Id).Hidden();
        tile.Require<Button>().Clicked += () => tile.GetInChildren<NewCrossPromoManager>()?.PressPromoButton(game.Id);
        return tile;
    }

    Node Tile(Sprite cover) => frame(PromoCovers.Cover(cover).With(new NewCrossPromoManager())).With(
        new Button(() => AppController.Instance.AudioManager.PlayMenuButton()),
        new ControlLook { Swell = 0.025f },
        new CanvasGroup(),
        new Animator { Entry = FadeIn });

    static IEnumerable<Tween> FadeIn(Node tile)
    {
        var group = tile.Require<CanvasGroup>();
        group.Alpha = 0;
        return [Tween.Fade(group, 1, 0.45f)];
    }
}
