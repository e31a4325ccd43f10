/*
 * Fits a grid of squares into the playable area and cuts one piece from each cell. Build chooses
 * the picture first, because slicing reads its sizes. SlicePuzzle then settles the side and
 * levelSize, from which Cell derives a square and SquareOf the matching part of the texture. When
 * the window changes, SideForTheWindow and Repaint work on the same rows and columns, so an index
 * keeps its cell.
 */
using System.Globalization;

namespace KeepersVoyage.Game;

// Cutting the picture into squares.
public sealed partial class GameLogicPuzzle
{
    const int PieceCount = 24;
    const float ShareAboveBar = 0.85f;

    /// <summary>A piece's side and the margins, for the older way of cutting: numbers, or "#" and a variable of the game map.</summary>
    public string puzzleSize = "", left = "0", right = "0", top = "0", bottom = "0";

    public void SlicePuzzle()
    {
        // TexelsPerUnit divides by this width for a ready-made picture, so it must be filled in
        // before any square is cut.
        if (textureUnscaledSize == Vector2.Zero) textureUnscaledSize = puzzleFonSize;

        var side = cutSide = FitGrid();
        if (UsesReadyMadePicture) ShowPlayableArea();
        else levelSize = rects[passCount].Size;

        PutUpFrame(Rect.Around(levelSize / 2, new Vector2(columnCount, rowCount) * side), side);
        for (var index = 0; index < rowCount * columnCount; index++) Cut(Cell(index));

        DressPieces?.Invoke(Pieces);
        Run(HideFullImage());
        if (!UsesReadyMadePicture) DrawOverTheScreen();
    }

    public float CalculateSquareSideLength(float rectWidth, float rectHeight, int squareCount)
    {
        (rowCount, columnCount, var side) = PuzzleGrid.OfTiles(new Vector2(rectWidth, rectHeight), squareCount);
        return side;
    }

    public static string GetValue(string value) => HelpFunctions.GetVarFromGamemap(value);

    /// <summary>
    /// Passes beyond the list share its last offset: with three entries, index 5 reads the third.
    /// </summary>
    public Vector2 GetFonOffsetSafe(int index) =>
        index < 0 || fonOffsetList.Count == 0 ? Vector2.Zero : fonOffsetList[Math.Min(index, fonOffsetList.Count - 1)];

    protected override void Build()
    {
        startPositions = [];
        GetPuzzleForPass();
        SlicePuzzle();
    }

    protected override float SideForTheWindow()
    {
        var (rows, columns) = (rowCount, columnCount);
        var side = FitGrid();
        if ((rowCount, columnCount) == (rows, columns)) return side;

        // Measures that no longer fit fall back on a grid of another shape; the pieces already cut keep theirs.
        (rowCount, columnCount) = (rows, columns);
        return cutSide;
    }

    protected override void Repaint()
    {
        foreach (var piece in Pieces)
        {
            // The index gives the home cell, wherever the piece lies now, so a shuffled piece
            // keeps its own part of the picture.
            var square = SquareOf(Cell(piece.Index));
            piece.Require<Image>().Sprite = square;

            // A piece of another form shows its square through its outline.
            if (piece.overlay?.Get<Image>() is { Sprite: not null } overlay) overlay.Sprite = square;
        }
    }

    /// <summary>
    /// A ready-made texture 2048 texels wide that spans 1024 units gives 2; a photograph is
    /// rendered at one texel to a unit.
    /// </summary>
    float TexelsPerUnit => UsesReadyMadePicture ? Picture.Width / textureUnscaledSize.X : 1;

    static float Measure(string text) => Numbers.ToFloat(GetValue(text), NumberStyles.Any) ?? 0;

    float FitGrid() => GameSettings.useNewPuzzleLogic ? FitGridToScreen() : FitGridToMeasures();

    /// <summary>The square of the grid where the piece of this index belongs.</summary>
    Rect Cell(int index)
    {
        // Cells run from the lower left, row by row. With 6 columns, 4 rows and side 100 on an 800
        // by 600 level, the grid starts at (100, 100), and index 8 falls in column 2, row 1, at
        // (300, 200).
        var grid = Rect.Around(levelSize / 2, new Vector2(columnCount, rowCount) * cutSide);
        return new Rect(grid.Min + new Vector2(index % columnCount, index / columnCount) * cutSide, new Vector2(cutSide));
    }

    float FitGridToScreen()
    {
        var room =
            PuzzleGrid.LargestOfShape(Screen.Size * new Vector2(1, ShareAboveBar), within: puzzleFonSize) * (Vector2.One - 2 * Margins);
        // Three rows would need 8 columns, more than twice the rows, so 24 pieces come out as 4
        // rows of 6; a room of 900 by 600 gives side 150.
        return CalculateSquareSideLength(room.X, room.Y, PieceCount);
    }

    /// <summary>Without a side that gives at least one piece, the grid is fitted to the screen after all.</summary>
    float FitGridToMeasures()
    {
        var side = Measure(puzzleSize);
        var room = puzzleFonSize - new Vector2(Measure(left) + Measure(right), Measure(top) + Measure(bottom));
        // Text that yields no number measures 0, so a missing side ends here too.
        if (side < 1 || side > room.X || side > room.Y) return FitGridToScreen();

        if (columnCount == 0) columnCount = (int)(room.X / side);
        if (rowCount == 0) rowCount = (int)(room.Y / side);
        return side;
    }

    void ShowPlayableArea() =>
        currentAutoPuzzle?.Require<Image>().Sprite =
            new Sprite("", Picture, new Rect(GetFonOffsetSafe(passCount), puzzleFonSize).Scaled(TexelsPerUnit));

    void PutUpFrame(Rect grid, float side)
    {
        var frame = MakeFrame(grid, side);
        if (background is null) frame.Require<Image>().Color = Color.Black;
        DressFrame?.Invoke(frame);
    }

    Sprite SquareOf(Rect cell)
    {
        var source = new Rect(GetFonOffsetSafe(passCount) + cell.Min, cell.Size).Scaled(TexelsPerUnit);
        // Rounds up to whole texels: a start of 100.2 becomes 101.
        var texels = new Rect(MathF.Ceiling(source.X), MathF.Ceiling(source.Y), MathF.Ceiling(source.Width), MathF.Ceiling(source.Height));
        return new Sprite("", Picture, texels);
    }

    void Cut(Rect cell)
    {
        var piece = MakePiece(SquareOf(cell), cell.Width, cell.Center).Require<PuzzlePick>();
        piece.Node.SetScale(PuzzlePick.LooseScale);
        piece.startPosition = cell.Center;
        // NearestPlace and CheckForSamePositions look places up in this list, so each cut adds its
        // centre.
        startPositions.Add(cell.Center);
    }
}
