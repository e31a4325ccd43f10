using System.Runtime.InteropServices;

namespace KeepersVoyage.Engine;

/// <summary>Finds the few rectangles in which one recorded frame differs from another.</summary>
static class Damage
{
    const int LookAhead = 48;
    const int MostAreas = 12;

    /// <summary>Steps that both frames have, in the same order, change nothing; every other step damages its bounds.</summary>
    public static void Between(List<DrawOp> before, List<DrawOp> after, List<Rect> areas)
    {
        var old = CollectionsMarshal.AsSpan(before);
        foreach (ref readonly var op in CollectionsMarshal.AsSpan(after))
        {
            var match = IndexOf(op, old[..Math.Min(LookAhead, old.Length)]);
            if (match < 0)
            {
                Add(areas, op.Bounds);
                continue;
            }

            foreach (ref readonly var gone in old[..match]) Add(areas, gone.Bounds);
            old = old[(match + 1)..];
        }

        foreach (ref readonly var gone in old) Add(areas, gone.Bounds);
    }

    static int IndexOf(in DrawOp op, ReadOnlySpan<DrawOp> candidates)
    {
        for (var i = 0; i < candidates.Length; i++)
        {
            if (candidates[i].Bounds == op.Bounds && candidates[i] == op) return i;
        }

        return -1;
    }

    /// <summary>Keeps the areas apart and few, by merging.</summary>
    static void Add(List<Rect> areas, Rect area)
    {
        for (var i = areas.Count - 1; i >= 0 && !area.IsEmpty; i--)
        {
            if (areas[i].Contains(area)) return;
            if (!areas[i].Overlaps(area) && areas.Count < MostAreas) continue;

            area = area.Union(areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }

        if (!area.IsEmpty) areas.Add(area);
    }
}
