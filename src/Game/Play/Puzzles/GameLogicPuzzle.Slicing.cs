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
        if (textureUnscaledSize == Vector2.Zero) textureUnscaledSize = puzzleFonSize;

        var side = GameSettings.useNewPuzzleLogic ? FitGridToScreen() : FitGridToMeasures();
        var texelsPerUnit = UsesReadyMadePicture ? Picture.Width / textureUnscaledSize.X : 1;
        if (UsesReadyMadePicture) ShowPlayableArea(texelsPerUnit);
        else levelSize = rects[passCount].Size;

        var grid = Rect.Around(levelSize / 2, new Vector2(columnCount, rowCount) * side);
        PutUpFrame(grid, side);
        for (var index = 0; index < rowCount * columnCount; index++)
            Cut(new Rect(grid.Min + new Vector2(index % columnCount, index / columnCount) * side, new Vector2(side)), texelsPerUnit);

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

    public Vector2 GetFonOffsetSafe(int index) =>
        index < 0 || fonOffsetList.Count == 0 ? Vector2.Zero : fonOffsetList[Math.Min(index, fonOffsetList.Count - 1)];

    protected override void Build()
    {
        startPositions = [];
        GetPuzzleForPass();
        SlicePuzzle();
    }

    static float Measure(string text) => Numbers.ToFloat(GetValue(text), NumberStyles.Any) ?? 0;

    float FitGridToScreen()
    {
        var room =
            PuzzleGrid.LargestOfShape(Screen.Size * new Vector2(1, ShareAboveBar), within: puzzleFonSize) * (Vector2.One - 2 * Margins);
        return CalculateSquareSideLength(room.X, room.Y, PieceCount);
    }

    /// <summary>Without a side that gives at least one piece, the grid is fitted to the screen after all.</summary>
    float FitGridToMeasures()
    {
        var side = Measure(puzzleSize);
        var room = puzzleFonSize - new Vector2(Measure(left) + Measure(right), Measure(top) + Measure(bottom));
        if (side < 1 || side > room.X || side > room.Y) return FitGridToScreen();

        if (columnCount == 0) columnCount = (int)(room.X / side);
        if (rowCount == 0) rowCount = (int)(room.Y / side);
        return side;
    }

    void ShowPlayableArea(float texelsPerUnit) =>
        currentAutoPuzzle?.Require<Image>().Sprite =
            new Sprite("", Picture, new Rect(GetFonOffsetSafe(passCount), puzzleFonSize).Scaled(texelsPerUnit));

    void PutUpFrame(Rect grid, float side)
    {
        var frame = MakeFrame(grid, side);
        if (background is null) frame.Require<Image>().Color = Color.Black;
        DressFrame?.Invoke(frame);
    }

    void Cut(Rect cell, float texelsPerUnit)
    {
        var source = new Rect(GetFonOffsetSafe(passCount) + cell.Min, cell.Size).Scaled(texelsPerUnit);
        var texels = new Rect(MathF.Ceiling(source.X), MathF.Ceiling(source.Y), MathF.Ceiling(source.Width), MathF.Ceiling(source.Height));
        var piece = MakePiece(new Sprite("", Picture, texels), cell.Width, cell.Center).Require<PuzzlePick>();
        piece.Node.SetScale(PuzzlePick.LooseScale);
        piece.startPosition = cell.Center;
        startPositions.Add(cell.Center);
    }
}
