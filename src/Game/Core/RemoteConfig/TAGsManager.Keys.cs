/*
 * Names the remote settings and pairs the registered ones with a kind and a built-in value. A
 * constant's text is the very key that getTAGsValue asks the service for and that
 * SaveRemoteSettings writes to the save, so changing it cuts the setting off from both the
 * server's value and the cached one. BuiltInSettings is turned into the Settings dictionary on
 * first use, and that dictionary decides which keys get a default, a check of their text and a
 * place in the save. A constant without an entry there gets none of these.
 */
namespace KeepersVoyage.Game;

public sealed partial class TAGsManager
{
    public const string feature_ScenesBetweenADs = nameof(feature_ScenesBetweenADs);
    public const string feature_SecondsBetweenADs = nameof(feature_SecondsBetweenADs);
    /// <summary>
    /// The identifier and the key text are spelled differently here, so the text is written out.
    /// Using nameof, as the neighbours do, would ask the service and the save for another key.
    /// </summary>
    public const string feature_TimeBetwenAds = "feature_TimeBetweenAds";
    public const string useTestAds = nameof(useTestAds);
    /// <summary>
    /// The default joins the configured test devices with commas, so an empty list gives empty
    /// text.
    /// </summary>
    public const string ADsTestDeviceIDs = nameof(ADsTestDeviceIDs);
    public const string feature_OpensBetweenStartCrossPromo = nameof(feature_OpensBetweenStartCrossPromo);
    public const string feature_ScenesBetweenRateDialog = nameof(feature_ScenesBetweenRateDialog);
    public const string sceneToReviewPrompt = nameof(sceneToReviewPrompt);
    public const string activeCrossPromoAfter = nameof(activeCrossPromoAfter);
    public const string feature_ScenesWithRateDialog = nameof(feature_ScenesWithRateDialog);
    public const string openAllScenes = nameof(openAllScenes);
    public const string adjustMaxItemsToFind = nameof(adjustMaxItemsToFind);
    public const string adjustMaxItemsToFind_Differences = nameof(adjustMaxItemsToFind_Differences);
    public const string adjustMaxItemsToFind_Silhouettes = nameof(adjustMaxItemsToFind_Silhouettes);
    public const string adjustMaxItemsToFind_Night = nameof(adjustMaxItemsToFind_Night);
    public const string adjustInactiveLimit = nameof(adjustInactiveLimit);
    public const string adjustInactiveLimit_Differences = nameof(adjustInactiveLimit_Differences);
    /// <summary>
    /// Registered with float.Epsilon, the smallest positive float, and float.MaxValue beside its
    /// default, so zero lies outside that pair.
    /// </summary>
    public const string starsDifficulty = nameof(starsDifficulty);
    /// <summary>
    /// Consulted only for a location whose map entry gives no previousStars of its own. With
    /// "5:3,9:4", location number 7 has reached 5 but not 9, so it asks for 3 stars; the empty
    /// default asks for none.
    /// </summary>
    public const string varRequiredPreviousStars = nameof(varRequiredPreviousStars);
    public const string daysBetweenPushes = nameof(daysBetweenPushes);
    public const string adsLimitRam = nameof(adsLimitRam);
    public const string counterToSkipBeforeLandscapeAds = nameof(counterToSkipBeforeLandscapeAds);
    public const string galleryGamesURL = nameof(galleryGamesURL);
    public const string showPromo = nameof(showPromo);
    public const string skipMapOnLaunch = nameof(skipMapOnLaunch);
    /// <summary>
    /// While this is on, GetLocationOnRoute names no location after the route's end until the save
    /// holds DownloadPromptShownKey; after that, or when it is off, it recommends one.
    /// </summary>
    public const string showFinalScript = nameof(showFinalScript);
    public const string showFinalCrossPromo = nameof(showFinalCrossPromo);
    /// <summary>
    /// Text rather than a switch. The default is lowercased independently of the player's locale,
    /// but an accepted remote value keeps the case in which the server sent it.
    /// </summary>
    public const string showBanner = nameof(showBanner);
    public const string promo_galleryGamesInfo = nameof(promo_galleryGamesInfo);
    /// <summary>
    /// The default puts a comma after every id, the last included: ids "a" and "b" give "a,b,".
    /// Code that splits it gets an empty last piece.
    /// </summary>
    public const string promo_galleryGameID = nameof(promo_galleryGameID);
    public const string dimmingByVisibility = nameof(dimmingByVisibility);

