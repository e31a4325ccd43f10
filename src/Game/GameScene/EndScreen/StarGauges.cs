namespace KeepersVoyage.Game;

/// <summary>A row of star pictures used as one gauge.</summary>
public static class StarGauges
{
    public static void Fill(IEnumerable<Image> gauges, float stars)
    {
        foreach (var (index, gauge) in gauges.Index()) gauge.FillAmount = stars - index;
    }
}
