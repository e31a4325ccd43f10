using static KeepersVoyage.Bakery.Kit.Makers.Books;

namespace KeepersVoyage.Bakery.Locations.SeaChart;

/// <summary>A first sketch of the sea chart: its coast.</summary>
public sealed partial class SeaChartPainter : ReadyMadePainter
{
    protected override void Compose() => Add(Wash(0, 0, Width, Height, Walnut) + Chart(580, 320).At(1200, 675, 4));
}