    /// <summary>Reserved: it has no default and resolves only when the server sends it.</summary>
    public const string feature_collectibleItemsAchievements = nameof(feature_collectibleItemsAchievements);

    /// <summary>
    /// Keys must be unique, because ToDictionary throws on a repeated one. The values taken from
    /// GameSettings, ServiceSettings and OtherGames are read when the list is built, so later
    /// changes to them do not reach the defaults.
    /// </summary>
    static RemoteSetting[] BuiltInSettings() =>
    [
        RemoteSetting.Int(feature_ScenesBetweenADs, 1),
        RemoteSetting.Int(feature_SecondsBetweenADs, 0),
        RemoteSetting.Int(feature_TimeBetwenAds, 0),
        RemoteSetting.Switch(useTestAds, false),
        RemoteSetting.Text(ADsTestDeviceIDs, string.Join(',', World.Service<ServiceSettings>().TestDevices)),
        RemoteSetting.Int(feature_OpensBetweenStartCrossPromo, 0),
        RemoteSetting.Int(feature_ScenesBetweenRateDialog, 7),
        RemoteSetting.Int(sceneToReviewPrompt, 6),
        RemoteSetting.Int(activeCrossPromoAfter, 5),
        RemoteSetting.Text(feature_ScenesWithRateDialog, "5,8,11"),
        RemoteSetting.Text(openAllScenes, "NO"),
        RemoteSetting.Table(adjustMaxItemsToFind, "1:6,2:7,3:8,4:10,5:11,6:12,8:14,10:16,14:18,16:20", 1, fromTheFirstPlay: true),
        RemoteSetting.Table(adjustMaxItemsToFind_Differences, "1:3,2:4,4:5,6:6", 1, fromTheFirstPlay: true),
        RemoteSetting.Table(adjustMaxItemsToFind_Silhouettes, "1:5,2:6,3:7,6:8,8:10,10:12", 1, fromTheFirstPlay: true),
        RemoteSetting.Table(adjustMaxItemsToFind_Night, "1:5,2:6,3:7,4:9,5:11,6:13,7:14", 1, fromTheFirstPlay: true),
        RemoteSetting.Table(adjustInactiveLimit, "1:5,2:10,3:15,6:25,9:50", 0),
        RemoteSetting.Table(adjustInactiveLimit_Differences, "1:10,2:20,3:30", 0),
        RemoteSetting.Float(starsDifficulty, GameSettings.starsDifficulty, float.Epsilon, float.MaxValue),
        RemoteSetting.StarTable(varRequiredPreviousStars, "", GameSettings.starsMax),
        RemoteSetting.Text(daysBetweenPushes, "1,2,5,10,15,20,28,35,49,63,77"),
        RemoteSetting.Int(adsLimitRam, 1792),
        RemoteSetting.Int(counterToSkipBeforeLandscapeAds, 0),
        RemoteSetting.Text(galleryGamesURL, GameSettings.galleryGamesURL),
        RemoteSetting.Switch(showPromo, GameSettings.showCrossPromo),
        RemoteSetting.Switch(skipMapOnLaunch, GameSettings.skipMapOnLaunch),
        RemoteSetting.Switch(showFinalScript, GameSettings.showFinalScript),
        RemoteSetting.Switch(showFinalCrossPromo, GameSettings.showFinalCrossPromo),
        RemoteSetting.Text(showBanner, GameSettings.showBanner.ToLowerInvariant()),
        RemoteSetting.Text(promo_galleryGamesInfo, ""),
        RemoteSetting.Text(promo_galleryGameID, string.Concat(OtherGames.All.Select(game => game.Id + ","))),
        RemoteSetting.Switch(dimmingByVisibility, false),
    ];
}
