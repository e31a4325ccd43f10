using System.Reflection;
using SkiaSharp;

namespace KeepersVoyage.Bakery.Baking;

/// <summary>Shows the props of one group, or of all, each under the name by which a painter calls it.</summary>
public static class PropSheet
{
    const int Cell = 200, PropSize = 170;

    /// <returns>Whether any group's name begins like that.</returns>
    public static bool Save(string group)
    {
        var entries = Catalogue()
            .Where(entry => entry.Name.StartsWith(group, StringComparison.OrdinalIgnoreCase))
            .AsParallel().AsOrdered()
            .Select(entry => (entry.Name, Portrait(entry.Prop.Drawing, PropSize)))
            .ToList();
        if (entries.Count > 0) ContactSheet.Save(entries, Cell, Folders.Review($"props{group}.png"));
        return entries.Count > 0;
    }

    /// <summary>A drawing finished and fitted into a square.</summary>
    public static SKBitmap Portrait(Art drawing, int size)
    {
        var bounds = drawing.Bounds;
        var fitted = drawing.At(-bounds.MidX, -bounds.MidY).At(size / 2.0, size / 2.0, size * .94 / Max(bounds.Width, bounds.Height));
        return Raster.Render(fitted.Finished(-1, .8, .4), SKRectI.Create(size, size));
    }

    static IEnumerable<(string Name, Prop Prop)> Catalogue() =>
        from type in typeof(Prop).Assembly.GetTypes()
        orderby type.Name
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType == typeof(Prop)
        select ($"{type.Name}.{property.Name}", property.GetValue(null) as Prop ?? throw new InvalidDataException(property.Name));
}
