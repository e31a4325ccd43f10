/*
 * Scores how visible each item is and how far it stands out, then prints what falls short. Cutter
 * calls the public Measured once all cutouts exist, because an item can be hidden by its own
 * occluder and by items later in the list. Report reads the stored scores, so it needs a location
 * that has been measured. It only writes to the console and stops nothing.
 */
using System.Numerics;
using System.Xml.Linq;
using SkiaSharp;

namespace KeepersVoyage.Bakery.Staging;

/// <summary>Measures how well each item can be seen, and reports whatever would make a player feel cheated.</summary>
static class Fairness
{
    const int EdgeMargin = 60, Surroundings = 14, HoleAlpha = 160;
    const double LeastVisible = .7, LeastContrast = .1, ShortestOnScreen = 30, SmallWindowHeight = 720;

    /// <summary>The shortest side of an item, in the painting's pixels, that still shows 30 pixels across in a window 720 high.</summary>
    public static double ShortestSide(int pictureHeight) => ShortestOnScreen * pictureHeight / SmallWindowHeight;

    public static CutLocation Measured(CutLocation location)
    {
        // Items are judged with all other items in place but without slots and actors, whose
        // occluders still show.
        var scene = location.Assembled(cutout => cutout.Figure is ItemFigure);
        return location with
        {
            Cutouts =
            [
                .. location.Cutouts.Select((cutout, index) =>
                    cutout.Figure is ItemFigure ? Measured(cutout, location.Cutouts.Skip(index + 1), scene) : cutout),
            ],
        };
    }

    public static void Report(CutLocation location, int fewestTasks)
    {
        var items = location.Cutouts.Where(cutout => cutout.Figure is ItemFigure).ToList();
        var tasks = location.Stage.Pieces.OfType<ItemFigure>().Select(item => item.Prop.Task).Distinct().ToList();
        Console.WriteLine($"{items.Count} items, {tasks.Count} tasks, {items.Count(item => item.Visible < .95)} partly covered");
        if (tasks.Count < fewestTasks) Console.WriteLine($"  unfair: fewer than {fewestTasks} tasks");

        foreach (var item in items)
        {
            foreach (var breach in Breaches(item, location.Stage.Frame)) Console.WriteLine($"  unfair: {item.Figure.Name} {breach}");
        }

        // With every figure gone, a hole is a place that neither the backdrop nor a layer fills,
        // so a gap with a layer painted behind it does not count.
        var scene = location.Assembled(_ => false);
        var holes = scene.Places().Where(at => scene[at.X, at.Y].A < HoleAlpha).ToList();
        if (holes.Count > 0) Console.WriteLine($"  unpainted: {holes.Count} pixels, the first at {holes[0]}");

        var unnamed = tasks.Except(TextKeys()).ToList();
        if (unnamed.Count > 0) Console.WriteLine($"  no text yet for: {string.Join(", ", unnamed)}");
    }

    static IEnumerable<string> Breaches(Cutout item, SKRectI picture)
    {
        var frame = item.Body.Frame;
        // For a picture 1350 high the limit is 56.25, so a side of 56 pixels is reported and one
        // of 57 passes.
        if (Min(frame.Width, frame.Height) < ShortestSide(picture.Height)) yield return $"is only {frame.Width}x{frame.Height}";
        if (item.Visible < LeastVisible) yield return $"is only {item.Visible:0.0%} visible";
        if (item.Contrast < LeastContrast) yield return $"has a contrast of only {item.Contrast:0.00}";
        if (!SKRectI.Inflate(picture, -EdgeMargin, -EdgeMargin).Contains(frame)) yield return $"is within {EdgeMargin} px of the edge";
    }

    static Cutout Measured(Cutout item, IEnumerable<Cutout> later, Patch scene)
    {
        var body = item.Body;
        var cover = Patch.Stacked(body.Frame,
            [item.Occluder, .. later.Where(other => other.Figure is ItemFigure).Select(other => other.Body)]);
        // The background is a ring 14 pixels wide around the body's frame, together with the gaps
        // inside the frame where the body has no paint.
        var around = new Patch(SKRectI.Inflate(body.Frame, Surroundings, Surroundings)).Places()
            .Where(at => body[at.X, at.Y].A == 0)
            .Select(at => Tone(scene[at.X, at.Y]))
            .ToList();
        var background = around.Aggregate(Vector3.Add) / around.Count;

        double whole = 0, seen = 0, difference = 0;
        foreach (var (x, y) in body.Places())
        {
            // What is left of a pixel under its cover: a body alpha of 200 beneath a cover of 51
            // shows 200 * 204 / 255 = 160, which is 80% of it.
            var showing = body[x, y].A * (255 - cover[x, y].A) / 255.0;
            whole += body[x, y].A;
            seen += showing;
            difference += showing * Vector3.Distance(Tone(scene[x, y]), background);
        }
        // Dividing by whole relies on CutOut having refused figures that draw nothing. An item
        // wholly covered gets a contrast of 0. Black against white is 1.73 apart, hence the cap at
        // 1.
        return item with { Visible = seen / whole, Contrast = seen > 0 ? Min(1, difference / seen) : 0 };
    }

    static Vector3 Tone(Pixel pixel) => new Vector3(pixel.R, pixel.G, pixel.B) / 255;

    /// <summary>
    /// Creating the folder first makes a missing one count as having no texts instead of throwing.
    /// </summary>
    static IEnumerable<string?> TextKeys() => Directory.CreateDirectory(Folders.Content("Texts/en")).GetFiles("*.xml")
        .SelectMany(file => XDocument.Load(file.FullName).Descendants("text"))
        .Select(text => (string?)text.Attribute("key"));
}
