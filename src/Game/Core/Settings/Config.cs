using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Game;

/// <summary>The built-in settings of one world. The game reads them through <see cref="GameSettings"/>.</summary>
public sealed record Config
{
    // Scenes and play modes
    public int targetFrameRate { get; init; } = 45;

    /// <summary>The start scene, the map and the loading screen.</summary>
    public int nonplayScenesCount { get; init; } = 3;

    /// <summary>Whether the map offers a choice of play modes and passes are counted per mode.</summary>
    public bool haveModes { get; init; }

    /// <summary>Whether every mode is open without a pass by list first.</summary>
    public bool openAllModes { get; init; }

    public GameType defaultGameType { get; init; } = GameType.FindObject;

    /// <summary>The modes that the end screen may suggest, in the order it tries them.</summary>
    public IReadOnlyList<GameType> availableTypes { get; init; } =
        [GameType.DarkMode, GameType.FindObject, GameType.Difference, GameType.Puzzle];

    /// <summary>Whether a game controller drives the interface.</summary>
    public bool useJoystick { get; init; }

    public bool useAssetBundles { get; init; }

    /// <summary>Whether every scene change goes through the loading screen.</summary>
    public bool useLoadingScreen { get; init; }

    /// <summary>Whether a location's opening story plays on the loading screen.</summary>
    public bool showPrescriptBeforeScene { get; init; }

    /// <summary>Whether a location's opening story plays inside the location.</summary>
    public bool showPrescriptOnScene { get; init; } = true;

    public bool alwaysShowMenu { get; init; }
    public bool skipMapOnLaunch { get; init; }
    public bool showCrossPromo { get; init; } = true;
    public bool showFinalCrossPromo { get; init; } = true;
    public bool showFinalScript { get; init; } = true;
    public float timeBeforeClosePremenu { get; init; } = 20;
    public float animationTimePerFrame { get; init; } = 0.015f;

    // Tutorials and hints; a level here is a scene index, a time is in seconds
    public int firstTutorialLevel { get; init; } = 2;
    public int secondTutorialLevel { get; init; }
    public int hintTutorialLevel { get; init; } = 3;
    public int drawerTutorialLevel { get; init; } = 5;
    public float timeBeforeShowHintTutorial { get; init; } = 5;
    public float timeBeforeShowPhotoHintTutorial { get; init; } = 5;
    public bool showPanoramaScrollTutorial { get; init; } = true;
    public float hintCooldown { get; init; } = 3;

    // Task panel and items; lines and spacings are shares of the panel's height
    public float timeBeforeRemoveText { get; init; } = 1.7f;
    public float centerOfFirstStringInPerncent { get; init; } = 0.75f;
    public float centerOfSecondStringInPerncent { get; init; } = 0.25f;
    public float wordsMinHorizontalSpacingMultiplier { get; init; } = 0.75f;
    public float imageMinHorizontalSpacingMultiplier { get; init; } = 0.7f;

    /// <summary>The alpha above which a pixel belongs to an item's silhouette.</summary>
    public float silhouetteAlphaTrashhold { get; init; } = 0.8f;

    public int maxActiveItemsToDraw { get; init; } = 100;

    /// <summary>Whether a run of misses blacks the picture out.</summary>
    public bool showBlackScreen { get; init; } = true;

    // Puzzles
    public int puzzlePiecesCount { get; init; } = 24;
    public bool useNewPuzzleLogic { get; init; } = true;

    /// <summary>Degrees a turning piece covers in one frame.</summary>
    public float puzzleRotationAngleSpeed { get; init; } = 5;

    public float colorMultiplier { get; init; } = 0.9f;

    // Stars and score
    public float starsMax { get; init; } = 3;
    public float scoreStarsMultiplier { get; init; } = 0.8f;
    public float starsDifficulty { get; init; } = 1;

    /// <summary>Whether fractions of stars add up over passes, in place of keeping the best result.</summary>
    public bool useNewStarsLogic { get; init; }

    public float roundToMax { get; init; } = 12;

    // Sound and map
    public float startMusicVolume { get; init; } = 0.5f;
    public float startSoundVolume { get; init; } = 0.5f;
    public float startMapScale { get; init; } = 1.15f;
    public float mobileMapScaleMultiplier { get; init; } = 1.5f;

    // Rating and advertisements

    /// <summary>Whether the store's review sheet stands in for the game's own rate dialog.</summary>
    public bool useInAppReview { get; init; } = true;

    public bool showAdsOnLoadingScreen { get; init; }
    public string showBanner { get; init; } = "true";

    // Identity
    public string currentGamePrefix { get; init; } = "KV";
    public string currentGameBundleID { get; init; } = "example.velquist.keepersvoyage";
}
