namespace KeepersVoyage.Game;

/// <summary>The jigsaw: interlocking pieces lie scattered, and each has a slot of its own in the frame.</summary>
public sealed partial class GameLogicJigsawPuzzle : PuzzleMode
{
    /// <summary>The slots, in the order of their pieces.</summary>
    public List<Node> allActiveSlots = [];

    public static GameLogicJigsawPuzzle? Instance => Singleton.Get<GameLogicJigsawPuzzle>();

    protected override string TutorialKey => "jigsawTutorial";
    protected override float TutorialSeconds => 5.5f;
    protected override bool UsesReadyMadePicture => !GameSettings.haveModes && autoPuzzleList.Count > 0;
    protected override GameLogicController.GameType GameType => GameLogicController.GameType.JigsawPuzzle;

    public void CheckPuzzlePosition()
    {
        if (allActiveSlots.TrueForAll(slot => slot.Require<PlaceKeysController>().keyAtThePlace.Live() is not null)) Finish();
    }

    /// <summary>
    /// Once the pieces lie finished in the frame, the whole picture behind them shows in their place, as it looks the same. Their
    /// outlines, backs and shadows would otherwise stay in memory under the end screen until the location is closed.
    /// </summary>
    public void ShowWholePicture()
    {
        var outlines = Pieces.Select(piece => piece.Require<Image>().Sprite?.Texture).OfType<Texture>().Where(outline => outline.IsDecoded)
            .Distinct().ToList();
        foreach (var piece in allActiveItems) piece.Destroy();
        foreach (var slot in allActiveSlots) slot.Require<PlaceKeysController>().keyAtThePlace = null;
        (allActiveItems, currentSwappingItem) = ([], null);
        looseAt.Clear();

        // The board under the pieces gives way too, and the picture shows through the frame's opening up to its moulding.
        if (puzzleBack?.Get<Image>() is { } board) (board.Enabled, board.Sprite) = (false, null);
        outlines.ForEach(outline => outline.Free());
    }

    public override void Rescale(float factor, Vector2 about = default)
    {
        base.Rescale(factor, about);
        foreach (var slot in allActiveSlots) Rescale(slot, factor, about);
    }

    /// <summary>Brings back the loose pieces that a new shape of the window has left out of reach.</summary>
    public void GatherInto(Rect screenArea)
    {
        foreach (var piece in allActiveItems.Where(piece => piece.Require<PuzzlePick>() is { myCurrentPlace: null, checkPress: false }))
        {
            var room = screenArea.Grown(-piece.ScreenRect.Width * Step / 2);
            var place = Vector2.Max(room.Min, Vector2.Min(room.Max, piece.Position));
            if (place != piece.Position) piece.Position = place;
        }
    }

    protected override void OnCreate()
    {
        if (Enabled) Singleton.Set(this);
    }

    protected override void Build()
    {
        if (allActiveItems.Count > 0) return;

        GetPuzzleForPass();
        SlicePuzzle();
    }
}
