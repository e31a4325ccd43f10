namespace KeepersVoyage.Game;

/// <summary>Rows and columns of square pieces fitted into an area; all zero when the count makes no sensible grid.</summary>
public readonly record struct PuzzleGrid(int Rows, int Columns, float Side)
{
    /// <summary>Squares side by side, in three or four rows, leaving the narrowest strips unused.</summary>
    public static PuzzleGrid OfTiles(Vector2 area, int count) =>
        Best(area, count, mostRows: 4, step: 1, used => area.X - used.X + area.Y - used.Y);

    /// <summary>Squares that stand a share of their side apart, in up to nine rows, leaving the least surface unused.</summary>
    public static PuzzleGrid OfOverlapping(Vector2 area, int count, float step) =>
        Best(area, count, mostRows: 9, step, used => area.X * area.Y - used.X * used.Y);

    /// <summary>The side of the pieces of a grid of this many rows and columns in an area.</summary>
    public static float SideOf(Vector2 area, int rows, int columns, float step = 1)
    {
        var span = new Vector2(columns - 1, rows - 1) * step + Vector2.One;
        return MathF.Floor(Math.Min(area.X / span.X, area.Y / span.Y));
    }

    public static Vector2 LargestOfShape(Vector2 shape, Vector2 within) =>
        shape.Y / within.Y > shape.X / within.X
            ? within with { X = within.Y * shape.X / shape.Y }
            : within with { Y = within.X * shape.Y / shape.X };

    static PuzzleGrid Best(Vector2 area, int count, int mostRows, float step, Func<Vector2, float> waste)
    {
        const int fewestRows = 3;
        var (best, leastWaste) = (default(PuzzleGrid), float.MaxValue);
        for (var rows = fewestRows; rows <= mostRows; rows++)
        {
            var columns = count / rows;
            if (count % rows != 0 || columns < 1 || columns > 2 * rows) continue;

            var span = new Vector2(columns - 1, rows - 1) * step + Vector2.One;
            var side = Math.Min(area.X / span.X, area.Y / span.Y);
            if (waste(span * side) is var wasted && wasted < leastWaste)
                (best, leastWaste) = (new(rows, columns, MathF.Floor(side)), wasted);
        }

        return best;
    }
}
