namespace KeepersVoyage.Game;

// Store links, and which of our other games to recommend.
public static partial class HelpFunctions
{
    const string RecentPromotionsKey = "LastShownGamesID";
    const int RecentPromotionsKept = 3;

    /// <summary>A game whose priority the maker has set below this is never promoted.</summary>
    const int ParkedBelow = -100;

    public static string GetGalleryJSONName() => "Gallery-Android.json";

    public static string? GetRateURL() => StoreLink(GameSettings.currentGameBundleID);

    public static string GetPromoURLByID(string currentPromoID)
    {
        if (App.GetGalleryGame(currentPromoID)?.GooglePlayLink is { Length: > 0 } link) return link;

        var listing = App.subPlatform == GameSettings.AndroidSubPlatform.GooglePlay ? "&listing=cross-promo" : "";
        return StoreLink(currentPromoID) + listing;
    }

    public static bool IsAppInstalled(string bundleID)
    {
        QelUtils.QelDebugOut(" ********LaunchOtherApp ");
        return World.Service<IInstalledApps>().IsInstalled(bundleID);
    }

    /// <summary>The key of a promoted game's title.</summary>
    public static string GetCurrentGameName(string currentPromoID)
    {
        var key = BuiltInTitleKey(currentPromoID);
        var isTranslated = key != "" && LanguageController.Instance.GetString(key) != key;
        return isTranslated ? key : App.GetGalleryGame(currentPromoID)?.NameKey ?? key;
    }

    /// <summary>
    /// One of the most important games that the player neither has nor was shown lately. When there is none, the first of the
    /// gallery, and the games shown start again from it; empty when the gallery holds no other game than this one.
    /// </summary>
    public static string GetGameForCrossPromo()
    {
        var recent = GameData.GetString(RecentPromotionsKey, "").Split(',');
        var foremost = Promotable()
            .Where(game => !IsAppInstalled(game.id) && !recent.Contains(game.id) && game.priority >= ParkedBelow)
            .GroupBy(game => game.priority, game => game.id)
            .MaxBy(tie => tie.Key)?
            .ToList();

        string[] shown;
        if (foremost is not null) shown = [.. recent.TakeLast(RecentPromotionsKept - 1), Dice.Pick(foremost)];
        else if (Promotable().FirstOrDefault() is { } first) shown = [first.id]; // even then, never this game itself
        else return "";

        GameData.SetString(RecentPromotionsKey, string.Join(',', shown));
        return shown[^1];
    }

    /// <summary>The games to list, most important first and shuffled among equals.</summary>
    public static List<string> GetGamesForGallery() =>
    [
        .. Promotable()
            .Where(game => game.priority >= 1)
            .GroupBy(game => game.priority, game => game.id)
            .OrderByDescending(tie => tie.Key)
            .SelectMany(tie => ShuffleList([.. tie], 0)),
    ];

    public static List<string> ShuffleList(List<string> list, int startIndex)
    {
        for (var index = startIndex; index < list.Count; index++)
            Swap(list, index, Dice.Range(index, list.Count));

        return list;
    }

    public static void RequestAds()
    {
        App.adsManager.RequestInterstitialAd();
        App.adsManager.RequestRewardedVideo();
    }

    static string BuiltInTitleKey(string packageId) => packageId == GameSettings.currentGameBundleID
        ? "qel_name_" + GameSettings.currentGamePrefix
        : OtherGames.All.FirstOrDefault(game => game.Id == packageId)?.NameKey ?? "";

    static IEnumerable<GalleryGame> Promotable() => App.galleryGames.Where(game => game.id != GameSettings.currentGameBundleID);

    static string? StoreLink(string packageId) => App.subPlatform switch
    {
        GameSettings.AndroidSubPlatform.GooglePlay => "market://details?id=" + packageId,
        GameSettings.AndroidSubPlatform.SamsungGalaxyApps => "samsungapps://ProductDetail/" + packageId,
        GameSettings.AndroidSubPlatform.Amazon or GameSettings.AndroidSubPlatform.AmazonUnderground => "amzn://apps/android?p=" + packageId,
        _ => null,
    };
}
