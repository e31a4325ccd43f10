/*
 * Sets up a picture puzzle or a jigsaw when the visit's mode is one of them, and otherwise adds
 * nothing. PicturePuzzle or Jigsaw turns the matching element of play into the mode's own
 * settings, and AddPuzzle then wires what both share, such as items, clock, tutorial and exclusive
 * groups. It has to run after AddViews, which attaches the components that are switched off here,
 * and after AddFindModes, which gives the bar its text panel.
 */
using System.Xml.Linq;
using GameType = KeepersVoyage.Game.GameLogicController.GameType;

namespace KeepersVoyage.Scenes;

// The picture puzzle and the jigsaw, as play.xml describes them. docs/locations.md has the format.
sealed partial class LocationScene
{
    /// <summary>The board's canvas where no selector sets it; a jigsaw piece snaps within 50 of its units.</summary>
    static readonly Vector2 BoardReference = new(1600, 900);

    void AddPuzzleModes()
    {
        if (Mode == GameType.Puzzle) selector.gameLogicPuzzle = AddPuzzle(PicturePuzzle(play.Element("puzzle")), play.Element("puzzle"));
        if (Mode == GameType.JigsawPuzzle)
            selector.gameLogicJigsawPuzzle = AddPuzzle(Jigsaw(play.Element("jigsaw")), play.Element("jigsaw"));
    }

    GameLogicPuzzle PicturePuzzle(XElement? description)
    {
        // The scene's game_type stands in when the element names no kind. "rotation" turns both
        // swap flags off, "swapable_rotation" sets only the second, and any other word, or none,
        // sets only the first.
        var kind = description.Attr("kind") ?? AppController.Instance.GetLevelDescription(name).First("scene").Attr("game_type");
        var puzzle = new GameLogicPuzzle
        {
            isSwapable = kind is not ("rotation" or "swapable_rotation"),
            isSwapableAndRotating = kind == "swapable_rotation",
            currentForm = FormOf(description),
            rects = description.Flag("readyMade") ? [] : Regions(description),
            puzzleSize = description.Text("size", "240"),
            left = description.Text("left", "160"),
            right = description.Text("right", "160"),
            top = description.Text("top", "110"),
            bottom = description.Text("bottom", "110"),
        };
        PuzzleLook.Dress(puzzle);
        puzzle.tutorial = PuzzleLessons.For(puzzle);
        return puzzle;
    }

    /// <summary>
    /// A ready-made jigsaw still needs one region, the whole painting, where a ready-made picture
    /// puzzle gets an empty list.
    /// </summary>
    GameLogicJigsawPuzzle Jigsaw(XElement? description)
    {
        var jigsaw = new GameLogicJigsawPuzzle
        {
            rects = description.Flag("readyMade") ? [new Rect(Vector2.Zero, layout.Size)] : Regions(description),
            showBlackScreen = description.Attr("dimmer") != "no",
            tutorial = PuzzleLessons.ForJigsaw(),
        };
        PuzzleLook.Dress(jigsaw);
        return jigsaw;
    }

    /// <summary>
    /// Without a selector the puzzle is enabled and the view locked right here; with one, the
    /// puzzle starts disabled and the view is left alone. The puzzle joins the controller last,
    /// when its fields are filled.
    /// </summary>
    T AddPuzzle<T>(T puzzle, XElement? description) where T : PuzzleMode
    {
        puzzle.Enabled = !HasSelector;
        puzzle.skipable = play.Attr("skip") != "no";
        puzzle.items = view.Items;
        puzzle.levelSize = puzzle.puzzleFonSize = layout.Size;
        puzzle.findText = bar.TextPanel?.Get<Label>();
        puzzle.exclusiveGroups = [.. AlternativePlaces()];
        if (description.Flag("readyMade")) HangTheBackdropAlone(puzzle);
        if (!HasSelector) HoldTheViewStill();
        view.Panel.Add(PuzzleLook.Table()).SendToBack();
        hudCanvas.Add(ScoreBoard.LevelClock("TimerPanel", out puzzle.timer).Hidden()).SendToBack();
        roots.Add(Overlay("PuzzleTutorialCanvas", Layers.Puzzle + 1, puzzle.tutorial));
        return gameController.Add(puzzle);
    }

    void HangTheBackdropAlone(PuzzleMode puzzle)
    {
        // The items are hidden before the ready-made picture is added under the same node, or the
        // loop would hide that too.
        foreach (var item in view.Items.Children) item.Hidden();
        puzzle.autoPuzzleList.Add(view.Items.Add(PuzzleLook.ReadyMade(layout.Backdrop)));
        puzzle.fonTexturesList.Add(layout.Backdrop.Texture);
    }

    /// <summary>What the mode selector does for a puzzle, where there is one.</summary>
    void HoldTheViewStill()
    {
        // Zoom, level controller and scrolling all go off, as the board must not move under the
        // pieces. Require expects AddViews to have attached them.
        view.Canvas.Require<ZoomCanvas>().Enabled = view.Art.Require<LevelController>().Enabled = view.Scroll.Enabled = false;
        var scaler = view.Canvas.Require<CanvasScaler>();
        (scaler.Mode, scaler.Reference, scaler.Match) = (ScaleMode.Match, BoardReference, 1);
        view.BackgroundCanvas.Hidden();
    }

    /// <summary>A thing that is painted in several places shows in only one of them.</summary>
    IEnumerable<ExclusiveGroup> AlternativePlaces() => new PlayPlan(layout, play, Mode, 0).Groups.Select(group =>
        new ExclusiveGroup(group.Name, group.Members.Select(item => view.Items.Child(item.Name)).OfType<Node>(), group.KeepsAll));

    static GameLogicPuzzle.PuzzleForm FormOf(XElement? description)
    {
        var word = description.Text("form", "square");
        // TryParse also accepts any number, such as "99", so IsDefined is needed to turn away
        // values that name no form.
        if (Enum.TryParse(word, out GameLogicPuzzle.PuzzleForm form) && Enum.IsDefined(form)) return form;

        description?.Report($"there is no form \"{word}\"");
        return GameLogicPuzzle.PuzzleForm.square;
    }

    /// <summary>Those that the description lists; without any, the middle of the painting and then a closer look at each end.</summary>
    List<Rect> Regions(XElement? description)
    {
        List<Rect> listed = [.. description.All("region").Select(region => new LayoutPiece(region, layout.Folder, []).Box)];
        // Boxes are listed with y down from the top, but regions count y up from the bottom. In a
        // painting 900 high, a box at y 100 with height 200 has its Top at 300 and so gets Y 600.
        if (listed.Count > 0) return listed.ConvertAll(box => box with { Y = layout.Size.Y - box.Top });

        var whole = PuzzleGrid.LargestOfShape(ReferenceSize, within: layout.Size);
        // The second argument of Window shares out the spare width, while the height is centred.
        // With a painting of 2000 by 900 and a whole of 1600 by 900, the first window starts at
        // (200, 0). The closer ones measure 1280 by 720 and start at (0, 90) and (720, 90).
        return [Window(whole, 0.5f), Window(whole * 0.8f, 0), Window(whole * 0.8f, 1)];

        Rect Window(Vector2 size, float along) => new(Vector2.Round((layout.Size - size) * new Vector2(along, 0.5f)), Vector2.Round(size));
    }
}
