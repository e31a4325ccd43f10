namespace KeepersVoyage.Game;

/// <summary>The parts of the open location that scripts reach for. Each is absent where the scene has none.</summary>
static class LevelParts
{
    /// <summary>Neither a story nor a dialog is in the player's way.</summary>
    public static bool IsPlaying => !HelpFunctions.isGamePaused() && HelpFunctions.isPrescriptEnd();

    public static GUIPanelResizer? Hud => GameButtonsPanel.Instance?.Get<GUIPanelResizer>();

    public static TextPanelWorker? TaskPanel => Hud?.TextPanel?.Get<TextPanelWorker>();

    public static ExtraHintPanelManager? ExtraHint => Hud?.ExtraHintPanel?.Get<ExtraHintPanelManager>();

    public static Node? Picture => Node.Find("BackgroundArt");

    public static ZoomCanvas? View => Node.Find("LevelCanvas")?.GetInChildren<ZoomCanvas>();

    public static EndGame? End => Node.Find("GameController")?.Get<EndGame>();

    /// <summary>Canvas units to one pixel of the painting.</summary>
    public static float PictureScale =>
        (PuzzleMode.Live is null ? Picture?.Get<LevelController>()?.cummulativeZoom : Picture?.Get<PuzzleResiser>()?.kZoom) ?? 1;

    /// <summary>Lets an object and its button take taps, or not.</summary>
    public static void SetTappable(this Node node, bool tappable)
    {
        node.Get<Image>()?.CatchesPointer = tappable;
        node.Get<Button>()?.Interactable = tappable;
    }

    /// <summary>Shows a sprite, or nothing when it is missing: an image without one would be drawn as a plain box.</summary>
    public static void ShowSprite(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
    }
}
