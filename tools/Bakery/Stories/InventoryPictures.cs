using System.Xml.Linq;
using KeepersVoyage.Bakery.Baking;
using SkiaSharp;

namespace KeepersVoyage.Bakery.Stories;

/// <summary>The keys as the inventory bar shows them, squared up from the baked paintings. Bake it after the locations.</summary>
public sealed class InventoryPictures : Recipe
{
    const int Side = 128, Margin = 5;

    public override string Name => nameof(InventoryPictures);

    public override void Bake(bool draft)
    {
        var table = XDocument.Load(Folders.Content("Images/Map/repository.xml"));
        foreach (var item in table.Descendants("item"))
        {
            // Its look in its own slot is whole and upright, where the one in the scene may be half buried.
            using var seated = SKBitmap.Decode(Folders.Content($"Images/{item.Elements().First().Attribute("image")?.Value}.webp"));
            using var picture = Squared(seated);
            var path = $"Images/Repository{item.Attribute("image")?.Value}.webp";
            picture.SaveWebp(draft ? Folders.Review(path) : Folders.Content(path), 95);
        }
    }

    static SKBitmap Squared(SKBitmap sprite)
    {
        var square = Raster.Blank(Side, Side);
        using var canvas = new SKCanvas(square);
        using var shadowed = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(1, 2, 1.5f, 1.5f, Umbra.ToSkia(.6)) };
        var room = new SKRect(Margin, Margin, Side - Margin, Side - Margin);
        canvas.Place(sprite, room.AspectFit(new SKSize(sprite.Width, sprite.Height)), shadowed);
        return square;
    }
}
