/*
 * Shows the picture of a searched item, or the finished puzzle, for a few seconds.
 * OnButtonClickScope starts it: in the find mode PreviewItem settles which item is meant, or
 * lights the words until textItemClick names one, while a puzzle toggles its picture on and off.
 * Both paths meet in SetPhotoHint, which starts the routine that closes the picture again.
 * CloseLight ends a preview early, and PutPictureAway is the common last step.
 */
using LevelType = KeepersVoyage.Game.GameSettings.LevelType;

namespace KeepersVoyage.Game;

// The preview hint: the picture of an item to find, or of the finished puzzle.
public sealed partial class GameButtonsPanel
{
    const float ItemPreviewSeconds = 5, PuzzlePreviewSeconds = 8;

    public Node photoHintBG = Wired<Node>();
    public Image photoHintImage = Wired<Image>();
    public Label? photoHintName;

    public int countScope;

    /// <summary>The words of the task panel are lit, waiting for one to be picked.</summary>
    public bool lightItem;
    public bool isPhotoHintActive;

    /// <summary>The routine that will put the picture away.</summary>
    public Routine? SafeShowPhotoHintAssync;

    bool IsPuzzle => levelType is LevelType.Puzzle or LevelType.Jigsaw;

    static Node? FinishedPicture => PuzzleMode.Live?.currentAutoPuzzle.Live();

    /// <summary>Enlarges small pictures and shrinks those that would fill the screen.</summary>
    public static float PreviewScale(Vector2 size) => (Math.Min(size.X, size.Y), Math.Max(size.X, size.Y)) switch
    {
        ( < 60, < 300) => 2,
        ( < 100, < 400) => 1.5f,
        (_, > 1000) => 0.3f,
        (_, > 600) => 0.5f,
        _ => 1,
    };

    public void OnButtonClickScope()
    {
        CloseMenuIfNeeded();
        MenuSound.Click();

        if (levelType == LevelType.Find && GameLogicFind.Instance is { } find) PreviewItem(find);
        else if (levelType == LevelType.Jigsaw || (IsPuzzle && GameLogicPuzzle.Instance is { isAutopuzzle: true })) TogglePuzzlePreview();
    }

    public void textItemClick(string itemName)
    {
        LightItem(false);
        // An unknown name leaves no sprite, and SetPhotoHint then returns without showing or
        // counting anything.
        photoHintImage.Sprite = GameLogicFind.Instance?.GetSpriteFromSelectedItemsByItemName(itemName);
        SetPhotoHint();
    }

    public void CheckSpecialItems()
    {
        if (GameLogicFind.Live is not { activatedItems.Count: > 0 } mode) return;

        if (mode.FirstSpecialItem()?.Get<Image>() is { } picture) photoHintImage.Sprite = picture.Sprite;
        SetPhotoHint();
    }

    public void SetPhotoHint()
    {
        // A puzzle shows its own FinishedPicture, so only the other modes need a sprite here.
        if (!IsPuzzle && photoHintImage.Sprite is null or { Name: "UISprite" or "Background" }) return;

        countScope++;
        isPhotoHintActive = true;
        ClearScopeCount();
        Tutorial?.EndPreviewSteps();

        // A routine left over from an earlier preview would close the new picture too soon.
        SafeShowPhotoHintAssync?.Stop();
        SafeShowPhotoHintAssync = Run(IsPuzzle ? ClosePuzzlePhotoHint(PuzzlePreviewSeconds) : ClosePhotoHint());
        if (IsPuzzle) FinishedPicture?.BringToFront();
        else ShowItemPicture();
    }

    public void CloseLight()
    {
        SafeShowPhotoHintAssync?.Stop();
        SafeShowPhotoHintAssync = null;
        PutPictureAway();
    }

    public void LightItem(bool lit)
    {
        lightItem = lit;
        LiveMode.Listing?.Panel.HighlightWords(lit);
    }

    public void RemoveWordsHighlightingIfNeeded()
    {
        if (lightItem) LightItem(false);
        // Runs whether or not words were lit, so a press of the hint button also puts away an open
        // preview.
        CloseLight();
    }

    IEnumerable<Wait> ClosePhotoHint() => ClosePuzzlePhotoHint(ItemPreviewSeconds);

    IEnumerable<Wait> ClosePuzzlePhotoHint(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PutPictureAway();
    }

    void PutPictureAway()
    {
        // Only an open preview has brought the puzzle picture to the front, so only then does it
        // go back.
        if (isPhotoHintActive) FinishedPicture?.SendToBack();
        isPhotoHintActive = false;
        photoHintBG.SetActive(false);
    }

    void TogglePuzzlePreview()
    {
        if (isPhotoHintActive) CloseLight();
        else SetPhotoHint();
    }

    void PreviewItem(GameLogicFind mode)
    {
        var words = mode.Panel;
        // Special items come first when isNullItems is set. A single word needs no picking and is
        // previewed at once; with any other number the player has to choose.
        if (mode.isNullItems) CheckSpecialItems();
        else if (words.WordsCount == 1) textItemClick(words.GetWordByIndex(0).Require<TaskObjectScript>().ItemName);
        else TogglePicking();
    }

    void TogglePicking()
    {
        // The first press lights the words and a second one gives up the choice.
        LightItem(!lightItem);
        if (lightItem) Tutorial?.AskForWord();
        else Tutorial?.EndPreviewSteps();
    }

    void ShowItemPicture()
    {
        photoHintImage.SetNativeSize();
        // The native size is restored first, or the scale would build on that of the last preview.
        // A picture of 80 by 350 becomes 120 by 525; one of 700 by 1200 becomes 210 by 360.
        photoHintImage.Node.Size *= PreviewScale(photoHintImage.Node.Size);
        if (DebugManager.Instance is not null) photoHintName?.Text = photoHintImage.Sprite?.Name ?? "";
        photoHintBG.SetActive(true);
    }

    /// <summary>Previews are unlimited, so the button shows no count.</summary>
    static void ClearScopeCount()
    {
        if (Node.Find("ScopeText") is { } count) count.Write("");
        else QelUtils.QelDebugWarning("Cannot find ScopeText");
    }
}
