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

    /// <summary>
    /// Brings back the loose pieces that a new shape of the window has left out of reach: each lies whole inside the room, and
    /// clear of what stands over it there, such as the bar's buttons or the clock, so that it can be seen and taken.
    /// </summary>
    public void GatherInto(Rect screenArea, IReadOnlyList<Rect> covers)
    {
        var (table, unit) = (Table, Unit);
        foreach (var piece in allActiveItems.Where(piece => piece.Require<PuzzlePick>() is { myCurrentPlace: null, checkPress: false }))
        {
            // From where it was put down each time, so that it comes to the same place however the window has changed meanwhile.
            if (cutSide != 0 && looseAt.TryGetValue(piece, out var share)) piece.AnchoredPosition = (table.Min + share * table.Size) * unit;
            var square = piece.ScreenRect;
            var place = PlaceClear(square, screenArea, covers);
            if (place != square.Min) piece.Position += place - square.Min;
        }
    }

    /// <summary>The nearest lower left corner at which a square lies inside the room and, where the room allows, under no cover.</summary>
    static Vector2 PlaceClear(Rect square, Rect room, IReadOnlyList<Rect> covers)
    {
        var (lowest, highest) = (room.Min, Vector2.Max(room.Min, room.Max - square.Size));
        var start = Vector2.Clamp(square.Min, lowest, highest);
        var place = start;
        for (var tries = 0; tries < covers.Count + 1; tries++)
        {
            var at = new Rect(place, square.Size);
            if (covers.FirstOrDefault(cover => cover.Overlaps(at)) is not { Width: > 0 } cover) return place;

            // Out past whichever side of the cover is nearest, staying in the room; rather a place clear of every cover.
            Vector2[] ways =
            [
                new(cover.X - square.Width, place.Y), new(cover.Right, place.Y),
                new(place.X, cover.Y - square.Height), new(place.X, cover.Top),
            ];
            var inRoom = ways.Where(way => way == Vector2.Clamp(way, lowest, highest))
                .OrderBy(way => Vector2.Distance(way, start)).ToList();
            if (inRoom.Count == 0) return place;

            place = inRoom.FirstOrDefault(way => !covers.Any(other => other.Overlaps(new Rect(way, square.Size))), inRoom[0]);
        }

        return place;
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
