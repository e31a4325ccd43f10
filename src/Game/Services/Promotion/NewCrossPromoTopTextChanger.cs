namespace KeepersVoyage.Game;

/// <summary>Names the game whose tile is in the middle of the gallery's carousel.</summary>
public sealed class NewCrossPromoTopTextChanger : Component
{
    /// <summary>Left unset, these are taken from the scene's "SelectLevelScrollView".</summary>
    public CoverFlowScroll? currentScrollScript;
    public SetupGalleryManager? setupGalleryManager;

    Label textField = Wired<Label>();
    int currentGameIndex;
    bool isInitialized;

    protected override void OnStart()
    {
        textField = Require<Label>();
        currentScrollScript ??= Node.Find("SelectLevelScrollView")?.Get<CoverFlowScroll>();
        setupGalleryManager ??= currentScrollScript?.Get<SetupGalleryManager>();
    }

    /// <summary>The language may have changed while the panel was closed.</summary>
    protected override void OnEnable() => isInitialized = false;

    protected override void OnFrame()
    {
        if (currentScrollScript?.minDistanceButtonIndex is not { } index || (isInitialized && index == currentGameIndex)) return;
        if (setupGalleryManager?.galleryGameIDs.ElementAtOrDefault(index) is not { } id) return;

        (currentGameIndex, isInitialized) = (index, true);
        textField.Text = LanguageController.Instance.GetString(HelpFunctions.GetCurrentGameName(id));
    }
}
