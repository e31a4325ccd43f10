/*
 * Keeps the list of promoted games and its lookup by id. FetchGalleryGames first fills the list
 * from the saved JSON or, failing that, from the default one, then lets the server's answer
 * replace it, and last fetches covers for whichever list stands. The steps that replace the list
 * rebuild galleryGamesInfo straight after, so both hold the same game objects. The raw JSON is
 * stored under GalleryKey, which serves both the next start and the comparison with the next
 * download.
 */
namespace KeepersVoyage.Game;

public sealed partial class AppController
{
    const string GalleryKey = "galleryJSON";
    const int MostGalleryBytes = 256 << 10;
    static readonly TimeSpan GalleryTimeout = TimeSpan.FromSeconds(15);

    /// <summary>The maker's other games. Replaced whole, never edited; the covers arrive later.</summary>
    public List<GalleryGame> galleryGames = [];

    /// <summary>
    /// Derived from galleryGames, so whoever assigns a new list must call PopulateGalleryGamesInfo
    /// afterwards or lookups return games of the old one.
    /// </summary>
    public Dictionary<string, GalleryGame> galleryGamesInfo = [];

    public GalleryGame? GetGame(string id) => galleryGames.Find(game => game.id == id);

    /// <summary>
    /// A dictionary throws on a null key, hence the substitute; an id that is not listed gives
    /// null.
    /// </summary>
    public GalleryGame? GetGalleryGame(string? id) => galleryGamesInfo.GetValueOrDefault(id ?? "");

    public IEnumerable<Wait> FetchGalleryGames()
    {
        if (!LoadGalleryGamesFromCache()) LoadJSONFromDefault();

        yield return Wait.For(FetchGalleryGamesFromServer());
        // Has to follow the server step, because a replaced list consists of new GalleryGame
        // objects that have no sprite yet.
        yield return Wait.For(DownloadAllGalleryImages());
        LogGalleryGames();
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so the first game with an id wins here.
    /// </summary>
    public void PopulateGalleryGamesInfo() =>
        galleryGamesInfo = galleryGames.Where(game => game.id.Length > 0).DistinctBy(game => game.id).ToDictionary(game => game.id);

    bool LoadGalleryGamesFromCache()
    {
        if (!GameData.HasKey(GalleryKey)) return false;

        var games = GalleryData.Parse(GameData.GetString(GalleryKey), "Failed to parse cached gallery JSON: ");
        // Null means broken text and an empty list means no usable entry; both send the caller on
        // to the default JSON.
        if (games is null or []) return false;

        galleryGames = games;
        PopulateGalleryGamesInfo();
        QelUtils.QelDebugOut("Gallery loaded from cache:", games.Count, "games");
        return true;
    }

    void LoadJSONFromDefault()
    {
        if (HelpFunctions.LoadText(HelpFunctions.GetGalleryJSONName()) is not { } json)
        {
            QelUtils.QelDebugError("no defaul JSON");
        }
        else if (GalleryData.Parse(json, $"Failed to parse {HelpFunctions.GetGalleryJSONName()}: ") is { } games)
        {
            AdoptGallery(games, json);
            QelUtils.QelDebugOut("default JSON parsed succesfuly");
        }
    }

    IEnumerable<Wait> FetchGalleryGamesFromServer()
    {
        if (HelpFunctions.GetStringConfig(TAGsManager.galleryGamesURL) is not { Length: > 0 } address) yield break;

        var request = World.Service<IHttp>().GetAsync(address, GalleryTimeout, MostGalleryBytes);
        yield return Wait.For(request);

        // The error is ruled out before the text is used. The comparison is exact, so even a
        // changed space counts as an update, while equal text keeps the current list and skips
        // parsing and saving.
        if (request.Result.Error is { } error) QelUtils.QelDebugWarning($"Failed to fetch gallery from server: {error}");
        else if (request.Result.Text == GameData.GetString(GalleryKey)) QelUtils.QelDebugOut("Gallery JSON is up to date");
        else UpdateGallery(request.Result.Text);
    }

    void UpdateGallery(string json)
    {
        if (GalleryData.Parse(json, "Failed to parse gallery from server: ") is not { } games) return;

        // An empty answer must not wipe a working list, so both the list and its saved text stay
        // as they were.
        if (games.Count == 0)
        {
            QelUtils.QelDebugWarning("Downloaded gallery is empty");
            return;
        }

        AdoptGallery(games, json);
        QelUtils.QelDebugOut("Gallery updated from server:", games.Count, "games");
    }

    /// <summary>
    /// Expects json to be the very text that games was parsed from, since the next start rebuilds
    /// the list from it.
    /// </summary>
    void AdoptGallery(List<GalleryGame> games, string json)
    {
        galleryGames = games;
        PopulateGalleryGamesInfo();
        GameData.SetString(GalleryKey, json);
        GameData.Save();
    }

    void LogGalleryGames()
    {
        if (galleryGames.Count == 0)
        {
            QelUtils.QelDebugWarning("No gallery games loaded");
            return;
        }

        QelUtils.QelDebugOut("=== Gallery Games Loaded ===");
        foreach (var game in galleryGames) QelUtils.QelDebugOut(game);
        QelUtils.QelDebugOut("Total games:", galleryGames.Count);
        QelUtils.QelDebugOut("=============================");
    }
}
