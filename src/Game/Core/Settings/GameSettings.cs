/*
 * Lets the game read the running world's settings through plain static names. A property stores
 * nothing: on every read it goes through Current to the world's Config, or through Addresses to
 * its ServiceSettings for the gallery address and the ad unit ids. Values therefore follow
 * whichever world is running, while a caller that keeps a copy keeps the old value. A new setting
 * takes two steps, a property with its default in Config and a forwarding property here.
 */
using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Game;

/// <summary>A read-only view of the running world's <see cref="Config"/>, where each setting is explained.</summary>
public static partial class GameSettings
{
    /// <summary>
    /// Looked up anew on each read and not kept in a static field, so a different world brings its
    /// own settings without any reset here.
    /// </summary>
    static Config Current => World.State<Config>();
    /// <summary>
    /// Addresses and ad unit ids come from a service of the world, not from Config, so a change to
    /// one source leaves the other alone.
    /// </summary>
    static ServiceSettings Addresses => World.Service<ServiceSettings>();

    public static int targetFrameRate => Current.targetFrameRate;
    public static int nonplayScenesCount => Current.nonplayScenesCount;
    public static bool haveModes => Current.haveModes;
    public static bool openAllModes => Current.openAllModes;
    public static GameType defaultGameType => Current.defaultGameType;
    public static IReadOnlyList<GameType> availableTypes => Current.availableTypes;
    public static bool useJoystick => Current.useJoystick;
    /// <summary>
    /// When on, HelpFunctions tries the downloaded bundle first and falls back to the built-in
    /// resources; when off, it goes straight to those.
    /// </summary>
    public static bool useAssetBundles => Current.useAssetBundles;
    public static bool useLoadingScreen => Current.useLoadingScreen;
    public static bool showPrescriptBeforeScene => Current.showPrescriptBeforeScene;
    public static bool showPrescriptOnScene => Current.showPrescriptOnScene;
    public static bool alwaysShowMenu => Current.alwaysShowMenu;
    public static bool skipMapOnLaunch => Current.skipMapOnLaunch;
    public static bool showCrossPromo => Current.showCrossPromo;
    public static bool showFinalCrossPromo => Current.showFinalCrossPromo;
    public static bool showFinalScript => Current.showFinalScript;
    public static float timeBeforeClosePremenu => Current.timeBeforeClosePremenu;
    public static float animationTimePerFrame => Current.animationTimePerFrame;

    public static int firstTutorialLevel => Current.firstTutorialLevel;
    /// <summary>
    /// Config gives this level no default of its own, so it is 0 unless a world sets it.
    /// </summary>
    public static int secondTutorialLevel => Current.secondTutorialLevel;
    public static int hintTutorialLevel => Current.hintTutorialLevel;
    public static int drawerTutorialLevel => Current.drawerTutorialLevel;
    public static float timeBeforeShowHintTutorial => Current.timeBeforeShowHintTutorial;
    public static float timeBeforeShowPhotoHintTutorial => Current.timeBeforeShowPhotoHintTutorial;
    public static bool showPanoramaScrollTutorial => Current.showPanoramaScrollTutorial;
    public static float hintCooldown => Current.hintCooldown;

    public static float timeBeforeRemoveText => Current.timeBeforeRemoveText;
    public static float centerOfFirstStringInPerncent => Current.centerOfFirstStringInPerncent;
    public static float centerOfSecondStringInPerncent => Current.centerOfSecondStringInPerncent;
    public static float wordsMinHorizontalSpacingMultiplier => Current.wordsMinHorizontalSpacingMultiplier;
    public static float imageMinHorizontalSpacingMultiplier => Current.imageMinHorizontalSpacingMultiplier;
    public static float silhouetteAlphaTrashhold => Current.silhouetteAlphaTrashhold;
    public static int maxActiveItemsToDraw => Current.maxActiveItemsToDraw;
    public static bool showBlackScreen => Current.showBlackScreen;

    public static int puzzlePiecesCount => Current.puzzlePiecesCount;
    public static bool useNewPuzzleLogic => Current.useNewPuzzleLogic;
    /// <summary>
    /// Counted per frame, not per second: at the default of 5, a quarter turn takes 18 frames, or
    /// 0.4 seconds at 45 frames per second.
    /// </summary>
    public static float puzzleRotationAngleSpeed => Current.puzzleRotationAngleSpeed;
    public static float colorMultiplier => Current.colorMultiplier;

    public static float starsMax => Current.starsMax;
    public static float scoreStarsMultiplier => Current.scoreStarsMultiplier;
    public static float starsDifficulty => Current.starsDifficulty;
    public static bool useNewStarsLogic => Current.useNewStarsLogic;
    public static float roundToMax => Current.roundToMax;

    public static float startMusicVolume => Current.startMusicVolume;
    public static float startSoundVolume => Current.startSoundVolume;
    public static float startMapScale => Current.startMapScale;
    public static float mobileMapScaleMultiplier => Current.mobileMapScaleMultiplier;

    public static bool useInAppReview => Current.useInAppReview;
    public static bool showAdsOnLoadingScreen => Current.showAdsOnLoadingScreen;
    public static string showBanner => Current.showBanner;

    /// <summary>
    /// Completes the key of this game's own title, which is qel_name_KV with the default.
    /// </summary>
    public static string currentGamePrefix => Current.currentGamePrefix;
    /// <summary>
    /// Besides forming this game's store link, the id filters the game out of its own promotions
    /// and gallery list, so it must match the id used in the gallery data.
    /// </summary>
    public static string currentGameBundleID => Current.currentGameBundleID;
    public static string galleryGamesURL => Addresses.GalleryGamesUrl;
    public static string googlePlayAdUnitHighestId => Addresses.AdUnitHighestId;
    public static string googlePlayAdUnitLowId => Addresses.AdUnitLowId;
    public static string googlePlayAdUnitRewardedId => Addresses.AdUnitRewardedId;
    public static string testAdUnitInterstitial => Addresses.TestAdUnitInterstitial;
    public static string testAdUnitRewarded => Addresses.TestAdUnitRewarded;
}
