using static KeepersVoyage.Bakery.Kit.Makers.Books;

namespace KeepersVoyage.Bakery.Locations.Library;

/// <summary>A first sketch of the library: its shelves.</summary>
public sealed partial class LibraryPainter : ReadyMadePainter
{
    protected override void Compose()
    {
        Add(Wash(0, 0, Width, Height, Flat(Walnut)));
        foreach (var y in Steps(270, 1350, 270)) Add(BookRow(60, 110).At(1200, y - 20, 2) + Rect(0, y - 20, Width, 20, Oak));
    }
}
