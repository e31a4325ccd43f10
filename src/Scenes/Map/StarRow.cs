namespace KeepersVoyage.Scenes;

/// <summary>Three empty stars, each with a gauge that fills it.</summary>
static class StarRow
{
    public static Node Build(float side, List<Image> gauges)
    {
        gauges.AddRange(Enumerable.Range(0, 3).Select(_ => new Image(Skin.Star) { CatchesPointer = false }));
        return Row(side, 0, gauges.Select(gauge => Picture("Star", Skin.EmptyStar, new Node("Gauge", gauge).Stretch()).Sized(side)))
            .Sized(3 * side, side);
    }
}
