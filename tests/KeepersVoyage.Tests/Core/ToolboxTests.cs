/*
 * Checks the helpers in HelpFunctions: distance, silhouettes and masks, map variables, and the
 * choice of a game to promote. The first two need no game, while the others start a Playtest. The
 * promotion tests fill the gallery through GalleryOf and depend on the "LastShownGamesID" value in
 * GameData, which each draw reads and rewrites.
 */
namespace KeepersVoyage.Tests;

public class ToolboxTests
{
    /// <summary>
    /// The rectangle spans 0 to 10 both ways. From (13, 14) the nearest point is the corner (10,
    /// 10), 3 and 4 away, hence 5; a point inside is at distance 0.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0)]
    [InlineData(13, 14, 5)]
    [InlineData(-2, 5, 2)]
    [InlineData(5, -3, 3)]
    public void The_distance_to_a_rectangle_is_to_its_nearest_edge_or_corner(float x, float y, float distance) =>
        Assert.Equal(distance, HelpFunctions.DistanceFromPointToRect(new Vector2(x, y), new Vector4(0, 10, 10, 0)));

    [Fact]
    public void A_silhouette_keeps_what_is_above_the_threshold_and_a_mask_whatever_any_part_has()
    {
        // 0.8 lies exactly on the threshold and is dropped from the silhouette, while 0.82 is kept
        // and becomes fully opaque. The mask has no threshold, so 0.8 counts there.
        float[] alphas = [0, 0.8f, 0.82f, 1];
        var picture = HelpFunctions.GetSpriteFromTexture(Texture.Create(4, 1, (x, _) => Color.Red.WithAlpha(alphas[x])));
        var empty = HelpFunctions.GetSpriteFromTexture(Texture.Create(4, 1, (_, _) => Color.Clear));

        Assert.Equal([0, 0, 1, 1], Alphas(HelpFunctions.GenerateContour(picture.Texture, 0.8f, Color.Clear)));
        Assert.Equal([0, 1, 1, 1], Alphas(HelpFunctions.GetMask(empty, empty, picture, empty)));

        static IEnumerable<float> Alphas(Sprite sprite) => Enumerable.Range(0, 4).Select(x => sprite.AlphaAt(x, 0));
    }

    [Fact]
    public void A_variable_of_the_game_map_is_resolved_and_a_colour_is_left_alone()
    {
        using var game = Playtest.Start(SmallVoyage.With(
            (SmallVoyage.Map, "<map><vars ink='navy' /><location name='Workshop' /></map>"), SmallVoyage.RouteThrough("Workshop")));

        // Only "#ink" is both marked with # and named in the map's vars. The same name without the
        // mark, a colour that names no variable and a lone # come back as they went in.
        Assert.Equal(["navy", "ink", "#0a0b0c", "#"], ((string[])["#ink", "ink", "#0a0b0c", "#"]).Select(HelpFunctions.GetVarFromGamemap));
    }

    [Fact]
    public void Promotions_go_by_priority_and_never_repeat_the_last_three()
    {
        using var game = GalleryOf((new Config().currentGameBundleID, 99), ("low", 1), ("top", 9), ("least", 0), ("middle", 5));

        // After top, middle and low are remembered, only least is left; remembering it pushes top
        // out, so top may come again. This game has the highest priority, 99, and is still left
        // out.
        Assert.Equal(["top", "middle", "low", "least", "top"], Enumerable.Range(0, 5).Select(_ => HelpFunctions.GetGameForCrossPromo()));
        Assert.Equal(["top", "middle", "low"], HelpFunctions.GetGamesForGallery());
    }

    [Theory]
    [InlineData("a:5 b:9 c:9 d:3", "", "b c", "")]
    [InlineData("a:5 b:9 c:9 d:3", ",b,c", "a", "b,c,a")]
    [InlineData("a:9* b:-100 c:-101", "", "b", ",b")]
    [InlineData("own:9 a:2* b:-150", "", "a", "a")]
    [InlineData("own:9 a:2* b:1", "x,y,b", "a", "a")]
    [InlineData("own:9", "", "", "")]
    public void A_promotion_skips_parked_installed_and_recent_games_and_falls_back_on_the_first_other_game(
        string gallery, string recent, string promoted, string remembered)
    {
        // Each game reads "id:priority", with a star when it is installed; "own" is this game.
        var games = gallery.Split(' ').Select(entry => entry.Split(':')).ToList();
        using var game = GalleryOf([.. games.Select(entry => (Id(entry[0]), int.Parse(entry[1].TrimEnd('*'))))]);
        game.World.Provide<IInstalledApps>(new Installed([.. games.Where(entry => entry[1].EndsWith('*')).Select(entry => entry[0])]));

        var answers = Enumerable.Range(0, 20).Select(_ =>
        {
            // A draw changes the memory, so it is put back before each one and all twenty answer
            // the same question. With b and c tied at 9, both must turn up among them.
            GameData.SetString("LastShownGamesID", recent);
            return HelpFunctions.GetGameForCrossPromo();
        }).ToHashSet();

        Assert.Equal(promoted.Split(' ').Order(), answers.Order());
        // A normal draw appends its game and drops the oldest of the three, so ",b,c" becomes
        // "b,c,a". A fallback starts the memory again: "x,y,b" becomes just "a".
        if (remembered != "") Assert.Equal(remembered, GameData.GetString("LastShownGamesID"));

        static string Id(string name) => name == "own" ? new Config().currentGameBundleID : name;
    }

    sealed class Installed(HashSet<string> ids) : IInstalledApps
    {
        public bool IsInstalled(string packageId) => ids.Contains(packageId);
    }

    static Playtest GalleryOf(params (string Id, int Priority)[] games)
    {
        var game = Playtest.Start();
        game.App.galleryGames.Clear();
        game.App.galleryGames.AddRange(games.Select(entry => new GalleryGame { id = entry.Id, priority = entry.Priority }));
        // Clears what earlier draws remembered, so that the first draw of a test rules out no game
        // as recent.
        GameData.DeleteKey("LastShownGamesID");
        return game;
    }
}
