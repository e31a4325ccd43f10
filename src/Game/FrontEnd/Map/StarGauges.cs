namespace KeepersVoyage.Game;

/// <summary>A row of star pictures that fill up one after another.</summary>
public static class StarGauges
{
    public static void Fill(IEnumerable<Image> gauges, float stars)
    {
        foreach (var (index, gauge) in gauges.Index()) gauge.FillAmount = stars - index;
    }
}
