/*
 * Writes a measured location to its own folder as WebP pictures, a layout.xml that places them,
 * and a preview. The static Save makes a fresh instance, whose private Save does the work.
 * Building the layout is also what saves the pictures, since Picture writes a file for each
 * element that it returns. Elements follow the stacking order from back to front, the same as in
 * CutLocation.Assembled.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace KeepersVoyage.Bakery.Staging;

/// <summary>Writes a location's pictures and layout.xml into content/Images.</summary>
sealed class LocationFolder(CutLocation location)
{
    const int ContourSize = 128, KeyPictureSize = 160, PreviewWidth = 640, PreviewHeight = 360;
    const long MostBytes = 3_500_000;

    readonly DirectoryInfo folder = Directory.CreateDirectory(Folders.Content($"Images/{location.Stage.Name}"));
    /// <summary>
    /// Numbers the foreground pictures across all cutouts, so their names stay unique within the
    /// location.
    /// </summary>
    int occluders;

    public static void Save(CutLocation location) => new LocationFolder(location).Save();

    static XAttribute Share(string name, double value) => new(name, $"{value:0.00}");

    void Save()
    {
        // Must come before the layout is built, which writes the new pictures. It clears those of
        // figures that have since been renamed or removed.
        foreach (var stale in folder.GetFiles("*.webp")) stale.Delete();

        var layout = new XElement("layout",
            new XAttribute("width", location.Stage.Width),
            new XAttribute("height", location.Stage.Height),
            location.Layers.Where(cut => cut.Layer.Behind).Select(Layer),
            Picture("picture", "backdrop", location.Backdrop),
            location.Cutouts.SelectMany(Elements),
            location.Layers.Where(cut => !cut.Layer.Behind).Select(Layer));
        File.WriteAllText(Path.Combine(folder.FullName, "layout.xml"), $"{layout}\n");
        SavePreview();

        // Counts what is on disk by now, layout and preview included, but not the key portraits,
        // which go to another folder. Too large a sum is only reported.
        var bytes = folder.GetFiles().Sum(file => file.Length);
        Console.WriteLine($"{folder.FullName}: {bytes / 1e6:0.0} MB{(bytes > MostBytes ? ", which is too much" : "")}");
    }

    /// <summary>
    /// The shading goes under its figure and the occluder over it. Empty ones get neither a file
    /// nor an element, and use up no number.
    /// </summary>
    IEnumerable<XElement> Elements(Cutout cutout)
    {
        var name = cutout.Figure.Name;
        if (!cutout.Shading.IsEmpty) yield return Picture("picture", $"{name}_shading", cutout.Shading);
        yield return cutout.Figure switch
        {
            ItemFigure item => Item(item, cutout),
            SlotFigure => Picture("slot", name, cutout.Body),
            _ => Picture("actor", name, cutout.Body),
        };
        if (!cutout.Occluder.IsEmpty) yield return Picture("picture", $"foreground_{++occluders}", cutout.Occluder);
    }

    XElement Item(ItemFigure item, Cutout cutout)
    {
        SaveContour(item.Name, cutout.Body);
        // The portrait is drawn afresh from the prop, so that it shows the key whole and without
        // the scene's light or cover.
        if (item.IsKey) PropSheet.Portrait(item.Prop.Drawing, KeyPictureSize)
            .SaveWebp(Folders.Content($"Images/Repository/{item.Name}.webp"));

        var element = Picture("item", item.Name, cutout.Body, new XAttribute("task", item.Prop.Task));
        element.Add(Share("visible", cutout.Visible), Share("contrast", cutout.Contrast));
        return element;
    }

    XElement Layer(CutLayer cut) => new("layer",
        new XAttribute("name", cut.Layer.Name),
        new XAttribute("depth", cut.Layer.Depth),
        new XAttribute("behind", cut.Layer.Behind ? "yes" : "no"),
        cut.Pictures.Select((picture, index) => Picture("picture", $"{cut.Layer.Name}_{index + 1}", picture)));

    /// <summary>
    /// The name serves as both the element's name and the file's, so it must be unique in the
    /// folder. A null task is left out, as XElement ignores null content.
    /// </summary>
    XElement Picture(string kind, string name, Patch patch, XAttribute? task = null)
    {
        using var bitmap = patch.ToBitmap();
        bitmap.SaveWebp(FileOf(name));
        return new XElement(kind,
            new XAttribute("name", name), task, new XAttribute("image", name),
            new XAttribute("x", patch.Frame.Left), new XAttribute("y", patch.Frame.Top),
            new XAttribute("width", patch.Frame.Width), new XAttribute("height", patch.Frame.Height));
    }

    void SaveContour(string name, Patch body)
    {
        // Glass counts as solid, or a bottle would have no silhouette.
        using var white = Patch.Of(body.Frame, (x, y) => new Pixel(255, 255, 255, 255).Times(Min(255, body[x, y].A * 2))).ToBitmap();
        // The longer side becomes 124 pixels, leaving at least 2 free all round: a body of 200x50
        // becomes 124x31, placed at (2, 48.5). Small bodies are enlarged likewise.
        var fit = (ContourSize - 4f) / Max(white.Width, white.Height);
        float width = white.Width * fit, height = white.Height * fit;

        using var contour = Raster.Blank(ContourSize, ContourSize);
        using var canvas = new SKCanvas(contour);
        canvas.Place(white, SKRect.Create((ContourSize - width) / 2, (ContourSize - height) / 2, width, height));
        contour.SaveWebp(FileOf($"{name}_contour"), quality: 100);
    }

    /// <summary>A picture wider than the preview shows its middle, undistorted.</summary>
    void SavePreview()
    {
        var whole = location.Stage.Frame;
        // Finds the largest 16:9 cut that fits: a picture of 3600x1350 gives 2400x1350 starting at
        // x = 600, and one of 2400x1500 gives 2400x1350 starting at y = 75.
        int width = Min(whole.Width, whole.Height * PreviewWidth / PreviewHeight), height = width * PreviewHeight / PreviewWidth;
        var middle = SKRectI.Create((whole.Width - width) / 2, (whole.Height - height) / 2, width, height);
        using var scene = location.Assembled(cutout => cutout.ShownAtFirst).Cropped(middle).ToBitmap();
        using var preview = scene.Resized(PreviewWidth, PreviewHeight);
        preview.SaveWebp(FileOf("preview"));
    }

    string FileOf(string name) => Path.Combine(folder.FullName, $"{name}.webp");
}
