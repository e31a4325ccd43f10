namespace KeepersVoyage.Game;

/// <summary>What a location is told when its story is over, or when it turns out to have none.</summary>
static class LocationStory
{
    public static void LetPlayBegin()
    {
        // Misses count only where finds score.
        if (AppController.Instance.GetLevelParameters(Stage.ActiveName) is { ItemScore: > 0 }) HelpFunctions.IgnoreClicking(false);
        HelpFunctions.SetPrescriptEnd();
    }

    public static void LetZoomTutorialBegin() => Node.Find("ZoomInfoPanel")?.Get<ZoomInfoManager>()?.waitBeforeSetup = true;
}
